/*
 * Collects points, split into runs by gaps, and turns them into ribbon triangles for a
 * StripRenderer. Clear comes first, then Add and Break, then Close for a loop, and Build last.
 * Build measures the whole line, then walks it run by run, laying pairs of vertices (rungs) across
 * it and joining each to the one before. Distance so far over total length drives width and
 * colour, so it must be advanced before a vertex is added.
 */
namespace ZizEngine.Drawing;

/// <summary>Turns runs of points into a ribbon with mitred corners.</summary>
internal sealed class StripBuilder
{
    private const int DetailSteps = 48;
    private const int CapSteps = 8;

    /// <summary>The most that a sharp corner may stick out, in half widths.</summary>
    private const float MitreLimit = 2;

    public readonly List<Vector3> Points = [];
    public readonly Mesh Mesh = new() { Name = "Strip" };

    private readonly List<int> _runStarts = [];
    private readonly MeshDraft _draft = new();
    private StripRenderer _style = null!;
    private Camera _camera = null!;
    private bool _isClosed;
    private float _length;
    private float _distance;

    private bool IsInRun => _runStarts.Count > 0 && _runStarts[^1] < Points.Count;

    public void Clear()
    {
        Points.Clear();
        _runStarts.Clear();
        _runStarts.Add(0);
        _isClosed = false;
    }

    /// <summary>Skips a point that repeats the last one or is not finite.</summary>
    public void Add(Vector3 point)
    {
        // A repeated point would make a stretch without a direction, so one closer than 0.0001 to
        // the last is dropped; after a break it may start a new run.
        if (float.IsFinite(Vector3.Sum(point)) && !(IsInRun && Vector3.DistanceSquared(Points[^1], point) < 1e-8f))
            Points.Add(point);
    }

    /// <summary>Leaves a gap before the next point.</summary>
    public void Break()
    {
        if (IsInRun)
            _runStarts.Add(Points.Count);
    }

    public void Close()
    {
        _isClosed = Points.Count > 2;
        if (_isClosed)
            Add(Points[0]);
    }

    public void Build(StripRenderer style, Camera camera, Mesh target)
    {
        (_style, _camera, _length, _distance) = (style, camera, 0, 0);
        for (var i = 1; i < Points.Count; i++)
            _length += Vector3.Distance(Points[i - 1], Points[i]);

        _draft.Clear();
        for (var run = 0; run < _runStarts.Count; run++)
            BuildRun(_runStarts[run], (run + 1 < _runStarts.Count ? _runStarts[run + 1] : Points.Count) - 1);

        _draft.WriteTo(target);
    }

    private void BuildRun(int first, int last)
    {
        // Build counted the gap in the length, so it counts here too: with points at 0, 1, a gap,
        // 3 and 4, the second run starts at 3/4. After a final Break the last run is empty, and
        // its first index lies past the list.
        if (first > 0 && first <= last)
            _distance += Vector3.Distance(Points[first - 1], Points[first]);
        if (first >= last)
            return;

        var side = SideAt(first, first, last);
        AddCap(Points[first], side, Points[first] - Points[first + 1]);
        AddRung(Points[first], side);
        for (var i = first + 1; i <= last; i++)
        {
            side = SideAt(i, first, last);
            AddStretch(Points[i - 1], Points[i], side);
        }

        AddCap(Points[last], side, Points[last] - Points[last - 1]);
    }

    private void AddStretch(Vector3 from, Vector3 to, Vector3 endSide)
    {
        var length = Vector3.Distance(from, to);
        // The steps are shared out by length: a stretch that is a quarter of the line gets 12.
        var steps = _style.VariesWithin ? (int)MathF.Ceiling(DetailSteps * length / _length) : 1;
        for (var step = 1; step <= steps; step++)
        {
            var point = from + (to - from) * step / steps;
            _distance += length / steps;
            var rung = AddRung(point, step == steps ? endSide : Across(point, to - from));
            // The previous rung is found at rung - 2 and rung - 1, so no other vertex may be added
            // between two rungs.
            _draft.AddQuad(rung - 2, rung, rung - 1, rung + 1);
        }
    }

    private int AddRung(Vector3 point, Vector3 side)
    {
        var reach = side * (_style.WidthAt(_distance / _length) / 2);
        AddVertex(point - reach, 1);
        return AddVertex(point + reach, 0) - 1;
    }

    private void AddCap(Vector3 point, Vector3 side, Vector3 outwards)
    {
        if (!_style.HasRoundEnds || _isClosed)
            return;

        var radius = _style.WidthAt(_distance / _length) / 2;
        var ahead = Vector3.Cross(side, NormalAt(point)).Normalized;
        // The direction ahead follows the line, so it agrees with outwards at the end; at the
        // start the negative radius turns the half disc round.
        var isEnd = Vector3.Dot(ahead, outwards) > 0;
        var centre = AddVertex(point, 0.5f);
        for (var step = 0; step <= CapSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / CapSteps);
            var rim = AddVertex(point + (ahead * sin - side * cos) * (isEnd ? radius : -radius), 0.5f + (isEnd ? cos : -cos) / 2);
            if (step > 0)
                _draft.AddTriangles(centre, rim - 1, rim);
        }
    }

    private int AddVertex(Vector3 position, float v)
    {
        var t = _distance / _length;
        var u = _style.TileLength > 0 ? _distance / _style.TileLength : t;
        return _draft.AddVertex(position, NormalAt(position), new Vector2(u, v), _style.ColorGradient.Evaluate(t));
    }

    private Vector3 SideAt(int index, int first, int last)
    {
        var point = Points[index];
        // In a loop the last point repeats the first, so the neighbours across the seam are last -
        // 1 and first + 1.
        var arriving = index > first ? point - Points[index - 1] : _isClosed ? point - Points[last - 1] : Points[index + 1] - point;
        var leaving = index < last ? Points[index + 1] - point : _isClosed ? Points[first + 1] - point : arriving;
        var before = Across(point, arriving);
        var between = (before + Across(point, leaving)).Normalized;
        // Dividing by the cosine of half the turn keeps the width through a corner: a right angle
        // gives 1 / 0.707 = 1.41 half widths, and turns beyond 120 degrees stop at 2. A full
        // reversal cancels out and takes the side before.
        return between.LengthSquared() == 0 ? before : between / MathF.Max(Vector3.Dot(between, before), 1 / MitreLimit);
    }

    private Vector3 Across(Vector3 point, Vector3 direction) => Vector3.Cross(NormalAt(point), direction.Normalized).Normalized;

    private Vector3 NormalAt(Vector3 point) => _style.Facing switch
    {
        StripFacing.Up => Vector3.UnitY,
        StripFacing.Local => -_style.Transform.Forward,
        _ => _camera.IsOrthographic ? -_camera.Transform.Forward : (_camera.Transform.Position - point).Normalized,
    };
}
