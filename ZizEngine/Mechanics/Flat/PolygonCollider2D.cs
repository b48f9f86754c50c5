namespace ZizEngine.Mechanics;

/// <summary>The area within a closed outline. It may be concave, except on a dynamic body, which gets its convex hull.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private const float HalfDepth = 2;

    private Vector2[] _points = [];

    internal override bool MayBeConcave => true;

    /// <summary>The outline. There is one, number 0.</summary>
    public ReadOnlySpan<Vector2> GetPath(int index) => index == 0 ? _points : [];

    /// <summary>Replaces the outline, which may run either way round.</summary>
    public void SetPath(int index, ReadOnlySpan<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(index, 0);
        Reshape(ref _points, [.. points]);
    }

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly)
    {
        var vertices = new List<Vector3>();
        var walls = new List<int>();
        for (var i = 0; i < _points.Length; i++)
        {
            var (here, next) = (2 * i, 2 * ((i + 1) % _points.Length));
            vertices.AddRange(new Vector3(_points[i], -HalfDepth), new Vector3(_points[i], HalfDepth));
            walls.AddRange(here, here + 1, next, next, here + 1, next + 1);
        }

        if (convexOnly)
            shape.SetHull([.. vertices], scale.WithZ(1));
        else
            shape.SetMesh([.. vertices], [.. walls], scale.WithZ(1));
    }

    internal override bool Encloses(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point).XY - Offset;
        var inside = false;
        for (var i = 0; i < _points.Length; i++)
        {
            var (a, b) = (_points[i], _points[(i + 1) % _points.Length]);
            inside ^= a.Y > local.Y != b.Y > local.Y && local.X < a.X + (local.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside;
    }
}
