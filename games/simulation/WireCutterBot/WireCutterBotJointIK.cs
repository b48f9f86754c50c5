namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Moves the target that the arm's solver reaches for, in world x and y, at a speed set by the knob's deflection, within a
/// rectangle around a reference point. The solver runs while this joint has control; a change during a hand switch waits for its end.
/// </summary>
public sealed class WireCutterBotJointIK : WireCutterBotJointBase
{
    public Transform _targetTransform = null!;

    public Transform _limitSourceTransform = null!;

    /// <summary>World-x offsets allowed from the reference point.</summary>
    public Vector2 _leftRightPositionLimits = new(-1, 2);

    /// <summary>World-y offsets allowed from the reference point.</summary>
    public Vector2 _bottomTopPositionLimits = new(-1, 2);

    public Component? _iKComponent;

    /// <summary>World units a second at full deflection.</summary>
    public float _moveTargetScaleFactor = 1;

    public WireCutterBotHandSwitchController? _handSwitchController;

    public bool _value;

    private bool _isWaitingForSwitchEnd;

    public override void UpdateToJoystickDelta(Vector2 joystickDelta)
    {
        if (joystickDelta.IsNearZero)
            return;

        var move = joystickDelta * _moveTargetScaleFactor * Time.Delta;
        var p = _targetTransform.Position;
        var s = _limitSourceTransform.Position;
        p.X = Maths.Clamp(p.X + move.X, s.X + _leftRightPositionLimits.X, s.X + _leftRightPositionLimits.Y);
        p.Y = Maths.Clamp(p.Y + move.Y, s.Y + _bottomTopPositionLimits.X, s.Y + _bottomTopPositionLimits.Y);
        _targetTransform.Position = p;
    }

    public override void Release()
    {
    }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (_handSwitchController == null || !_handSwitchController.IsTweening)
        {
            SetSolver(value);
            return;
        }

        _value = value;
        if (_isWaitingForSwitchEnd)
            return;

        _isWaitingForSwitchEnd = true;
        _handSwitchController.OnSwitchEnd.AddListener(OnSwitchEnd);
    }

    private void OnSwitchEnd()
    {
        _isWaitingForSwitchEnd = false;
        _handSwitchController!.OnSwitchEnd.RemoveListener(OnSwitchEnd);
        SetSolver(_value);
    }

    private void SetSolver(bool value)
    {
        if (_iKComponent != null)
            _iKComponent.Enabled = value;
    }
}
