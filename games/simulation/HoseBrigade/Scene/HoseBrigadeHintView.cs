namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Says which task is on: drive while the engine is on its way, aim once the firefighter holds the hose; and keeps the count of fires
/// still burning in sight all the while, beside the HUD's own passing count.
/// </summary>
public sealed class HoseBrigadeHintView : Component
{
    public HoseBrigadeCore Core = null!;

    public SceneObject DriveHint = null!;

    public SceneObject AimHint = null!;

    public SlideHint DriveHand = null!;

    public SceneObject FiresPill = null!;

    public Label FiresLeft = null!;

    private int _shown = -1;

    protected override void Update()
    {
        var street = Core.Street;
        var isPlaying = street != null && GameplayManager.Instance.IsInGameplay;
        var isDriving = isPlaying && Core.FireTruckController != null && Core.FireTruckController.IsControllable;
        var isAiming = isPlaying && Core.PlayerFirefighter != null && Core.PlayerFirefighter.IsActive;
        Show(DriveHint, isDriving);
        Show(DriveHand.SceneObject, isDriving && Core.FireTruckController!._myRigidbody.Velocity.Length() < 0.5f);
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
        Show(AimHint, false);
        Show(FiresPill, false);
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
