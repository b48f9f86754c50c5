namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The gripper: pushing the knob up slides its fingers shut, and from nine tenths closed its trigger turns the poles it meets.</summary>
public sealed class WireCutterBotJointGrab : WireCutterBotJointBase, ITriggerEnter
{
    /// <summary>The fingers; all take the same local position.</summary>
    public List<Transform> _transformList = [];

    public Vector3 _clutchLocalPositionStart;

    public Vector3 _clutchLocalPositionEnd;

    public bool _resetClutchOnRelease = true;

    public float _clutchColliderThreshold = 0.9f;

    public float _lastClutchValue;

    public Vector2 _lastDelta;

    public Collider _collider = null!;

    public override void UpdateToJoystickDelta(Vector2 joystickDelta)
    {
        if (joystickDelta.IsNearZero)
            return;

        var d = joystickDelta - _lastDelta;
        _lastDelta = joystickDelta;
        _lastClutchValue = Maths.Clamp01(_lastClutchValue + d.Y);
        PoseFingers();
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
        PoseFingers();
    }

    public void OnTriggerEnter(Collider other)
    {
        var pole = other.GetInParents<WireCutterBotBombPoleController>();
        if (pole != null)
            pole.Rotate();
    }

    protected override void Start() => _lastDelta = Vector2.Zero;

    private void PoseFingers()
    {
        var position = Maths.Lerp(_clutchLocalPositionStart, _clutchLocalPositionEnd, _lastClutchValue);
        foreach (var finger in _transformList)
            finger.LocalPosition = position;
    }
}
