/*
 * Driven by events of the player that Setup finds: the height factor moves the slider, leaving the
 * ramp shows the canvas and the jump-off hides it. Stop and Unsetup hide it as well, which covers
 * a run that ends before the jump-off.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>The car's height in flight, from the launch height to the predicted apex, shown from the launch to the jump-off.</summary>
public sealed class RampHopperCarHeightView : GameplayBehaviourBase
{
    public RampHopperMainController MainController = null!;
    public Canvas CarHeightCanvas = null!;
    public Slider CarHeightSlider = null!;

    public override void Setup()
    {
        CarHeightCanvas.Enabled = false;
        CarHeightSlider.Value = 0;
        var player = MainController.PlayerController;
        // With no player nothing is wired, and the gauge stays hidden at 0.
        if (player == null)
            return;

        player.OnPlayerCarHeightFactorChanged.Wire(this, static (view, factor) => view.CarHeightSlider.Value = factor);
        player.OnExitRampInternal.Wire(this, static view => view.CarHeightCanvas.Enabled = true);
        player.OnPlayerJumpOff.Wire(this, static view => view.CarHeightCanvas.Enabled = false);
    }

    public override void Stop() => CarHeightCanvas.Enabled = false;

    public override void Unsetup(bool isQuittingGameplay) => CarHeightCanvas.Enabled = false;

    protected override void WhenCreated() => CarHeightCanvas.Enabled = false;
}
