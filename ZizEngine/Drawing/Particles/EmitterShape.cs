namespace ZizEngine.Drawing;

/// <summary>Where particles are born and which way they leave, in the emitter's own space. The default is a point that emits all round.</summary>
public readonly record struct EmitterShape
{
    private Form Kind { get; init; }

    private Vector3 Extents { get; init; }

    private float Angle { get; init; }

    private Mesh? Mesh { get; init; }

    private Quaternion? Turn { get; init; }

    /// <summary>Anywhere inside it, flying outwards.</summary>
    public static EmitterShape Sphere(float radius) => new() { Extents = new Vector3(radius) };

    /// <summary>From a disc, forwards, straying by up to <paramref name="angle"/> degrees.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new() { Kind = Form.Cone, Angle = angle, Extents = new Vector3(radius) };

    /// <summary>From the rim of a circle around the forward axis, flying outwards and leaning <paramref name="lean"/> degrees forwards.</summary>
    public static EmitterShape Circle(float radius, float lean = 0) => new() { Kind = Form.Circle, Angle = lean, Extents = new Vector3(radius) };

    /// <summary>Anywhere inside it, flying forwards.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Kind = Form.Box, Extents = size / 2 };

    /// <summary>Evenly over a mesh's surface, flying the way it faces.</summary>
    public static EmitterShape Surface(Mesh mesh) => new() { Kind = Form.Surface, Mesh = mesh };

    /// <summary>The same shape with its forward axis turned: <c>Cone(20).Towards(Vector3.Up)</c> is a fountain.</summary>
    public EmitterShape Towards(Vector3 direction) => this with { Turn = Quaternion.FromTo(Vector3.UnitZ, direction) };

    internal (Vector3 Position, Vector3 Direction) Draw(ref ParticleDice dice)
    {
        var (position, direction) = Kind switch
        {
            Form.Cone => (AroundZ(ref dice) * MathF.Sqrt(dice.Next()) * Extents, dice.Direction(Angle)),
            Form.Circle => OnCircle(ref dice),
            Form.Box => (new Vector3(dice.In((-1, 1)), dice.In((-1, 1)), dice.In((-1, 1))) * Extents, Vector3.UnitZ),
            Form.Surface when Mesh != null && Mesh.IsDrawable => OnSurface(Mesh, ref dice),
            _ => InSphere(ref dice),
        };
        return Turn is { } turn ? (turn * position, turn * direction) : (position, direction);
    }

    private static Vector3 AroundZ(ref ParticleDice dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Next() * MathF.Tau);
        return new Vector3(cos, sin, 0);
    }

    private (Vector3, Vector3) InSphere(ref ParticleDice dice)
    {
        var direction = dice.Direction();
        return (direction * MathF.Cbrt(dice.Next()) * Extents, direction);
    }

    private (Vector3, Vector3) OnCircle(ref ParticleDice dice)
    {
        var outwards = AroundZ(ref dice);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle));
        return (outwards * Extents, outwards * cos + Vector3.UnitZ * sin);
    }

    // Of a few random triangles, one is kept by its share of their area: close to even, with no table to keep up to date.
    private static (Vector3, Vector3) OnSurface(Mesh mesh, ref ParticleDice dice)
    {
        const int Candidates = 16;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        Vector3 corner = default, side = default, otherSide = default;
        var areaSeen = 0f;
        for (var i = 0; i < Candidates; i++)
        {
            var first = 3 * dice.Below(triangles.Length / 3);
            var a = vertices[triangles[first]];
            var (ab, ac) = (vertices[triangles[first + 1]] - a, vertices[triangles[first + 2]] - a);
            var area = Vector3.Cross(ab, ac).Length();
            areaSeen += area;
            if (dice.Next() * areaSeen <= area)
                (corner, side, otherSide) = (a, ab, ac);
        }

        var (u, v) = (dice.Next(), dice.Next());
        if (u + v > 1)
            (u, v) = (1 - u, 1 - v);

        return (corner + side * u + otherSide * v, Vector3.Cross(side, otherSide).Normalized);
    }

    private enum Form
    {
        Sphere,
        Cone,
        Circle,
        Box,
        Surface,
    }
}
