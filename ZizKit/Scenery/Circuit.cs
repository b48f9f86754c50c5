namespace ZizKit.Scenery;

/// <summary>
/// A closed track through points, on a Catmull-Rom loop sampled every <see cref="Spacing"/> units, and the meshes that make it: the
/// road, kerbs along its edges, rails, and the pillars it stands on. The first point is the start; the loop leaves it toward the second.
/// <code>
/// var circuit = new Circuit([new(0, 0, 0), new(0, 0, 60), new(40, 0, 60), new(40, 0, 0)], width: 12);
/// track.Child("Road").Shows(circuit.Road(), asphalt).With(new MeshCollider());
/// </code>
/// </summary>
public sealed class Circuit
{
    private const int SamplesPerSegment = 32;

    private readonly float[] _distances;

    public Circuit(IReadOnlyList<Vector3> points, float width, float spacing = 1.5f)
    {
        if (points.Count < 3)
            throw new ArgumentException("A circuit needs at least three points.", nameof(points));

        Width = width;
        Spacing = spacing;
        var fine = Fine(points);
        var lengths = new float[fine.Length + 1];
        for (var i = 0; i < fine.Length; i++)
            lengths[i + 1] = lengths[i] + Vector3.Distance(fine[i], fine[(i + 1) % fine.Length]);

        Length = lengths[^1];
        var count = Math.Max(3, Maths.RoundToInt(Length / spacing));
        Centers = new Vector3[count];
        _distances = new float[count];
        var segment = 0;
        for (var i = 0; i < count; i++)
        {
            var distance = Length * i / count;
            while (lengths[segment + 1] < distance)
                segment++;
            var span = lengths[segment + 1] - lengths[segment];
            Centers[i] = Maths.Lerp(fine[segment], fine[(segment + 1) % fine.Length], span > 0 ? (distance - lengths[segment]) / span : 0);
            _distances[i] = distance;
        }

        Forwards = new Vector3[count];
        Rights = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            Forwards[i] = (Centers[(i + 1) % count] - Centers[(i + count - 1) % count]).Normalized;
            Rights[i] = Vector3.Cross(Vector3.Up, Forwards[i]).WithY(0).Normalized;
        }
    }

    public float Width { get; }

    public float Spacing { get; }

    /// <summary>Round the loop, in units.</summary>
    public float Length { get; }

    /// <summary>The samples along the middle of the road, evenly spaced, the first at the first point.</summary>
    public Vector3[] Centers { get; }

    public Vector3[] Forwards { get; }

    /// <summary>Level, to the right of travel.</summary>
    public Vector3[] Rights { get; }

    public int Count => Centers.Length;

    /// <summary>The middle of the road at that share of the way round, 0 and 1 being the start, and its heading.</summary>
    public (Vector3 Position, Vector3 Forward, Vector3 Right) At(float fraction)
    {
        var place = (fraction - MathF.Floor(fraction)) * Count;
        var (i, t) = ((int)place % Count, place - MathF.Floor(place));
        var j = (i + 1) % Count;
        var forward = Maths.Lerp(Forwards[i], Forwards[j], t).Normalized;
        return (Maths.Lerp(Centers[i], Centers[j], t), forward, Vector3.Cross(Vector3.Up, forward).WithY(0).Normalized);
    }

    /// <summary>A point across the road at that share of the way round: <paramref name="across"/> -1 is the left edge and 1 the right.</summary>
    public Vector3 Point(float fraction, float across)
    {
        var (position, _, right) = At(fraction);
        return position + right * (across * Width / 2);
    }

    /// <summary>The share of the way round of the sample nearest to a point.</summary>
    public float FractionNear(Vector3 point)
    {
        var (best, nearest) = (0, float.MaxValue);
        for (var i = 0; i < Count; i++)
        {
            var distance = Vector3.DistanceSquared(Centers[i].WithY(0), point.WithY(0));
            if (distance < nearest)
                (best, nearest) = (i, distance);
        }

        return (float)best / Count;
    }

    /// <summary>The top, sides and underside of the road, <paramref name="thickness"/> deep, its texture one road width square.</summary>
    public Mesh Road(float thickness = 0.6f)
    {
        var draft = new MeshDraft();
        var half = Width / 2;
        for (var i = 0; i <= Count; i++)
        {
            var k = i % Count;
            var v = (i == Count ? Length : _distances[k]) / Width;
            var (left, right) = (Centers[k] - Rights[k] * half, Centers[k] + Rights[k] * half);
            var down = new Vector3(0, -thickness, 0);
            draft.AddVertex(left, Vector3.Up, new(0, v));
            draft.AddVertex(right, Vector3.Up, new(1, v));
            draft.AddVertex(left, -Rights[k], new(0, v));
            draft.AddVertex(left + down, -Rights[k], new(0.1f, v));
            draft.AddVertex(right, Rights[k], new(1, v));
            draft.AddVertex(right + down, Rights[k], new(0.9f, v));
            draft.AddVertex(left + down, Vector3.Down, new(0, v));
            draft.AddVertex(right + down, Vector3.Down, new(1, v));
            if (i == 0)
                continue;

            var (a, b) = ((i - 1) * 8, i * 8);
            draft.AddQuad(a, b, a + 1, b + 1);
            draft.AddQuad(a + 3, b + 3, a + 2, b + 2);
            draft.AddQuad(a + 4, b + 4, a + 5, b + 5);
            draft.AddQuad(a + 7, b + 7, a + 6, b + 6);
        }

        return draft.ToMesh("Circuit Road");
    }

    /// <summary>Striped kerbs along both edges, in two colours by turns every <paramref name="stripe"/> units, just above the road.</summary>
    public Mesh Kerbs(Color first, Color second, float width = 0.7f, float stripe = 2)
    {
        var draft = new MeshDraft();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < Count; i++)
            {
                var j = (i + 1) % Count;
                var color = (int)(_distances[i] / stripe) % 2 == 0 ? first : second;
                var (outer, inner) = (Width / 2, Width / 2 - width);
                var lift = new Vector3(0, 0.03f, 0);
                var corners = new[]
                {
                    Centers[i] + Rights[i] * (side * outer) + lift, Centers[j] + Rights[j] * (side * outer) + lift,
                    Centers[i] + Rights[i] * (side * inner) + lift, Centers[j] + Rights[j] * (side * inner) + lift,
                };
                var start = draft.VertexCount;
                foreach (var corner in corners)
                    draft.AddVertex(corner, Vector3.Up, color: color);
                if (side < 0)
                    draft.AddQuad(start, start + 1, start + 2, start + 3);
                else
                    draft.AddQuad(start + 2, start + 3, start, start + 1);
            }
        }

        return draft.ToMesh("Circuit Kerbs");
    }

    /// <summary>
    /// A low wall along one edge (<paramref name="side"/> -1 left, 1 right) from one share of the way round to another; it wraps
    /// past the start when <paramref name="to"/> is below <paramref name="from"/> or above 1. Give it a mesh collider to keep cars on the road.
    /// </summary>
    public Mesh Rail(float from, float to, float side, float height = 0.9f, float thickness = 0.4f)
    {
        var draft = new MeshDraft();
        var (first, last) = (Maths.RoundToInt(from * Count), Maths.RoundToInt((to < from ? to + 1 : to) * Count));
        for (var n = first; n <= last; n++)
        {
            var k = (n % Count + Count) % Count;
            var outward = Rights[k] * side;
            var inner = Centers[k] + outward * (Width / 2);
            var outer = inner + outward * thickness;
            var up = new Vector3(0, height, 0);
            draft.AddVertex(inner, -outward);
            draft.AddVertex(inner + up, -outward);
            draft.AddVertex(inner + up, Vector3.Up);
            draft.AddVertex(outer + up, Vector3.Up);
            draft.AddVertex(outer + up, outward);
            draft.AddVertex(outer, outward);
            if (n == first)
                continue;

            var (a, b) = (draft.VertexCount - 12, draft.VertexCount - 6);
            Face(draft, a, b, 0, 1, side);
            Face(draft, a, b, 2, 3, side);
            Face(draft, a, b, 4, 5, side);
        }

        return draft.ToMesh("Circuit Rail");
    }

    /// <summary>Round legs under the road every <paramref name="every"/> units, down to <paramref name="floor"/>.</summary>
    public Mesh Pillars(float floor, float every = 24, float radius = 1.1f)
    {
        var model = Model.Of(m =>
        {
            for (var distance = every / 2; distance < Length; distance += every)
            {
                var (position, _, _) = At(distance / Length);
                var height = position.Y - floor;
                m.Add(Shapes.Cylinder(radius, height, sides: 12), Color.White, new(position.X, floor + height / 2 - 0.3f, position.Z));
            }
        });
        return model;
    }

    private static void Face(MeshDraft draft, int previous, int next, int lower, int upper, float side)
    {
        if (side > 0)
            draft.AddQuad(previous + lower, next + lower, previous + upper, next + upper);
        else
            draft.AddQuad(previous + upper, next + upper, previous + lower, next + lower);
    }

    private static Vector3[] Fine(IReadOnlyList<Vector3> points)
    {
        var count = points.Count;
        var fine = new Vector3[count * SamplesPerSegment];
        for (var segment = 0; segment < count; segment++)
        {
            var (a, b, c, d) = (points[(segment + count - 1) % count], points[segment], points[(segment + 1) % count], points[(segment + 2) % count]);
            for (var step = 0; step < SamplesPerSegment; step++)
                fine[segment * SamplesPerSegment + step] = CurveUtilityZiz.CatmullRomCubic(a, b, c, d, (float)step / SamplesPerSegment);
        }

        return fine;
    }
}
