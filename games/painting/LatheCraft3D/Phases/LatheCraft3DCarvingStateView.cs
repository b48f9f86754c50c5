/*
 * Ties the Next button to the carving controller, which must be assigned before Initialize binds
 * its method.
 */
namespace ZizGames.Painting.LatheCraft3D;

public sealed class LatheCraft3DCarvingStateView : UIViewBase
{
    public Button NextButton = null!;
    public LatheCraft3DCarvingStateController Controller = null!;

    public override void Initialize() => NextButton.OnClick.AddListener(Controller.Next);
}
