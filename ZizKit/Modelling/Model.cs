namespace ZizKit.Modelling;

/// <summary>
/// Merges coloured shapes into one mesh, so that a thing of many parts is one draw call. Colours are baked into the vertices and
/// multiply the material's: leave white or grey what a material should tint.
/// </summary>
public sealed class Model
{
    /// <summary>Room left between two parts' bands, as a share of the texture's height, so that a filtered texel never shows the next part.</summary>
    private const float BandGap = 1 / 64f;

    private readonly MeshDraft _draft = new();

    /// <summary>The first vertex of each shape added, in order.</summary>
    private readonly List<int> _parts = [];

    /// <summary>The scene's one mesh for that key, which must hold everything that <paramref name="build"/> depends on.</summary>
    public static Mesh Of(object key, Action<Model> build) => Shapes.Cached(key, () => Of(build));

    /// <summary>A mesh of its own each time.</summary>
    public static Mesh Of(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model._draft.ToMesh();
    }

    /// <summary>
    /// The scene's one mesh for that key, for a thing that is painted on, such as a dirty thing that is washed: no two shapes share a texel.
    /// Each shape keeps the texture's width, which wraps once round a turned shape, and takes a band of its height as tall as the shape
    /// is long, so that a stamp reaches about as far along every shape; round the shape, it reaches a share of the girth. Build it of
    /// turned shapes (spheres, capsules, cones, cylinders, tori, lathes): each face of a box spans the whole texture.
    /// </summary>
    public static Mesh Paintable(object key, Action<Model> build) => Shapes.Cached(key, () =>
    {
        var model = new Model();
        build(model);
        model.Band();
        return model._draft.ToMesh();
    });

    /// <summary>Scales the shape, turns it by pitch, yaw and roll, and puts it in its place.</summary>
    public Model Add(Mesh shape, Color color, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        _parts.Add(_draft.VertexCount);
        _draft.Append(shape, Pose(at, turn, scale), color);
        return this;
    }

    /// <summary>Adds the shape and its mirror image on the other side of x = 0.</summary>
    public Model Pair(Mesh shape, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null)
    {
        _parts.Add(_draft.VertexCount);
        _draft.Append(shape, Pose(at, turn, scale) * Matrix4x4.CreateScale(-1, 1, 1), color);
        return Add(shape, color, at, turn, scale);
    }

    /// <summary>A round bar from one point to another.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) => Add(
        Shapes.Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides), color, (from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from).EulerAngles);

    /// <summary>Moves each shape's second texture coordinate into a band of its own, from the bottom up in the order they were added.</summary>
    private void Band()
    {
        var count = _parts.Count;
        if (count == 0)
            return;

        var weights = new float[count];
        var total = 0f;
        for (var part = 0; part < count; part++)
            total += weights[part] = Length(_parts[part], part + 1 < count ? _parts[part + 1] : _draft.VertexCount);

        var usable = 1 - BandGap * count;
        var from = BandGap / 2;
        for (var part = 0; part < count; part++)
        {
            var height = total > 0 ? usable * weights[part] / total : usable / count;
            var end = part + 1 < count ? _parts[part + 1] : _draft.VertexCount;
            for (var vertex = _parts[part]; vertex < end; vertex++)
                _draft.UVs[vertex] = _draft.UVs[vertex] with { Y = from + Maths.Clamp01(_draft.UVs[vertex].Y) * height };
            from += height + BandGap;
        }
    }

    /// <summary>A shape's length along its texture's height: its area over its girth, which is measured on the edges that run along the width.</summary>
    private float Length(int first, int end)
    {
        var (area, around, across) = (0f, 0f, 0f);
        var triangles = _draft.Triangles;
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            if (a < first || a >= end)
                continue;

            var (pa, pb, pc) = (_draft.Vertices[a], _draft.Vertices[b], _draft.Vertices[c]);
            area += Vector3.Cross(pb - pa, pc - pa).Length() / 2;
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                var step = _draft.UVs[to] - _draft.UVs[from];
                if (MathF.Abs(step.Y) > 1e-4f || MathF.Abs(step.X) < 1e-4f)
                    continue;

                around += Vector3.Distance(_draft.Vertices[from], _draft.Vertices[to]);
                across += MathF.Abs(step.X);
            }
        }

        var girth = across > 0 ? around / across : 0;
        return girth > 0 ? area / girth : 0;
    }

    private static Matrix4x4 Pose(Vector3 at, Vector3 turn, Vector3? scale) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);
}
