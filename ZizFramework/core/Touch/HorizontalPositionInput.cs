/*
 * Keeps one number that two inputs push. Update runs each frame, reads the keyboard axis into
 * _axis and applies drags at once, while FixedUpdate later spends _axis over time. Both end in
 * MoveBy, which applies the limits.
 */
namespace ZizFramework.Core;

/// <summary>One value, usually an angle in degrees, moved by sideways drags and by the keyboard's horizontal axis.</summary>
public sealed class HorizontalPositionInput : Component
{
    private const float AxisSmoothingRate = 3;

    public Vector2 MinMaxXLimits = new(-1000, 1000);
    public bool UseKeyboardAxisRaw;
    public float CurrentValue;
    public float InitialValue;
    public float Speed = 1;

    /// <summary>Per pixel dragged.</summary>
    public float TouchInputSpeed = 1;

    /// <summary>Per second of a key held.</summary>
    public float KeyboardInputSpeed = 100;

    public bool CanUseInput = true;

    private Vector2 _lastMousePosition;
    private float _axis;

    public void ResetPosition() => CurrentValue = InitialValue;

    protected override void Update()
    {
        if (!CanUseInput)
            return;

        var keys = Input.Axis("Horizontal");
        // Unless raw, the axis ramps at 3 per unscaled second, so a full press takes a third of a
        // second and a released key coasts.
        _axis = UseKeyboardAxisRaw ? keys : Maths.MoveTowards(_axis, keys, AxisSmoothingRate * Time.UnscaledDelta);
        if (!CrossMobileInputUtilityZiz.TryGetPointer(out var pointer))
            return;

        if (pointer.Phase == TouchPhase.Moved)
            MoveBy(TouchInputSpeed * Speed * (pointer.Position.X - _lastMousePosition.X));

        // Began only records the position, so the first move is measured from this touch's start,
        // not the last drag's end.
        if (pointer.Phase is TouchPhase.Began or TouchPhase.Moved)
            _lastMousePosition = pointer.Position;
    }

    protected override void FixedUpdate()
    {
        if (CanUseInput && _axis != 0)
            MoveBy(Speed * KeyboardInputSpeed * Time.Delta * _axis);
    }

    private void MoveBy(float amount)
    {
        // Limits apply before the wrap: 350 + 20 gives 370, then 10.
        CurrentValue = Maths.Clamp(CurrentValue + amount, MinMaxXLimits.X, MinMaxXLimits.Y);
        if (CurrentValue > 360)
            CurrentValue -= 360;

        if (CurrentValue <= -360)
            CurrentValue += 360;
    }
}
