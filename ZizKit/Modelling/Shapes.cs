namespace ZizKit.Modelling;

/// <summary>
/// Solid shapes, centred on their origin with y as their axis. Asking for the same one twice gives the same mesh, so that it batches;
/// clone it before editing. <c>sides</c> is where triangles are spent: 6 to 10 for scenery, the default for what the player looks at.
/// </summary>
public static partial class Shapes
{
    private const int Round = 16;
    private const float CreaseDegrees = 50;

    private static readonly SceneLocal<Dictionary<object, Mesh>> Made = new(() => []);

    /// <summary>The scene's one mesh for that key, made on first use.</summary>
    public static Mesh Cached(object key, Func<Mesh> make)
    {
        if (!Made.Value.TryGetValue(key, out var mesh) || mesh == null)
            Made.Value[key] = mesh = make();
        return mesh;
    }

    /// <summary>Sharp-edged, in 12 triangles.</summary>
    public static Mesh Box(float x, float y, float z) => RoundedBox(x, y, z, radius: 0);

    /// <summary>The radius is a fifth of the shortest side unless given. Each face spans the whole texture.</summary>
    public static Mesh RoundedBox(float x, float y, float z, float? radius = null, int smoothness = 1) =>
        Cached((nameof(RoundedBox), x, y, z, radius, smoothness), () =>
        {
            var half = new Vector3(x, y, z) / 2;
            var shortest = MathF.Min(x, MathF.Min(y, z));
            var draft = new MeshDraft();
            for (var face = 0; face < 6; face++)
                AddBoxFace(draft, half, MathF.Min(radius ?? shortest / 5, shortest / 2), smoothness, axis: face / 2, side: face % 2 * 2 - 1);
            return draft.ToMesh();
        });

    /// <summary>A flat rectangle that faces up, its texture repeating every <paramref name="tile"/> units if that is given.</summary>
    public static Mesh Floor(float x, float z, float? tile = null) => Cached((nameof(Floor), x, z, tile), () =>
    {
        var draft = new MeshDraft();
        var repeats = tile is { } size ? new Vector2(x, z) / size : Vector2.One;
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            draft.AddVertex(new((corner.X - 0.5f) * x, 0, (corner.Y - 0.5f) * z), Vector3.Up, corner * repeats);
        draft.Weave(2, 2);
        return draft.ToMesh();
    });

    public static Mesh Sphere(float radius, int sides = Round) =>
        Cached((nameof(Sphere), radius, sides), () => Lathe(Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides * 5 / 8, 4)), sides));

    /// <summary>The upper half of a sphere, closed underneath.</summary>
    public static Mesh Dome(float radius, int sides = Round) =>
        Cached((nameof(Dome), radius, sides), () => Lathe([Vector2.Zero, .. Arc(Vector2.Zero, radius, 0, 90, Math.Max(sides / 4, 2))], sides));

    /// <summary>The height includes the caps.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 12) => Cached((nameof(Capsule), radius, height, sides), () =>
    {
        var top = new Vector2(0, MathF.Max(height / 2 - radius, 0.0001f));
        var steps = Math.Max(sides / 4, 2);
        return Lathe([.. Arc(-top, radius, -90, 0, steps), .. Arc(top, radius, 0, 90, steps)], sides);
    });

    /// <summary>With its rims rounded off by <paramref name="bevel"/>.</summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = Round) => Cached((nameof(Cylinder), radius, height, bevel, sides), () =>
    {
        var rim = new Vector2(radius - bevel, height / 2 - bevel);
        var steps = bevel > 0 ? 2 : 0;
        return Lathe([new(0, -height / 2), .. Arc(rim.WithY(-rim.Y), bevel, -90, 0, steps), .. Arc(rim, bevel, 0, 90, steps), new(0, height / 2)], sides);
    });

    /// <summary>Pointed, or cut off at <paramref name="topRadius"/>.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, int sides = Round) => Cached(
        (nameof(Cone), radius, height, topRadius, sides),
        () => Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides));

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 20) =>
        Cached((nameof(Torus), radius, tubeRadius, sides), () => Lathe(Arc(new(radius, 0), tubeRadius, -180, 180, 8), sides));

    /// <summary>
    /// Turns a profile of (radius, height) points about y. Go upwards along the outside; a corner sharper than 50 degrees stays sharp.
    /// The texture wraps once round and runs once along the profile, without overlap. Not cached.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int sides = Round)
    {
        var rings = Shaded(profile);
        var draft = new MeshDraft();
        foreach (var (point, normal, along) in rings)
        {
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side % sides * Maths.Tau / sides);
                draft.AddVertex(new(point.X * cos, point.Y, point.X * sin), new(normal.X * cos, normal.Y, normal.X * sin), new((float)side / sides, along));
            }
        }

        draft.Weave(rings.Count, sides + 1);
        return draft.ToMesh();
    }

    /// <summary>Points on a circle, for profiles and outlines; 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(fromDegrees, toDegrees, step / MathF.Max(steps, 1)) * Maths.DegToRad);
            return center + new Vector2(MathF.Abs(cos) < 1e-6f ? 0 : cos, sin) * radius;
        })];

    /// <summary>Each point of a line with the normal on its right and the share of the line before it; a crease comes twice.</summary>
    private static List<(Vector2 Point, Vector2 Normal, float Along)> Shaded(ReadOnlySpan<Vector2> line)
    {
        var points = new List<Vector2>();
        foreach (var point in line)
        {
            if (points.Count == 0 || !point.Approximately(points[^1]))
                points.Add(point);
        }

        var length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        var shaded = new List<(Vector2, Vector2, float)>();
        var along = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var arriving = i > 0 ? points[i] - points[i - 1] : Vector2.Zero;
            var leaving = i < points.Count - 1 ? points[i + 1] - points[i] : Vector2.Zero;
            along += arriving.Length() / length;
            if (Vector2.Angle(arriving, leaving) > CreaseDegrees)
                shaded.AddRange((points[i], -arriving.Perpendicular.Normalized, along), (points[i], -leaving.Perpendicular.Normalized, along));
            else // The longer stretch counts for more, which keeps a flat face flat next to a small bevel.
                shaded.Add((points[i], -(arriving + leaving).Perpendicular.Normalized, along));
        }

        return shaded;
    }

    private static void AddBoxFace(MeshDraft draft, Vector3 half, float radius, int smoothness, int axis, int side)
    {
        var (across, up) = axis switch { 0 => (2, 1), 1 => (0, 2), _ => (0, 1) };
        var (columns, rows) = (Stops(half[across]), Stops(half[up]));
        var core = half - new Vector3(radius);
        var outward = Vector3.Zero.WithElement(axis, side);
        var mirror = axis == 2 ? -side : side;
        foreach (var v in rows)
        {
            foreach (var u in columns)
            {
                var onBox = (outward * half).WithElement(across, u).WithElement(up, v);
                var onCore = Vector3.Clamp(onBox, -core, core);
                var normal = radius > 0 ? (onBox - onCore).Normalized : outward;
                draft.AddVertex(onCore + normal * radius, normal, new Vector2(mirror * u / half[across], v / half[up]) / 2 + new Vector2(0.5f));
            }
        }

        draft.Weave(rows.Length, columns.Length);

        float[] Stops(float extent)
        {
            float[] far = radius > 0 ? [.. Enumerable.Range(0, smoothness + 1).Select(i => extent - radius + radius * i / smoothness)] : [extent];
            return [.. far.Select(stop => -stop).Reverse(), .. far];
        }
    }
}
