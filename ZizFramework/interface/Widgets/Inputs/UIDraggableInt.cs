/*
 * Turns pointer movement into a clamped number. OnPointerDown records where the drag began and the
 * value at that time; Update then runs each frame until release, through Turn for the radial mode
 * and Slide for the others. Slide works from the recorded start, whereas Turn adds to the current
 * value step by step. Both end in ChangeValue, which raises OnValueChanged on every call, changed
 * or not.
 */
namespace ZizFramework.Interface;

/// <summary>A number that is changed by dragging from it, in whole steps, or by circling around it.</summary>
public sealed class UIDraggableInt : Component, IPointerDown
{
    public enum DistanceType
    {
        Vertical,
        Horizontal,

        /// <summary>Along the diagonal that goes up and to the right.</summary>
        Both,

        /// <summary>By the angle swept around the press; counter-clockwise adds.</summary>
        RadialCW,
    }

    public float MinimumValue;
    public float MaximumValue;

    /// <summary>The change that a drag across the whole screen makes.</summary>
    public float ValueDeltaInWidth = 2;

    public Label Text = null!;
    public float CurrentValue;
    public readonly SafeEvent<float> OnValueChanged = new();
    public bool UseDistanceCurve;
    public Curve DistanceCurve = Curve.EaseInOut();
    public float MaxCurveDistanceWidthPercentage = 0.5f;
    /// <summary>
    /// Multiplied by the degrees swept, so it is the change in value per degree.
    /// </summary>
    public float AnglesPerValue = 1;
    public DistanceType DistanceMode = DistanceType.Horizontal;
    public int DecimalCount = 2;

    private bool _isPressed;
    private Vector2 _pressedPosition;
    private float _pressedValue;
    private Vector2 _lastAppliedPosition;
    private float? _shownValue;

    public void ChangeValue(float newValue)
    {
        CurrentValue = Maths.Clamp(newValue, MinimumValue, MaximumValue);
        // The label is rewritten only when the number differs from the one last shown.
        if (_shownValue != CurrentValue)
            (_shownValue, Text.Text) = (CurrentValue, CurrentValue.ToString($"F{DecimalCount}"));

        OnValueChanged.Invoke(CurrentValue);
    }

    public void OnPointerDown(PointerEvent e)
    {
        _isPressed = true;
        _pressedPosition = _lastAppliedPosition = Input.PointerPosition;
        _pressedValue = CurrentValue;
    }

    protected override void WhenEnabled()
    {
        // Null matches no number, which forces the label to be written on enabling.
        _shownValue = null;
        ChangeValue(CurrentValue);
        _isPressed = false;
    }

    protected override void Update()
    {
        _isPressed &= !Input.WasReleased();
        if (!_isPressed)
            return;

        if (DistanceMode == DistanceType.RadialCW)
            Turn(Input.PointerPosition);
        else
            Slide(Input.PointerPosition - _pressedPosition);
    }

    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private void Turn(Vector2 pointer)
    {
        var swept = AngleOf(pointer - _pressedPosition) - AngleOf(_lastAppliedPosition - _pressedPosition);
        // Takes the short way across the seam at 180 degrees: from 170 to -170 the difference is
        // -340, and adding 360 gives 20.
        if (MathF.Abs(swept) >= 180)
            swept -= MathF.CopySign(360, swept);

        _lastAppliedPosition = pointer;
        ChangeValue(CurrentValue + swept * AnglesPerValue);
    }

    private void Slide(Vector2 drag)
    {
        var distance = DistanceMode switch
        {
            DistanceType.Vertical => drag.Y,
            DistanceType.Horizontal => drag.X,
            _ => (drag.X + drag.Y) / MathF.Sqrt(2),
        };
        // Scales the distance by the curve, which reaches its end once the drag covers
        // MaxCurveDistanceWidthPercentage of the screen's width.
        if (UseDistanceCurve)
            distance *= DistanceCurve.Evaluate(Maths.Clamp01(MathF.Abs(distance) / (MaxCurveDistanceWidthPercentage * Screen.Width)));

        // Floor gives whole steps: with a delta of 2 on a screen 1000 wide, 499 adds 0 and 500
        // adds 1, while -1 already takes 1 away.
        ChangeValue(_pressedValue + MathF.Floor(ValueDeltaInWidth * distance / Screen.Width));
    }
}
