namespace ZizEngine.UI;

/// <summary>Moves a larger child within its own rectangle, by drag or wheel, and lets it glide on. A <see cref="UIMask"/> beside it hides the rest.</summary>
public sealed class ScrollView : UIComponent, IBeginDrag, IDrag, IEndDrag
{
    private const float PixelsPerWheelStep = 160;
    private const float RestingSpeed = 5;

    private Vector2 _grip;
    private Vector2 _offsetAtGrip;
    private Vector2 _lastOffset;
    private Vector2 _velocity;
    private bool _isDragged;

    public UIRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    public float Glide { get; set; } = 0.03f;

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - UIRect.Size, Vector2.Zero);

    /// <summary>How far the view is to the right of and below the content's top left corner; kept within <see cref="Range"/>.</summary>
    public Vector2 Offset
    {
        get
        {
            var place = Content.Transform.LocalPosition;
            var gap = new Vector2(place.X, place.Y) + Content.PointAt(Vector2.UnitY) - UIRect.PointAt(Vector2.UnitY);
            return gap with { X = -gap.X };
        }
        set
        {
            var move = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * new Vector2(Horizontal ? -1 : 0, Vertical ? 1 : 0);
            if (move.LengthSquared() > 0.0001f)
                Content.AnchoredPosition += move;
        }
    }

    void IBeginDrag.OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = UIRect.TryScreenToLocal(pointer.PressPosition, out _grip);
        _lastOffset = _offsetAtGrip = Offset;
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (_isDragged && UIRect.TryScreenToLocal(pointer.Position, out var local))
            Offset = _offsetAtGrip + new Vector2(_grip.X - local.X, local.Y - _grip.Y);
    }

    void IEndDrag.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void OnAdded()
    {
        base.OnAdded();
        (Get<Graphic>() ?? SceneObject.Add(new Image { Color = Color.Clear })).IsHitTarget = true;
    }

    protected override void WhenDisabled() => (_isDragged, _velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        var frame = Time.UnscaledDelta;
        if (_isDragged)
        {
            _velocity = (_velocity + (Offset - _lastOffset) / frame) / 2;
            _lastOffset = Offset;
            return;
        }

        _velocity *= Input.WasPressedForUI || _velocity.Length() < RestingSpeed ? 0 : MathF.Pow(Glide, frame);

        // The wheel pushes just hard enough for the glide to cover one step.
        if (Input.Wheel != 0 && UIPointer.Hit is { } hit && ReferenceEquals(hit.GetInParents<ScrollView>(), this))
            _velocity += (Vertical ? Vector2.UnitY : Vector2.UnitX) * (Input.Wheel * PixelsPerWheelStep * MathF.Log(Glide));

        var wanted = Offset + _velocity * frame;
        Offset = wanted;
        if (Vector2.Clamp(wanted, Vector2.Zero, Range) is var reached && (Vertical ? reached.Y != wanted.Y : reached.X != wanted.X))
            _velocity = Vector2.Zero;
    }
}
