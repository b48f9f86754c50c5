namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The cutter: pushing the knob up closes its two blades, and from nine tenths closed its trigger cuts the wires it meets. A release
/// switches the trigger off and, as set, opens the blades.
/// </summary>
public sealed class WireCutterBotJointCut : WireCutterBotJointBase, ITriggerEnter
{
    public Transform _positiveTransform = null!;

    public Transform _negativeTransform = null!;

    /// <summary>Blade angle when open and when closed.</summary>
    public Vector2 _clutchAngleRange = new(0, 45);

    public Vector3 _clutchAxis = new(0, 0, 1);

    public bool _resetClutchOnRelease = true;

    public float _clutchColliderThreshold = 0.9f;

    /// <summary>0 open .. 1 closed.</summary>
    public float _lastClutchValue;

    public Vector2 _lastDelta;

    /// <summary>Its object is inactive while the cutter is open.</summary>
    public Collider _collider = null!;

    public override void UpdateToJoystickDelta(Vector2 joystickDelta)
    {
        if (joystickDelta.IsNearZero)
            return;

        var d = joystickDelta - _lastDelta;
        _lastDelta = joystickDelta;
        _lastClutchValue = Maths.Clamp01(_lastClutchValue + d.Y);
        PoseBlades();
        if (!_collider.SceneObject.IsActive && _lastClutchValue >= _clutchColliderThreshold)
            _collider.SceneObject.SetActive(true);
    }

    public override void Release()
    {
        _lastDelta = Vector2.Zero;
        _collider.SceneObject.SetActive(false);
        if (!_resetClutchOnRelease)
            return;

        _lastClutchValue = 0;
        PoseBlades();
    }

    public void OnTriggerEnter(Collider other)
    {
        var wire = other.GetInParents<WireCutterBotWireController>();
        if (wire == null)
            return;

        Log.Info("Trigger enter with wire ID " + wire.ID + " cutting", wire);
        wire.Cut();
    }

    protected override void Start() => _lastDelta = Vector2.Zero;

    private void PoseBlades()
    {
        var angle = Maths.Lerp(_clutchAngleRange.X, _clutchAngleRange.Y, _lastClutchValue);
        _positiveTransform.LocalRotation = Quaternion.Euler(_clutchAxis * angle);
        _negativeTransform.LocalRotation = Quaternion.Euler(_clutchAxis * -angle);
    }
}
