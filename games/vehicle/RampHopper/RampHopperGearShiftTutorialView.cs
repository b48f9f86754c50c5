/*
 * Switches the hint canvases from the gear controller's events, which are wired once in
 * WhenCreated. Setup shows the hold hints for a run, a press hides the screen one, and a release
 * may bring it back. The release hint follows the needle alone: each value is compared with the
 * one before it, kept in _lastGearValue, to notice the needle entering or leaving the band.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>The gear hints of every run: hold to speed up until the first press, and release while the needle is in the best band.</summary>
public sealed class RampHopperGearShiftTutorialView : GameplayBehaviourBase
{
    public RampHopperGearController GearController = null!;
    public Canvas ReleaseTextCanvas = null!;
    public Canvas HoldTextCanvas = null!;

    /// <summary>Lives in the world, by the car.</summary>
    public Canvas HoldToSpeedUpWorldSpaceCanvas = null!;

    /// <summary>The band of needle values to release in.</summary>
    public Vector2 GearRangeForRelease = new(0.6f, 0.8f);

    public readonly SafeEvent<bool> OnReleaseCanvasEnabledChanged = new();

    private float _lastGearValue;

    public override void Setup()
    {
        HoldToSpeedUpWorldSpaceCanvas.Enabled = true;
        HoldTextCanvas.Enabled = true;
        _lastGearValue = 0;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        HoldToSpeedUpWorldSpaceCanvas.Enabled = false;
        OnGearBestRangeEnd();
        HoldTextCanvas.Enabled = false;
    }

    public void OnGearInputStart() => HoldTextCanvas.Enabled = false;

    public void OnGearInputEnd()
    {
        // ReleaseShift shifts before it raises this event, so after a successful shift the gear
        // value read here is already 0.
        if (GearController.PenaltyPercentageList.Count > 0 && GearController.CurrentGearValue < GearController.PenaltyPercentageList[0].X)
            HoldTextCanvas.Enabled = true;
    }

    public void OnCurrentGearValueChanged(float gearValue)
    {
        var (x, y, last) = (GearRangeForRelease.X, GearRangeForRelease.Y, _lastGearValue);
        // With the band 0.6 to 0.8, a step from 0.55 to 0.62 opens the hint and one from 0.79 to
        // 0.81 closes it. A needle that drops from 0.7 to 0.5 closes it on the following call, if
        // it is still below 0.6.
        if (last < x && x <= gearValue)
            OnGearBestRangeStart();
        else if ((last <= y && y < gearValue) || last > y || last < x)
            OnGearBestRangeEnd();
        _lastGearValue = gearValue;
    }

    public void OnGearBestRangeStart()
    {
        ReleaseTextCanvas.Enabled = true;
        OnReleaseCanvasEnabledChanged.Invoke(true);
    }

    /// <summary>
    /// Also runs on each update outside the band, so listeners can hear false many times in a row.
    /// </summary>
    public void OnGearBestRangeEnd()
    {
        ReleaseTextCanvas.Enabled = false;
        OnReleaseCanvasEnabledChanged.Invoke(false);
    }

    protected override void WhenCreated()
    {
        ReleaseTextCanvas.Enabled = false;
        HoldTextCanvas.Enabled = false;
        HoldToSpeedUpWorldSpaceCanvas.Enabled = false;
        OnReleaseCanvasEnabledChanged.Invoke(false);
        GearController.OnGearInputStart.AddListener(OnGearInputStart);
        GearController.OnGearInputEnd.AddListener(OnGearInputEnd);
        GearController.OnCurrentGearValueChanged.AddListener(OnCurrentGearValueChanged);
    }
}
