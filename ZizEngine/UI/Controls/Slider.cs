/*
 * Keeps a number within a range and mirrors it in the anchors of a fill and a handle. A press or
 * drag becomes a share of the track, then goes through NormalizedValue and Value into
 * SetWithoutNotify, which limits, rounds, stores and shows it. Value adds the event when the
 * stored number differs. Changing a setting assigns Value to itself, so the same path applies the
 * new setting.
 */
namespace ZizEngine.UI;

/// <summary>A value in a range, shown by a fill and a handle, each of which spans its own parent. Without a hit target it is a plain bar.</summary>
public sealed class Slider : Control, IDrag
{
    public readonly EventFloat OnValueChanged = new();

    private float _value;
    private int _shownAxis;

    /// <summary>Stretched to the value; an image with a fill method is filled instead.</summary>
    public UIRect? FillRect { get; set => Reconfigure(ref field, value); }

    public UIRect? HandleRect { get; set => Reconfigure(ref field, value); }

    public SliderDirection Direction { get; set => Reconfigure(ref field, value); }

    public float MinValue { get; set => Reconfigure(ref field, value); }

    /// <summary>
    /// The initializer fills the backing field directly, so Reconfigure does not run during
    /// construction.
    /// </summary>
    public float MaxValue { get; set => Reconfigure(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reconfigure(ref field, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Raise(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetWithoutNotify(float value)
    {
        if (float.IsNaN(value))
            return;

        // With the bounds crossed, as while they are set one after the other, MinValue wins and
        // nothing throws: bounds of 5 and 1 give 5.
        value = MathF.Max(MinValue, MathF.Min(value, MaxValue));
        _value = WholeNumbers ? MathF.Round(value) : value;
        ShowValue();
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        // Checked on each move, so a drag under way stops changing the value once the slider is
        // not usable.
        if (IsUsable)
            WhenPressed(pointer);
    }

    protected override void WhenPressed(PointerEvent pointer)
    {
        var mover = HandleRect ?? FillRect;
        var track = mover?.Transform.Parent?.Get<UIRect>() ?? UIRect;
        if (!track.TryScreenToLocal(pointer.Position, out var local))
            return;

        // The local point counts from the pivot, so adding the pivot gives a share from the left
        // or bottom: -50 on a track of 200 with pivot 0.5 gives 0.25, or 0.75 when reversed.
        var share = local[Axis] / track.Size[Axis] + track.Pivot[Axis];
        NormalizedValue = IsReversed ? 1 - share : share;
    }

    private void Reconfigure<T>(ref T setting, T value)
    {
        setting = value;
        // Raises the event only if the new setting alters the number, as when WholeNumbers turns
        // 0.8 into 1.
        Value = _value;
    }

    private void ShowValue()
    {
        if (Axis != _shownAxis)
            TurnTo(Axis);

        // A place on the track, counted from the left or bottom. At 0.3 from right to left it is
        // 0.7, and the fill spans 0.7 to 1.
        var end = IsReversed ? 1 - NormalizedValue : NormalizedValue;
        if (HandleRect != null)
            Span(HandleRect, end, end);

        if (FillRect == null)
            return;

        if (FillRect.Get<Image>() is { FillMethod: not FillMethod.None } image)
            image.FillAmount = NormalizedValue;
        else
            Span(FillRect, IsReversed ? end : 0, IsReversed ? 1 : end);
    }

    /// <summary>A slider turned to the other axis stretches its fill and handle across the axis it has left.</summary>
    private void TurnTo(int axis)
    {
        foreach (var rect in (ReadOnlySpan<UIRect?>)[FillRect, HandleRect])
        {
            if (rect == null)
                continue;

            rect.AnchorMin = rect.AnchorMin.WithElement(1 - axis, 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(1 - axis, 1);
        }

        _shownAxis = axis;
    }

    private void Span(UIRect rect, float from, float to)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(Axis, from);
        rect.AnchorMax = rect.AnchorMax.WithElement(Axis, to);
    }
}
