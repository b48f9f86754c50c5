using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>
/// A convex piece: a core grown by a radius. Spheres and capsules are boxes shrunk to a point or a line, so that their contacts come from
/// exact distances between cores and their normals carry no noise.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    private readonly Form _form;
    private readonly Vector3[]? _points;

    private Convex(Form form, Vector3 a, Vector3 b, Vector3 c, Vector3[]? points, float radius)
    {
        _form = form;
        _points = points;
        (A, B, C, Radius) = (a, b, c, radius);
    }

    private enum Form { Box, Triangle, Hull }

    /// <summary>A triangle's corners. A box keeps its half extents in <see cref="A"/>, a hull its mean point.</summary>
    public Vector3 A { get; }

    public Vector3 B { get; }

    public Vector3 C { get; }

    public float Radius { get; }

    public bool IsBox => _form == Form.Box && Radius == 0;

    public bool IsSphere => _form == Form.Box && A == Vector3.Zero;

    public bool IsTriangle => _form == Form.Triangle;

    public bool IsHull => _form == Form.Hull;

    public Convex Core => new(_form, A, B, C, _points, 0);

    public Convex Grown(float radius) => new(_form, A, B, C, _points, Radius + radius);

    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Center => _form switch
    {
        Form.Box => Vector3.Zero,
        Form.Triangle => (A + B + C) / 3,
        _ => A,
    };

    public Aabb Bounds => new(
        new Vector3(Support(-Vector3.UnitX).X, Support(-Vector3.UnitY).Y, Support(-Vector3.UnitZ).Z),
        new Vector3(Support(Vector3.UnitX).X, Support(Vector3.UnitY).Y, Support(Vector3.UnitZ).Z));

    public static Convex Box(Vector3 halfExtents, float radius = 0) => new(Form.Box, halfExtents, default, default, null, radius);

    public static Convex Sphere(float radius) => Box(Vector3.Zero, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Form.Triangle, a, b, c, null, 0);

    public static Convex Hull(Vector3[] points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;

        return new(Form.Hull, sum / points.Length, default, default, points, 0);
    }

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        var corner = _form switch
        {
            Form.Box => Vector3.CopySign(A, direction),
            Form.Triangle => Farthest([A, B, C], direction),
            _ => Farthest(_points, direction),
        };
        if (Radius == 0)
            return corner;

        var length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>How much of each of a triangle's corners makes up a point in its plane.</summary>
    public Vector3 WeightsOf(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        var b = Vector3.Dot(Vector3.Cross(point - A, C - A), normal) / normal.LengthSquared();
        var c = Vector3.Dot(Vector3.Cross(B - A, point - A), normal) / normal.LengthSquared();
        return new Vector3(1 - b - c, b, c);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var farthest = points[0];
        var reach = float.MinValue;
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }
}
