namespace ZizKit.Pictures;

/// <summary>
/// A flat shape, known by each point's distance from its edge (negative inside). <c>|</c> joins two, <c>&amp;</c> keeps what they share
/// and <c>-</c> cuts one out of the other. Angles are degrees, counter-clockwise from the x axis.
/// </summary>
/// <remarks>A distance may be understated but never overstated: the painter skips ahead by it.</remarks>
public sealed class Shape2D(Func<Vector2, float> distance)
{
    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape2D Circle(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    public static Shape2D Ellipse(float x, float y, float radiusX, float radiusY) => Circle(0, 0, 1).Stretched(radiusX, radiusY).Moved(x, y);

    /// <summary>A rectangle about its centre.</summary>
    public static Shape2D Box(float x, float y, float width, float height, float corner = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2 - corner, height / 2 - corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    });

    /// <summary>A stroke through the points, with round ends and joints.</summary>
    public static Shape2D Line(float width, params (float X, float Y)[] points)
    {
        var corners = Vectors(points);
        return new(p => DistanceToEdges(p, corners, closed: false) - width / 2);
    }

    public static Shape2D Polygon(params (float X, float Y)[] points)
    {
        var corners = Vectors(points);
        return new(p => DistanceToEdges(p, corners, closed: true) * (Encloses(corners, p) ? -1 : 1));
    }

    /// <summary>A stroke along part of a circle, with round ends.</summary>
    public static Shape2D Arc(float x, float y, float radius, float from, float to, float width)
    {
        var (sin, cos) = float.SinCosPi(MathF.Abs(to - from) / 360);
        var end = new Vector2(cos, sin) * radius;
        var aboutXAxis = new Shape2D(p =>
        {
            p.Y = MathF.Abs(p.Y);
            return (p.X * sin > p.Y * cos ? MathF.Abs(p.Length() - radius) : (p - end).Length()) - width / 2;
        });
        return aboutXAxis.Turned((from + to) / 2).Moved(x, y);
    }

    /// <summary>A star about the origin with one tip straight up.</summary>
    public static Shape2D Star(int tips, float outer, float inner) => Polygon([.. Enumerable.Range(0, 2 * tips).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(i / (float)tips);
        var radius = i % 2 == 0 ? outer : inner;
        return (sin * radius, cos * radius);
    })]);

    public static Shape2D operator |(Shape2D a, Shape2D b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape2D operator &(Shape2D a, Shape2D b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape2D operator -(Shape2D a, Shape2D b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    /// <summary>Joins two shapes with a fillet of about the given size where they meet.</summary>
    public Shape2D BlendedWith(Shape2D other, float fillet) => new(p =>
    {
        var (a, b) = (distance(p), other.DistanceTo(p));
        var closeness = MathF.Max(fillet - MathF.Abs(a - b), 0) / fillet;
        return MathF.Min(a, b) - closeness * closeness * fillet / 4;
    });

    /// <summary>Pushes the edge outwards, which rounds the corners; a negative amount shrinks.</summary>
    public Shape2D Grown(float by) => new(p => distance(p) - by);

    public Shape2D Outline(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape2D Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Shape2D Scaled(float factor) => Stretched(factor, factor);

    /// <summary>Scales about the origin; a negative factor flips.</summary>
    public Shape2D Stretched(float x, float y) => new(p => distance(p / new Vector2(x, y)) * MathF.Min(MathF.Abs(x), MathF.Abs(y)));

    /// <summary>Turns about the origin.</summary>
    public Shape2D Turned(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(p => distance(new Vector2(cos * p.X + sin * p.Y, cos * p.Y - sin * p.X)));
    }

    /// <summary>The shape together with its reflection in the y axis.</summary>
    public Shape2D Mirrored() => this | Stretched(-1, 1);

    /// <summary>Copies of the shape, evenly turned about the origin.</summary>
    public Shape2D Around(int copies) => Enumerable.Range(0, copies).Select(i => Turned(360f * i / copies)).Aggregate((a, b) => a | b);

    private static Vector2[] Vectors((float X, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    private static float DistanceToEdges(Vector2 point, Vector2[] corners, bool closed)
    {
        var nearest = float.MaxValue;
        var from = closed ? corners[^1] : corners[0];
        foreach (var to in corners)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Math.Clamp(Vector2.Dot(offset, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            from = to;
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                inside = !inside;

            from = to;
        }

        return inside;
    }
}
