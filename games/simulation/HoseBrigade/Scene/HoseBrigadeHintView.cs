namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Says which task is on: drive while the engine is on its way, aim once the firefighter holds the hose; and keeps the count of fires
/// still burning in sight all the while, beside the HUD's own passing count. An engine pushed on against a car or a wall that will
/// not give is told the way out: it steers only while it rolls, so it backs out first.
/// </summary>
public sealed class HoseBrigadeHintView : Component
{
    public HoseBrigadeCore Core = null!;

    public SceneObject DriveHint = null!;

    public SceneObject AimHint = null!;

    public SlideHint DriveHand = null!;

    /// <summary>Shown while the engine is pushed on but stands stuck: slide down to back out.</summary>
    public SceneObject BackHint = null!;

    public SlideHint BackHand = null!;

    /// <summary>Seconds of pushing on without moving before the way out is shown.</summary>
    public float StuckSeconds = 0.8f;

    private float _stuck;

    public SceneObject FiresPill = null!;

    public Label FiresLeft = null!;

    private int _shown = -1;

    protected override void Update()
    {
        var street = Core.Street;
        var isPlaying = street != null && GameplayManager.Instance.IsInGameplay;
        var isDriving = isPlaying && Core.FireTruckController != null && Core.FireTruckController.IsControllable;
        var isAiming = isPlaying && Core.PlayerFirefighter != null && Core.PlayerFirefighter.IsActive;
        var speed = isDriving ? Core.FireTruckController!._myRigidbody.Velocity.Length() : 0;
        var push = isDriving ? Core.FireTruckController!._joystickInput.DeltaOffset.Y : 0;
        _stuck = !isDriving || push < -0.3f || speed > 2 ? 0 : push > 0.3f && speed < 1 ? _stuck + Time.Delta : _stuck;
        var isStuck = _stuck >= StuckSeconds;
        Show(DriveHint, isDriving && !isStuck);
        Show(DriveHand.SceneObject, isDriving && !isStuck && speed < 0.5f && push <= 0.3f);
        Show(BackHint, isStuck);
        Show(BackHand.SceneObject, isStuck);
        Show(AimHint, isAiming);
        Show(FiresPill, isPlaying);
        if (!isPlaying)
            return;

        var building = street!.GetInChildren<HoseBrigadeBuildingObjectiveController>();
        var left = building == null ? 0 : building.FiresLeft;
        if (left == _shown)
            return;

        _shown = left;
        FiresLeft.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void WhenDisabled()
    {
        Show(DriveHint, false);
        Show(BackHint, false);
        Show(BackHand.SceneObject, false);
        _stuck = 0;
        Show(AimHint, false);
        Show(FiresPill, false);
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
