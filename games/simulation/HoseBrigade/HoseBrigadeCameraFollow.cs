namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// An orbit camera behind the truck: its focus trails the truck within a radius and re-centres on it, and its yaw swings round to the
/// way the focus moves, slowly when nearly aligned, with its pitch kept within limits.
/// </summary>
public sealed class HoseBrigadeCameraFollow : Component
{
    public Transform? Player;

    public float _distance = 5;

    /// <summary>Share of the gap to the target closed each second; 0 never re-centres.</summary>
    public float _focusCentering = 0.5f;

    /// <summary>How far the target may be from the focus before it drags the focus along; 0 or less glues the focus to it.</summary>
    public float _focusRadius = 1;

    /// <summary>Degrees a second, at most, of the automatic turn.</summary>
    public float _rotationSpeed;

    public float _minVerticalAngle = 10;

    public float _maxVerticalAngle = 45;

    /// <summary>Degrees of misalignment within which the automatic turn slows down.</summary>
    public float _alignSmoothRange;

    public Vector3 _focusPoint;

    public Vector3 _previousFocusPoint;

    /// <summary>Pitch and yaw, in degrees.</summary>
    public Vector2 _orbitAngles = new(45, 0);

    /// <summary>Height added to the focus point.</summary>
    public float _heightModifier;

    public Vector3 FocusPoint => _focusPoint;

    public void Prepare()
    {
        if (Player != null)
            _focusPoint = Player.Position;
        Transform.LocalRotation = Quaternion.Euler(_orbitAngles.X, _orbitAngles.Y, 0);
    }

    protected override void LateUpdate()
    {
        if (Player == null)
            return;

        UpdateFocusPoint(Player.Position);
        Quaternion rotation;
        if (AutomaticRotation())
        {
            _orbitAngles.X = Maths.Clamp(_orbitAngles.X, _minVerticalAngle, _maxVerticalAngle);
            if (_orbitAngles.Y < 0)
                _orbitAngles.Y += 360;
            else if (_orbitAngles.Y >= 360)
                _orbitAngles.Y -= 360;
            rotation = Quaternion.Euler(_orbitAngles.X, _orbitAngles.Y, 0);
        }
        else
        {
            rotation = Transform.LocalRotation;
        }

        Transform.Position = _focusPoint + new Vector3(0, _heightModifier, 0) - (rotation * Vector3.UnitZ) * _distance;
        Transform.Rotation = rotation;
    }

    private void UpdateFocusPoint(Vector3 target)
    {
        _previousFocusPoint = _focusPoint;
        if (_focusRadius <= 0)
        {
            _focusPoint = target;
            return;
        }

        var distance = Vector3.Distance(target, _focusPoint);
        if (distance > _focusRadius)
            _focusPoint = Maths.Lerp(target, _focusPoint, _focusRadius / distance);
        if (distance > 0.01f && _focusCentering > 0)
            _focusPoint = Maths.Lerp(target, _focusPoint, MathF.Pow(1 - _focusCentering, Time.Delta));
    }

    private bool AutomaticRotation()
    {
        var movement = new Vector2(_focusPoint.X - _previousFocusPoint.X, _focusPoint.Z - _previousFocusPoint.Z);
        var squared = movement.LengthSquared();
        if (squared < 0.000001f)
            return false;

        var heading = Heading(movement / MathF.Sqrt(squared));
        var misalignment = MathF.Abs(Maths.DeltaAngle(_orbitAngles.Y, heading));
        var step = _rotationSpeed * MathF.Min(Time.UnscaledDelta, squared);
        if (misalignment < _alignSmoothRange)
            step *= misalignment / _alignSmoothRange;
        else if (180 - misalignment < _alignSmoothRange)
            step *= (180 - misalignment) / _alignSmoothRange;
        _orbitAngles.Y = Maths.MoveTowardsAngle(_orbitAngles.Y, heading, step);
        return true;
    }

    /// <summary>Degrees from world +z towards +x of a unit direction on the ground.</summary>
    public static float Heading(Vector2 direction)
    {
        var angle = MathF.Acos(Maths.Clamp(direction.Y, -1, 1)) * Maths.RadToDeg;
        return direction.X < 0 ? 360 - angle : angle;
    }
}
