/*
 * Trigger contacts decide which screw is under the bit, and joystick updates turn that screw by
 * the same step as the bit. _isRotating remembers whether the knob was deflected at the last
 * update, so the start and stop events are raised on a change and not every frame.
 */
namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The screwdriver: the knob's up and down turns its bit, and the screw under the bit with it, either way.</summary>
public sealed class WireCutterBotJointScrew : WireCutterBotJointBase, ITriggerEnter, ITriggerExit
{
    public Transform _rotationTransform = null!;

    /// <summary>Degrees a second about each axis at full upward deflection.</summary>
    public Vector3 _rotationSpeed = new(0, 180, 0);

    public WireCutterBotBombScrewController? _bombScrewInTrigger;

    public bool _isRotating;

    public readonly WiredEvent OnRotationStart = new();

    public readonly WiredEvent OnRotationStop = new();

    public override void UpdateToJoystickDelta(Vector2 joystickDelta)
    {
        var isZero = joystickDelta.IsNearZero;
        if (_isRotating && isZero)
        {
            _isRotating = false;
            OnRotationStop.Raise();
        }
        else if (!_isRotating && !isZero)
        {
            _isRotating = true;
            OnRotationStart.Raise();
        }

        // At the default speed, a 0.02 second frame and a deflection of 0.5 give 1.8 degrees about
        // Y; a negative deflection turns back.
        var r = _rotationSpeed * (Time.Delta * joystickDelta.Y);
        _rotationTransform.LocalRotation *= Quaternion.Euler(r);
        if (_bombScrewInTrigger != null)
            _bombScrewInTrigger.Rotate(r.X + r.Y + r.Z);
    }

    public override void Release()
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        var screw = other.GetInParents<WireCutterBotBombScrewController>();
        if (screw != null)
            _bombScrewInTrigger = screw;
    }

    /// <summary>
    /// Leaving a screw other than the stored one changes nothing, so a second screw entered before
    /// the first was left is kept.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        var screw = other.GetInParents<WireCutterBotBombScrewController>();
        if (screw != null && screw == _bombScrewInTrigger)
            _bombScrewInTrigger = null;
    }

    /// <summary>
    /// Raises the stop even if the bit was still, so listeners must accept one without a start.
    /// </summary>
    protected override void WhenDisabled()
    {
        _isRotating = false;
        OnRotationStop.Raise();
    }
}
