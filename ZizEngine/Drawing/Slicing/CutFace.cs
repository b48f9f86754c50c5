namespace ZizEngine.Drawing;

/// <summary>
/// Fills the area that loose edges in one plane wind around. It goes strip by strip, from one corner's height to the next, and so needs
/// no joined-up loops: holes, separate islands and the seams of a mesh all come out right.
/// </summary>
internal sealed class CutFace
{
    private readonly List<(Vector2 From, Vector2 To)> _edges = [];
    private readonly Vector3 _normal;
    private readonly Vector3 _across;
    private readonly Vector3 _up;
    private Vector2 _min = new(float.MaxValue);
    private Vector2 _max = new(float.MinValue);
    private float _depth;

    public CutFace(Vector3 normal)
    {
        _normal = normal;
        _across = Vector3.Cross(MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, normal).Normalized;
        _up = Vector3.Cross(normal, _across);
    }

    public void AddEdge(Vector3 from, Vector3 to)
    {
        var (a, b) = (Flatten(from), Flatten(to));
        _edges.Add((a, b));
        _min = Vector2.Min(_min, Vector2.Min(a, b));
        _max = Vector2.Max(_max, Vector2.Max(a, b));
        _depth = Vector3.Dot(from, _normal);
    }

    public void Fill(MeshDraft draft)
    {
        var levels = new List<float>(2 * _edges.Count);
        foreach (var (from, to) in _edges)
        {
            levels.Add(from.Y);
            levels.Add(to.Y);
        }

        levels.Sort();
        var crossing = new List<(Vector2 Low, Vector2 High, int Turn)>();
        for (var i = 1; i < levels.Count; i++)
        {
            if (levels[i] > levels[i - 1])
                FillStrip(draft, levels[i - 1], levels[i], crossing);
        }
    }

    private void FillStrip(MeshDraft draft, float bottom, float top, List<(Vector2 Low, Vector2 High, int Turn)> crossing)
    {
        crossing.Clear();
        foreach (var edge in _edges)
        {
            if (MathF.Min(edge.From.Y, edge.To.Y) <= bottom && MathF.Max(edge.From.Y, edge.To.Y) >= top)
                crossing.Add((At(edge, bottom), At(edge, top), edge.To.Y > edge.From.Y ? 1 : -1));
        }

        // Stable, as the ordering it replaces was: sides that meet in the middle keep the order of their edges.
        var order = new int[crossing.Count];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) =>
        {
            var byMiddle = (crossing[a].Low.X + crossing[a].High.X).CompareTo(crossing[b].Low.X + crossing[b].High.X);
            return byMiddle != 0 ? byMiddle : a.CompareTo(b);
        });

        var winding = 0;
        (Vector2 Low, Vector2 High) left = default;
        foreach (var index in order)
        {
            var (low, high, turn) = crossing[index];
            if (winding == 0)
                left = (low, high);

            winding += turn;
            if (winding == 0)
                draft.AddQuad(Corner(draft, left.Low), Corner(draft, low), Corner(draft, left.High), Corner(draft, high));
        }
    }

    private static Vector2 At((Vector2 From, Vector2 To) edge, float y) =>
        new(float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y)), y);

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, _across), Vector3.Dot(point, _up));

    private int Corner(MeshDraft draft, Vector2 point) => draft.AddVertex(
        _across * point.X + _up * point.Y + _normal * _depth, _normal, (point - _min) / Vector2.Max(_max - _min, new Vector2(1e-6f)), Color.White);
}
