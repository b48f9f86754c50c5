using System.Globalization;

namespace ZizGames.Vehicle.RampHopper;

/// <summary>The rev gauge on the ramp: a needle over the gear's fill and the speed.</summary>
public sealed class RampHopperGearView : Component
{
    public RampHopperMainController MainController = null!;
    public RampHopperGearController Controller = null!;
    public Canvas Canvas = null!;
    public Transform GearPointerTransform = null!;

    /// <summary>The needle's z angle at an empty and at a full gear, degrees.</summary>
    public Vector2 RotationRange = new(0, -180);

    /// <summary>Ramp units per second to the shown speed.</summary>
    public float SpeedDisplayFactor = 2.1f;

    public RichLabel SpeedText = null!;

    private int _shownSpeed = -1;

    protected override void WhenCreated()
    {
        Controller.OnIsVisibleChanged.AddListener(OnIsVisibleChanged);
        OnIsVisibleChanged(Controller.IsVisible);
        Controller.OnCurrentGearValueChanged.AddListener(OnGearValueChanged);
        MainController.OnPlayerSpeedOnRampChanged.AddListener(OnSpeedChanged);
    }

    private void OnIsVisibleChanged(bool isVisible) => Canvas.Enabled = isVisible;

    private void OnGearValueChanged(float value) => GearPointerTransform.Rotation = Quaternion.Euler(0, 0, Maths.Lerp(RotationRange.X, RotationRange.Y, value));

    // The label is rewritten only when the shown number changes.
    private void OnSpeedChanged(float speed)
    {
        var shown = (int)MathF.Ceiling(SpeedDisplayFactor * speed);
        if (shown == _shownSpeed)
            return;

        _shownSpeed = shown;
        SpeedText.Text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
