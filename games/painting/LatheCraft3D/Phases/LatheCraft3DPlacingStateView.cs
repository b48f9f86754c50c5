/*
 * Hands a click on Next to the controller's evaluator; Controller is read at the click, so it may
 * be assigned after Initialize.
 */
namespace ZizGames.Painting.LatheCraft3D;

public sealed class LatheCraft3DPlacingStateView : UIViewBase
{
    public Button NextButton = null!;
    public LatheCraft3DPlacingStateController Controller = null!;

    public override void Initialize() => NextButton.OnClick.AddListener(OnNext);

    private void OnNext() => Controller.NextEvaluator.EvaluateState(Controller);
}
