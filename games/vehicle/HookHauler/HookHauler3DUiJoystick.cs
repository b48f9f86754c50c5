namespace ZizGames.Vehicle.HookHauler;

/// <summary>A lever: dragging from where it was pressed gives -1..1 along <see cref="Map"/>; any release on screen springs it back.</summary>
public sealed class HookHauler3DUiJoystick : HookHauler3DUiElement
{
    /// <summary>The knob that moves.</summary>
    public Transform TargetTransform = null!;

    /// <summary>Knob local positions at -1 and +1.</summary>
    public Vector3 LocalPositionMin;

    public Vector3 LocalPositionMax;

    /// <summary>Output per screen width of pointer travel.</summary>
    public float Scale = 3;

    /// <summary>The pointer direction that counts.</summary>
    public Vector2 Map = new(0, 1);

    private float _value;
    private Vector2 _mouseDownPosition;
    private bool _isSteering;

    public float Value => _value;

    public bool IsHeld => _isSteering;

    public void DoReset()
    {
        _value = 0;
        TargetTransform.LocalPosition = Maths.Lerp(LocalPositionMin, LocalPositionMax, 0.5f);
    }

    protected override void Pressed()
    {
        _mouseDownPosition = NormalisedPointer;
        _isSteering = true;
    }

    protected override void Dropped()
    {
        _isSteering = false;
        DoReset();
    }

    protected override void Update()
    {
        if (Input.WasReleased())
        {
            _isSteering = false;
            DoReset();
            return;
        }

        if (!_isSteering)
            return;

        var moved = NormalisedPointer - _mouseDownPosition;
        _value = Math.Clamp(Vector2.Dot(Map, moved) * Scale, -1, 1);
        TargetTransform.LocalPosition = Maths.Lerp(LocalPositionMin, LocalPositionMax, _value * 0.5f + 0.5f);
    }
}
