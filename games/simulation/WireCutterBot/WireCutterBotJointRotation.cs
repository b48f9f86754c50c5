namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// A two-axis joint that follows how far the knob has moved since the drag began: sideways turns it about Y, up and down about X,
/// each within its range. Every drag counts from the knob's centre and the joint keeps its angles between drags.
/// </summary>
public sealed class WireCutterBotJointRotation : WireCutterBotJointBase
{
    public Transform _rotationYAxisXInput = null!;

    public Transform _rotationXAxisYInput = null!;

    public Vector2 _yRotationRange = new(-90, 90);

    public Vector2 _xRotationRange = new(-90, 90);

    /// <summary>Degrees a unit of knob movement.</summary>
    public float _deltaMultiplier = 180;

    public float _x;

    public float _y;

    public Vector2 _lastDelta;

    public override void UpdateToJoystickDelta(Vector2 joystickDelta)
    {
        if (joystickDelta.IsNearZero)
            return;

        var step = (joystickDelta - _lastDelta) * _deltaMultiplier;
        _lastDelta = joystickDelta;
        _x = Maths.Clamp(_x + step.Y, _xRotationRange.X, _xRotationRange.Y);
        _y = Maths.Clamp(_y + step.X, _yRotationRange.X, _yRotationRange.Y);
        _rotationXAxisYInput.LocalRotation = Quaternion.Euler(_x, 0, 0);
        _rotationYAxisXInput.LocalRotation = Quaternion.Euler(0, _y, 0);
    }

    public override void Release() => _lastDelta = Vector2.Zero;

    /// <summary>Reads the two angles back from the transforms, within −180 .. 180.</summary>
    public void CacheRotations()
    {
        _x = Signed(_rotationXAxisYInput.LocalEulerAngles.X);
        _y = Signed(_rotationYAxisXInput.LocalEulerAngles.Y);
    }

    /// <summary>Turns both transforms to the given angles over <paramref name="time"/>; the stored angles stay as they are.</summary>
    public IEnumerator<Wait> RotateToRotationsCRT(float x, float y, float time, Curve curve)
    {
        var t = 0f;
        var startX = _rotationXAxisYInput.LocalRotation;
        var startY = _rotationYAxisXInput.LocalRotation;
        var endX = Quaternion.Euler(x, 0, 0);
        var endY = Quaternion.Euler(0, y, 0);
        while (t < time)
        {
            var a = curve.Evaluate(t / time);
            _rotationXAxisYInput.LocalRotation = Maths.Slerp(startX, endX, a);
            _rotationYAxisXInput.LocalRotation = Maths.Slerp(startY, endY, a);
            yield return Wait.Frame;
            t += Time.Delta;
        }

        _rotationXAxisYInput.LocalRotation = endX;
        _rotationYAxisXInput.LocalRotation = endY;
    }

    public void RotateToCustomRotations(float x, float y, float time, Curve curve) => StartRoutine(RotateToRotationsCRT(x, y, time, curve));

    public void RotateToCachedRotations(float time, Curve curve) => StartRoutine(RotateToRotationsCRT(_x, _y, time, curve));

    protected override void Start()
    {
        CacheRotations();
        _lastDelta = Vector2.Zero;
    }

    private static float Signed(float angle) => angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;
}
