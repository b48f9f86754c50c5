namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// A tool that closes as the knob goes up during a drag, counted from where the drag began, and switches its trigger on from a
/// threshold until the release. The release opens it again unless it is set to hold.
/// </summary>
public abstract class WireCutterBotJointClutch : WireCutterBotJointBase, ITriggerEnter
{
    public bool _resetClutchOnRelease = true;

    public float _clutchColliderThreshold = 0.9f;

    /// <summary>0 open .. 1 closed.</summary>
    public float _lastClutchValue;

    public Vector2 _lastDelta;

    /// <summary>Its object is inactive while the tool is open.</summary>
    public Collider _collider = null!;

    public override void UpdateToJoystickDelta(Vector2 joystickDelta)
    {
        if (joystickDelta.IsNearZero)
            return;

        var d = joystickDelta - _lastDelta;
        _lastDelta = joystickDelta;
        _lastClutchValue = Maths.Clamp01(_lastClutchValue + d.Y);
        Pose(_lastClutchValue);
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
        Pose(0);
    }

    public abstract void OnTriggerEnter(Collider other);

    /// <summary>Shows the tool closed by <paramref name="clutch"/>.</summary>
    protected abstract void Pose(float clutch);

    protected override void Start() => _lastDelta = Vector2.Zero;
}
