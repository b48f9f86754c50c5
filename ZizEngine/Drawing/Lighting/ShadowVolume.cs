namespace ZizEngine.Drawing;

/// <summary>
/// The box, seen from the sun, in which one camera's shadows are worked out: as small as what is in view allows, at any scale of scene.
/// It changes size rarely and moves by whole texels, so that shadow edges do not crawl.
/// </summary>
public sealed class ShadowVolume
{
    /// <summary>The shadow map's side must be a multiple of this.</summary>
    public const int Grid = 512;

    /// <summary>Shadows reach this many times as far as the things that fill the picture.</summary>
    private const float ReachOverFocus = 3.2f;

    /// <summary>The share of the picture's height beyond which a thing is a floor or a wall, and says less and less about the focus.</summary>
    private const float LargestSubject = 0.25f;

    private const float Slack = 1.15f;

    /// <summary>A caster whose bounds are narrower than a texel of a map this wide casts a shadow too small to see.</summary>
    private const int FinestMap = 2 * Grid;

    private Camera _camera = null!;
    private Matrix4x4 _worldToSun;
    private Vector3 _eye, _forward;
    private Vector3 _min, _max;
    private float _nearest, _farthest;
    private float _weight, _weightedDepth;
    private float _halfHeightAtOne;
    private Vector3 _center, _extents;

    /// <summary>False when there is no sun that casts shadows, or nothing in view to receive one.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Maps the box to -1..1, with z along the sun's rays.</summary>
    public Matrix4x4 WorldToBox { get; private set; }

    /// <summary>The box's width and height in world units.</summary>
    public float Side { get; private set; }

    /// <summary>The distance from the camera by which shadows have faded out.</summary>
    public float Reach { get; private set; }

    /// <summary>
    /// The part of the box, in its own -1..1 across and up, that the view and the receivers fill, with room for the filter: the rest
    /// of the map is never looked up, so casters need not be drawn there.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Used { get; private set; }

    internal void Begin(Camera camera)
    {
        _camera = camera;
        (_eye, _forward) = (camera.Transform.Position, camera.Transform.Forward);
        (_min, _max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        (_nearest, _farthest) = (float.MaxValue, float.MinValue);
        (_weight, _weightedDepth) = (0, 0);
        _halfHeightAtOne = camera.HalfSizeAt(1).Y;
    }

    internal void Include(in Bounds receiver)
    {
        _min = Vector3.Min(_min, receiver.Min);
        _max = Vector3.Max(_max, receiver.Max);
        var depth = Vector3.Dot(receiver.Center - _eye, _forward);
        var thickness = Vector3.Dot(receiver.Extents, Vector3.Abs(_forward));
        _nearest = Math.Min(_nearest, depth - thickness);
        _farthest = Math.Max(_farthest, depth + thickness);
        if (depth <= 0)
            return;

        var share = receiver.Extents.Length() / (depth * _halfHeightAtOne) / LargestSubject;
        var weight = share < 1 ? share * share : 1 / (share * share);
        _weight += weight;
        _weightedDepth += weight * depth;
    }

    internal void Fit()
    {
        var sun = Stage.Current.Sun;
        IsActive = _nearest <= _farthest && (sun == null || sun.Shadows != LightShadows.None);
        if (!IsActive)
            return;

        _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Stage.Current.SunRotation));
        Reach = ChooseReach();
        var (min, max) = AroundView(Math.Max(_nearest, _camera.NearClip), Math.Min(_farthest, Reach));
        var receivers = Bounds.FromMinMax(_min, _max).Transformed(_worldToSun);
        min = Vector3.Max(min, receivers.Min);
        max = Vector3.Min(max, receivers.Max);
        IsActive = min.X < max.X && min.Y < max.Y;
        if (IsActive)
            Enclose(min, max);
    }

    internal bool IsShadedBy(in Bounds caster)
    {
        if (!IsActive || 2 * caster.Extents.Length() * FinestMap < Side)
            return false;

        var box = caster.Transformed(_worldToSun);
        var gap = Vector3.Abs(box.Center - _center) - box.Extents - _extents;
        return gap.X <= 0 && gap.Y <= 0 && box.Min.Z <= _center.Z + _extents.Z;
    }

    private float ChooseReach()
    {
        if (Atmosphere.ShadowDistance is { } distance)
            return distance;

        if (_camera.IsOrthographic || _weight == 0)
            return _camera.FarClip;

        var wanted = Math.Min(_camera.FarClip, ReachOverFocus * _weightedDepth / _weight);
        if (Atmosphere.IsFogEnabled && Atmosphere.FogMode == FogMode.Linear)
            wanted = Math.Min(wanted, Atmosphere.FogEndDistance);

        // Things coming into view nudge the focus; following slowly keeps the far shadows from flickering.
        var isCut = wanted > 1.5f * Reach || wanted < Reach / 1.5f;
        return isCut ? wanted : float.Lerp(Reach, wanted, 0.03f);
    }

    /// <summary>The sun-space box around the part of the view that lies between two distances and within the receivers' heights.</summary>
    private (Vector3 Min, Vector3 Max) AroundView(float near, float far)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = _camera.ViewportToWorldPoint(new Vector3(i & 1, i >> 1 & 1, i < 4 ? near : far));

        var box = (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            for (var axis = 1; axis < corners.Length; axis <<= 1)
            {
                if ((i & axis) == 0)
                    IncludeEdge(corners[i], corners[i | axis], ref box);
            }
        }

        return box;
    }

    private void IncludeEdge(Vector3 a, Vector3 b, ref (Vector3 Min, Vector3 Max) box)
    {
        if (Math.Max(a.Y, b.Y) < _min.Y || Math.Min(a.Y, b.Y) > _max.Y)
            return;

        Vector3 from = Vector3.Transform(WithinHeights(a, b), _worldToSun), to = Vector3.Transform(WithinHeights(b, a), _worldToSun);
        box = (Vector3.Min(box.Min, Vector3.Min(from, to)), Vector3.Max(box.Max, Vector3.Max(from, to)));
    }

    private Vector3 WithinHeights(Vector3 end, Vector3 other)
    {
        var height = Math.Clamp(end.Y, _min.Y, _max.Y);
        return height == end.Y ? end : end + (other - end) * ((height - end.Y) / (other.Y - end.Y));
    }

    private void Enclose(Vector3 min, Vector3 max)
    {
        var needed = Math.Max(max.X - min.X, max.Y - min.Y) * (1 + 8f / Grid);
        if (needed > Side || needed * Slack * Slack < Side)
            Side = needed * Slack;

        var cell = Side / Grid;
        _center = Vector3.Round((min + max) / 2 / cell) * cell;
        _extents = (max - min) / 2 + new Vector3(4 * cell);
        var depth = _extents.Z + Side / 8;
        WorldToBox = _worldToSun * Matrix4x4.CreateTranslation(-_center) * Matrix4x4.CreateScale(2 / Side, 2 / Side, 1 / depth);
        Vector2 center = new(_center.X, _center.Y), margin = new(4 * cell);
        Used = (Vector2.Max((new Vector2(min.X, min.Y) - center - margin) * 2 / Side, -Vector2.One),
            Vector2.Min((new Vector2(max.X, max.Y) - center + margin) * 2 / Side, Vector2.One));
    }
}
