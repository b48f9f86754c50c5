namespace ZizFramework.Geometry;

/// <summary>Cuts a simple polygon into triangles by clipping its ears. Of a polygon that crosses itself, only a part is covered.</summary>
public sealed class TriangulatorWiki(IEnumerable<Vector2> points)
{
    private readonly List<Vector2> _points = [.. points];

    /// <summary>Indices in threes. Every triangle is clockwise, so it faces -z, whichever way the polygon runs.</summary>
    public int[] Triangulate()
    {
        int[] corners = [.. Enumerable.Range(0, _points.Count)];
        if (Area() <= 0)
            Array.Reverse(corners);

        var indices = new List<int>();
        int left = corners.Length;
        int tip = left - 1;
        int tries = 2 * left;
        while (left > 2 && tries-- > 0)
        {
            int before = tip % left;
            tip = (before + 1) % left;
            int after = (tip + 1) % left;
            if (!Snip(before, tip, after, left, corners))
                continue;

            indices.AddRange(corners[before], corners[tip], corners[after]);
            left--;
            Array.Copy(corners, tip + 1, corners, tip, left - tip);
            tries = 2 * left;
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>Positive when the points run counter-clockwise.</summary>
    public float Area()
    {
        float twice = 0;
        for (int previous = _points.Count - 1, i = 0; i < _points.Count; previous = i++)
            twice += Cross(_points[previous], _points[i]);

        return twice / 2;
    }

    /// <summary>Whether u, v, w, among the first n of the corners V, make a convex corner that holds no other.</summary>
    public bool Snip(int u, int v, int w, int n, int[] V)
    {
        var (a, b, c) = (_points[V[u]], _points[V[v]], _points[V[w]]);
        if (Cross(b - a, c - a) < float.Epsilon)
            return false;

        for (int other = 0; other < n; other++)
        {
            if (other != u && other != v && other != w && InsideTriangle(a, b, c, _points[V[other]]))
                return false;
        }

        return true;
    }

    /// <summary>Whether P lies in or on the counter-clockwise triangle.</summary>
    public static bool InsideTriangle(Vector2 A, Vector2 B, Vector2 C, Vector2 P) =>
        Cross(C - B, P - B) >= 0 && Cross(A - C, P - C) >= 0 && Cross(B - A, P - A) >= 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
