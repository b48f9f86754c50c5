namespace ZizFramework.Core;

/// <summary>The joystick's handle: follows the finger within a radius and works out the deflection.</summary>
public sealed class JoystickController : Component, IPointerDown, IPointerUp, IDrag
{
    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    /// <summary>Pixels from rest to full deflection; above 0.</summary>
    public int MovementRange = 100;

    public AxisOption AxesToUse = AxisOption.Both;

    /// <summary>Ignores the UI's own drags.</summary>
    public bool UseOnlyCustomDrag;

    /// <summary>At most 1 long; y is positive upwards and <b>x is positive to the left</b>.</summary>
    public Vector2 DeltaOffset;

    private Vector3 _startPos;

    public void CachePosition() => _startPos = Transform.Position;

    public void CustomDrag(Vector2 newPosition)
    {
        var pull = newPosition - _startPos.XY;
        var offset = new Vector2(
            AxesToUse == AxisOption.OnlyVertical ? 0 : MathF.Truncate(pull.X),
            AxesToUse == AxisOption.OnlyHorizontal ? 0 : MathF.Truncate(pull.Y));
        if (offset.Length() > MovementRange)
            offset = offset.Normalized * MovementRange;

        Transform.Position = _startPos + new Vector3(offset, 0);
        DeltaOffset = new Vector2(-offset.X, offset.Y) / MovementRange;
    }

    public void ResetDrag() => CustomDrag(_startPos.XY);

    // Taking the press is what makes the UI send the release here.
    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!UseOnlyCustomDrag)
            CustomDrag(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => ResetDrag();

    protected override void WhenEnabled()
    {
        Transform.LocalPosition = Vector3.Zero;
        CachePosition();
    }

    protected override void WhenDisabled() => Transform.LocalPosition = Vector3.Zero;
}
