/*
 * Passes clicks on its two buttons to the modelling controller, which calls Initialize from its
 * Start. Hidden from creation until the controller's Show.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>The modelling phase's reset and finish buttons.</summary>
public sealed class ClaySculptModellingView : UIViewBase
{
    public ClaySculptModellingController Controller = null!;
    public Button ResetButton = null!;
    public Button FinishButton = null!;

    protected override void WhenCreated() => Hide();

    public override void Initialize()
    {
        ResetButton.OnClick.AddListener(Controller.ReportReset);
        FinishButton.OnClick.AddListener(Controller.ReportFinish);
    }
}
