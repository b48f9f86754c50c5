namespace ZizEngine.UI;

/// <summary>
/// Gives a transform a rectangle. The anchors are shares of the parent's rectangle; the pivot, a share of this one, is where the transform sits.
/// The transform stays the truth about the position, so either may be written.
/// </summary>
public sealed class UIRect : Component, ITransformWatcher
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchorPoint;
    private Vector3 _lastPlace;
    private UIRect? _lastParent;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, where they are together.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowAnchors();
            return new Vector2(_lastPlace.X, _lastPlace.Y) - _anchorPoint;
        }
        set
        {
            FollowAnchors();
            Transform.LocalPosition = _lastPlace = new Vector3(_anchorPoint + value, _lastPlace.Z);
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In the transform's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The middle of the rectangle in the world, which on an overlay canvas is a screen pixel.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(new Vector3(PointAt(new Vector2(0.5f)), 0));

    private UIRect? Parent => Transform.Parent != null ? Transform.Parent.Get<UIRect>() : null;

    private Vector2 AnchorSpan =>
        !_anchorMin.Equals(_anchorMax) && Parent is { } parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UIRect Of(SceneObject owner) => owner.GetOrAdd<UIRect>();

    /// <summary>The point at the given shares of width and height, in the transform's own space.</summary>
    public Vector2 PointAt(Vector2 share) => (share - _pivot) * Size;

    /// <summary>Pins the middle of the rectangle at an offset from a corner, an edge or the middle of its parent.</summary>
    public UIRect Place(Alignment anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor.Share;
        Pivot = new Vector2(0.5f);
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Makes the rectangle cover its parent, less a margin at the sides and one above and below.</summary>
    public UIRect Stretch(float marginX = 0, float marginY = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        SizeDelta = new Vector2(marginX, marginY) * -2;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Where a screen point falls on the rectangle's plane, in the transform's own space. False when the plane is not seen.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        var root = Canvas.RootOf(this);
        return root != null && root.TryGetRay(screenPoint, out var ray) && TryIntersect(ray, out local);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    void ITransformWatcher.TransformChanged(Transform source, TransformChange change)
    {
        if ((change & TransformChange.Parent) != 0 && ReferenceEquals(source, Transform))
            UISystem.Current.Reparented.Add(this);
    }

    internal bool TryIntersect(Ray ray, out Vector2 local)
    {
        var matrix = Transform.LocalToWorld;
        var right = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var up = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var facing = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        var offset = ray.Origin - matrix.Translation;
        local = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), ray.Direction), Vector3.Dot(Vector3.Cross(right, offset), ray.Direction)) / facing;
        return facing != 0 && Vector3.Dot(Vector3.Cross(right, up), offset) / facing <= 0;
    }

    protected override void OnAdded() => FollowAnchors();

    protected override void WhenCreated()
    {
        FollowAnchorsBelow();
        Transform.Watch(this);
    }

    protected override void WhenDestroyed() => Transform.Unwatch(this);

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting.Equals(value))
            return;

        FollowAnchors();
        setting = value;
        FollowAnchorsBelow();
    }

    internal void FollowAnchorsBelow()
    {
        FollowAnchors();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Get<UIRect>()?.FollowAnchorsBelow();
    }

    /// <summary>Under a new parent the anchored position is kept, unless the move also gave the transform a place of its own.</summary>
    private void FollowAnchors()
    {
        var parent = Parent;
        var anchorPoint = parent != null ? parent.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot) : Vector2.Zero;
        var place = Transform.LocalPosition;
        if (!anchorPoint.Equals(_anchorPoint) && (ReferenceEquals(parent, _lastParent) || place.Equals(_lastPlace)))
            Transform.LocalPosition = place += new Vector3(anchorPoint - _anchorPoint, 0);

        _anchorPoint = anchorPoint;
        _lastParent = parent;
        _lastPlace = place;
    }
}
