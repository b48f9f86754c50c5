/*
 * Shows two hand hints during a jump and takes them away again, driven by the player's events.
 * Setup arms the height check and wires the current player; the first height factor at or over the
 * threshold shows the tap hint, the jump swaps it for the hold hint, and running out of glides,
 * stopping or the Grounded state clears that. An animation and its canvas are separate things
 * here, so the handlers switch both.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>Gesture hints in every run: a tapping hand near the top of the car's flight, a holding hand while glides are left.</summary>
public sealed class RampHopperTutorialGestureAnimationController : GameplayBehaviourBase
{
    public const string TapAnimationID = "Tap";
    public const string HoldAnimationID = "Hold";

    public CanvasEnablingAnimationController AnimController = null!;
    public RampHopperMainController MainController = null!;
    public RampHopperGearShiftTutorialView? GearShiftTutorialView;

    /// <summary>The car height factor from which the tap hint shows.</summary>
    public float TapToEjectHeightThresholdFactor = 0.8f;

    public Canvas TapToEjectCanvas = null!;
    public Canvas HoldToGlideCanvas = null!;

    /// <summary>
    /// True from Setup until the tap hint has shown or the rider has jumped, whichever comes first,
    /// so the tap hint shows at most once per Setup.
    /// </summary>
    private bool _isWaitingForHeight;

    public override void Setup()
    {
        var player = MainController.PlayerController;
        if (player == null)
            return;

        _isWaitingForHeight = true;
        player.OnPlayerJumpOff.Wire(this, static hints => hints.OnPlayerJumpOff());
        player.OnCurrentGlideCountChanged.AddListener(OnCurrentGlideCountChanged);
        player.OnPlayerCarHeightFactorChanged.Wire(this, static (hints, t) => hints.OnPlayerCarHeightFactorChanged(t));
        // A stop is passed on as 0 glides of 0, which takes the branch that hides the hold hint.
        player.OnPlayerStoppedPosition.Wire(this, static (hints, _) => hints.OnCurrentGlideCountChanged(0, 0));
    }

    /// <summary>Once the rider is down the glide hint means nothing, and it would stand over the reticle of the shot that follows.</summary>
    public void OnGameplayStateChanged(RampHopperMainController.GameplayStateType state)
    {
        if (state == RampHopperMainController.GameplayStateType.Grounded)
            HideAll();
    }

    public override void Stop()
    {
        base.Stop();
        HideAll();
    }

    public override void Unsetup(bool isQuittingGameplay) => HideAll();

    public void OnPlayerJumpOff()
    {
        _isWaitingForHeight = false;
        TapToEjectCanvas.Enabled = false;
        AnimController.HideAll();
        AnimController.ShowAnimationWithID(HoldAnimationID);
        HoldToGlideCanvas.Enabled = true;
    }

    public void OnCurrentGlideCountChanged(int current, int max)
    {
        // A change from 2 to 1 leaves the hint alone and one from 1 to 0 hides it. Showing it is
        // left to OnPlayerJumpOff.
        if (current >= 1)
            return;

        AnimController.HideAll();
        HoldToGlideCanvas.Enabled = false;
    }

    public void OnPlayerCarHeightFactorChanged(float t)
    {
        // With a threshold of 0.8, a factor of 0.79 returns here and 0.8 goes on.
        if (!_isWaitingForHeight || t < TapToEjectHeightThresholdFactor)
            return;

        _isWaitingForHeight = false;
        AnimController.ShowAnimationWithID(TapAnimationID);
        TapToEjectCanvas.Enabled = true;
    }

    protected override void WhenCreated()
    {
        MainController.OnGameplayStateChanged.AddListener(OnGameplayStateChanged);
        TapToEjectCanvas.Enabled = false;
        HoldToGlideCanvas.Enabled = false;
    }

    private void HideAll()
    {
        AnimController.HideAll();
        TapToEjectCanvas.Enabled = false;
        HoldToGlideCanvas.Enabled = false;
    }
}
