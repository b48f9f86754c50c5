/*
 * Subscribes to the player controller's two range events, so that Enter shows the canvas and
 * starts the tween of the side the flag names, and Hide switches both sides off again.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>The hint that blinks on the side of a blockade's lever while the lever can still be struck.</summary>
public sealed class PrankDashBlockadeView : Component
{
    public PrankDashPlayerController _prankDashPlayerController = null!;
    public Canvas _leftCanvas = null!;
    public Canvas _rightCanvas = null!;
    public RepeatableEntityActivationTween _leftTween = null!;
    public RepeatableEntityActivationTween _rightTween = null!;

    protected override void WhenCreated()
    {
        _prankDashPlayerController.OnBlockadeEnterRange.AddListener(Enter);
        _prankDashPlayerController.OnBlockadeExitRange.AddListener(Hide);
        // No event has come yet, so this sets the starting state: both canvases off and both
        // tweens stopped.
        Hide();
    }

    protected override void WhenDestroyed()
    {
        // The controller may be gone first, and then there is nothing to unsubscribe from.
        if (_prankDashPlayerController == null)
            return;

        _prankDashPlayerController.OnBlockadeEnterRange.RemoveListener(Enter);
        _prankDashPlayerController.OnBlockadeExitRange.RemoveListener(Hide);
    }

    private void Hide()
    {
        _leftCanvas.Enabled = false;
        _rightCanvas.Enabled = false;
        _leftTween.StopScaling();
        _rightTween.StopScaling();
    }

    private void Enter(bool isLeft)
    {
        _leftCanvas.Enabled = isLeft;
        _rightCanvas.Enabled = !isLeft;
        (isLeft ? _leftTween : _rightTween).StartScaling();
    }
}
