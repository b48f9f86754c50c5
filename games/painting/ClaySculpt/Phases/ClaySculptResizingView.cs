/*
 * Passes clicks on its two buttons to the resizing controller, which calls Initialize from its
 * Start. Hidden from creation until the controller's Show.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>The resizing phase's reset and finish buttons.</summary>
public sealed class ClaySculptResizingView : UIViewBase
{
    public ClaySculptResizingController Controller = null!;
    public Button ResetButton = null!;
    public Button FinishButton = null!;

    protected override void WhenCreated() => Hide();

    public override void Initialize()
    {
        ResetButton.OnClick.AddListener(Controller.ReportReset);
        FinishButton.OnClick.AddListener(Controller.ReportFinish);
    }
}
