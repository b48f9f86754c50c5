namespace ZizKit.Modelling;

/// <summary>
/// A closed, smooth path through points on the ground, for circuits: it gives evenly spaced places along it, each with its heading and
/// the direction to its right, and sweeps cross-sections along it into meshes for a road, its kerbs and its walls.
/// <code>
/// var loop = LoopPath.Through([new(0, 0, 0), new(30, 0, 20), new(0, 0, 40), new(-30, 0, 20)]);
/// track.Child("Road").Shows(loop.Band(-4, 4), theme.Floor).MeshCollider();
/// </code>
/// Distances are measured along the path from the first point, in the direction of the points' order, and wrap round.
/// </summary>
public sealed class LoopPath
{
    private const int SamplesPerSpan = 24;
    private const float CreaseDegrees = 50;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _forwards;
    private readonly float[] _distances;
    private readonly float[] _pointDistances;

    private LoopPath(Vector3[] positions, Vector3[] forwards, float[] distances, float[] pointDistances, float length)
    {
        _positions = positions;
        _forwards = forwards;
        _distances = distances;
        _pointDistances = pointDistances;
        Length = length;
    }

    /// <summary>In units.</summary>
    public float Length { get; }

    /// <summary>How many places the path is sampled at; the last one stands on the first.</summary>
    public int Count => _positions.Length;

    /// <summary>
    /// Through the points, in order and back to the first, as a uniform Catmull-Rom spline, sampled about every <paramref name="spacing"/>
    /// units. Needs at least three points.
    /// </summary>
    public static LoopPath Through(IReadOnlyList<Vector3> points, float spacing = 1.5f)
    {
        if (points.Count < 3)
            throw new ArgumentException("A loop needs at least three points.", nameof(points));

        var fine = Fine(points);
        var along = new float[fine.Count];
        for (var i = 1; i < fine.Count; i++)
            along[i] = along[i - 1] + Vector3.Distance(fine[i - 1], fine[i]);

        var length = along[^1];
        var count = Math.Max(4, Maths.CeilToInt(length / MathF.Max(spacing, 0.05f))) + 1;
        var positions = new Vector3[count];
        var distances = new float[count];
        var cursor = 0;
        for (var i = 0; i < count; i++)
        {
            var distance = length * i / (count - 1);
            while (cursor < fine.Count - 2 && along[cursor + 1] < distance)
                cursor++;
            var span = along[cursor + 1] - along[cursor];
            positions[i] = Maths.Lerp(fine[cursor], fine[cursor + 1], span > 0 ? (distance - along[cursor]) / span : 0);
            distances[i] = distance;
        }

        positions[^1] = positions[0];
        var forwards = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var before = positions[i == 0 ? count - 2 : i - 1];
            var after = positions[i == count - 1 ? 1 : i + 1];
            forwards[i] = (after - before).WithY(0).Normalized;
        }

        var pointDistances = new float[points.Count + 1];
        for (var point = 0; point <= points.Count; point++)
            pointDistances[point] = along[point * SamplesPerSpan];
        return new LoopPath(positions, forwards, distances, pointDistances, length);
    }

    /// <summary>The side that the loop goes round: 1 when its inside lies to the right of the way it runs, -1 when to the left.</summary>
    public int InsideSide
    {
        get
        {
            var area = 0f;
            for (var i = 0; i < Count - 1; i++)
                area += _positions[i].X * _positions[i + 1].Z - _positions[i + 1].X * _positions[i].Z;
            return area < 0 ? 1 : -1;
        }
    }

    /// <summary>
    /// The distance along the path at a place given by the points it was made through: 2 is the third point, 2.5 halfway from it to
    /// the fourth. It wraps round.
    /// </summary>
    public float DistanceAtPoint(float point)
    {
        var spans = _pointDistances.Length - 1;
        var wrapped = point % spans;
        if (wrapped < 0)
            wrapped += spans;
        var span = Math.Min((int)wrapped, spans - 1);
        return Maths.Lerp(_pointDistances[span], _pointDistances[span + 1], wrapped - span);
    }

    public Vector3 Position(int index) => _positions[index];

    /// <summary>Level with the ground.</summary>
    public Vector3 Forward(int index) => _forwards[index];

    public Vector3 Right(int index) => Vector3.Cross(Vector3.Up, _forwards[index]);

    public float DistanceAt(int index) => _distances[index];

    /// <summary>The place at that distance along the path, wrapped into its length, with its heading and the direction to its right.</summary>
    public (Vector3 Position, Vector3 Forward, Vector3 Right) At(float distance)
    {
        var wrapped = Wrap(distance);
        var step = Length / (Count - 1);
        var index = Math.Min((int)(wrapped / step), Count - 2);
        var t = (wrapped - _distances[index]) / step;
        var forward = Maths.Lerp(_forwards[index], _forwards[index + 1], t).Normalized;
        return (Maths.Lerp(_positions[index], _positions[index + 1], t), forward, Vector3.Cross(Vector3.Up, forward));
    }

    /// <summary>A point beside the path: <paramref name="across"/> units to its right (left when negative) and <paramref name="up"/> above it.</summary>
    public Vector3 Beside(float distance, float across, float up = 0)
    {
        var (position, _, right) = At(distance);
        return position + right * across + Vector3.Up * up;
    }

    /// <summary>The turn that faces along the path at that distance.</summary>
    public Quaternion Heading(float distance) => Quaternion.LookRotation(At(distance).Forward, Vector3.Up);

    /// <summary>A flat strip facing up between two offsets across the path, whose texture runs along it once every <paramref name="tile"/> units.</summary>
    public Mesh Band(float left, float right, float height = 0, float tile = 4, float from = 0, float? to = null) =>
        Sweep([new(left, height), new(right, height)], tile, from, to);

    /// <summary>
    /// Sweeps a cross-section along the path, from one distance to another (the whole loop by default). The section's points are
    /// (across, up) from the path, ordered so that the outside is on their left, as one walks from point to point: left to right for
    /// a floor. A corner sharper than 50 degrees stays sharp. The texture runs across the section once and along the path once every
    /// <paramref name="tile"/> units.
    /// </summary>
    public Mesh Sweep(ReadOnlySpan<Vector2> section, float tile = 4, float from = 0, float? to = null)
    {
        var shaded = Shaded(section);
        var end = to ?? from + Length;
        var rows = Math.Max(2, Maths.CeilToInt((end - from) / (Length / (Count - 1))) + 1);
        var draft = new MeshDraft();
        for (var row = 0; row < rows; row++)
        {
            var distance = Maths.Lerp(from, end, (float)row / (rows - 1));
            var (position, _, right) = At(distance);
            foreach (var (point, normal, across) in shaded)
            {
                draft.AddVertex(position + right * point.X + Vector3.Up * point.Y, (right * normal.X + Vector3.Up * normal.Y).Normalized,
                    new(across, (distance - from) / MathF.Max(tile, 0.01f)));
            }
        }

        draft.Weave(rows, shaded.Count);
        return draft.ToMesh();
    }

    private float Wrap(float distance)
    {
        var wrapped = distance % Length;
        return wrapped < 0 ? wrapped + Length : wrapped;
    }

    private static List<Vector3> Fine(IReadOnlyList<Vector3> points)
    {
        var n = points.Count;
        var fine = new List<Vector3>(n * SamplesPerSpan + 1);
        for (var span = 0; span < n; span++)
        {
            var (a, b, c, d) = (points[(span + n - 1) % n], points[span], points[(span + 1) % n], points[(span + 2) % n]);
            for (var step = 0; step < SamplesPerSpan; step++)
                fine.Add(CurveUtilityZiz.CatmullRomCubic(a, b, c, d, (float)step / SamplesPerSpan));
        }

        fine.Add(points[0]);
        return fine;
    }

    /// <summary>Each point of the section with its outward normal and its share of the section's length; a crease comes twice.</summary>
    private static List<(Vector2 Point, Vector2 Normal, float Across)> Shaded(ReadOnlySpan<Vector2> section)
    {
        var length = 0f;
        for (var i = 1; i < section.Length; i++)
            length += Vector2.Distance(section[i - 1], section[i]);

        var shaded = new List<(Vector2, Vector2, float)>();
        var across = 0f;
        for (var i = 0; i < section.Length; i++)
        {
            var arriving = i > 0 ? section[i] - section[i - 1] : Vector2.Zero;
            var leaving = i < section.Length - 1 ? section[i + 1] - section[i] : Vector2.Zero;
            across += length > 0 ? arriving.Length() / length : 0;
            if (!arriving.Approximately(Vector2.Zero) && !leaving.Approximately(Vector2.Zero) && Vector2.Angle(arriving, leaving) > CreaseDegrees)
                shaded.AddRange((section[i], Outward(arriving), across), (section[i], Outward(leaving), across));
            else
                shaded.Add((section[i], Outward(arriving + leaving), across));
        }

        return shaded;
    }

    private static Vector2 Outward(Vector2 along) => new Vector2(-along.Y, along.X).Normalized;
}
