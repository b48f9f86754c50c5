/*
 * Builds prop meshes out of simple primitives. Each member hands Model.Of a name and a function
 * that adds coloured, placed parts to the model it is given. Where a member takes arguments, they
 * all join the name in a tuple, so two different looks never go by the same name. An argument
 * added later must go into that tuple too.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>What games are furnished with, each in its own colours. Small things are about 1 across and centred; gates stand on their origin.</summary>
public static class Things
{
    /// <summary>Upright, facing along z.</summary>
    public static Mesh Coin => Model.Of(nameof(Coin), static m => m
        .Add(Cylinder(0.45f, 0.14f, bevel: 0.05f, sides: 14), Colors.Yellow, turn: new(90, 0, 0))
        .Add(Star(0.3f, 0.2f), Colors.Orange));

    public static Mesh Crate => Model.Of(nameof(Crate), static m =>
    {
        // A core whose faces lie at 0.45, just inside the frame's 0.5, so the beams stand out.
        m.Add(Box(0.9f, 0.9f, 0.9f), Colors.Wood.Darker(0.15f));
        // Each turn lays the beams along another axis, z, x, then y, and four parallel edges times
        // three make all twelve.
        foreach (var turn in (Vector3[])[new(0, 0, 0), new(0, 90, 0), new(90, 0, 0)])
        {
            var axes = Quaternion.Euler(turn);
            // A beam centred at 0.42 and 0.16 thick ends at 0.5, so the crate measures 1 across.
            foreach (var corner in (Vector3[])[new(1, 1, 0), new(1, -1, 0), new(-1, 1, 0), new(-1, -1, 0)])
                m.Add(Box(0.16f, 0.16f, 1), Colors.Wood, axes * corner * 0.42f, turn);
            // One diagonal board runs through the core and shows on two opposite faces, at 0.48.
            m.Add(Box(1.1f, 0.14f, 0.96f), Colors.Wood, turn: turn with { Z = 45 });
        }
    });

    /// <summary>Upright, 1 wide and 1.3 high.</summary>
    public static Mesh Barrel => Model.Of(nameof(Barrel), static m =>
    {
        // Points are radius and height, from the bottom up. The rim reaches 0.65 but the lid only
        // 0.6, which leaves the ends sunken.
        m.Add(Lathe([new(0, -0.6f), new(0.38f, -0.6f), new(0.4f, -0.65f), new(0.47f, -0.35f), new(0.49f, 0), new(0.47f, 0.35f), new(0.4f, 0.65f), new(0.38f, 0.6f), new(0, 0.6f)], 12), Colors.Wood);
        // Each flattened shape passes through the barrel and shows on both sides, so 180 would
        // repeat 0.
        for (var yaw = 0; yaw < 180; yaw += 60)
            m.Add(Lathe([new(0.41f, -0.63f), new(0.48f, -0.35f), new(0.5f, 0), new(0.48f, 0.35f), new(0.41f, 0.63f)], 4), Colors.Bark, turn: new(0, yaw, 0), scale: new(1, 1, 0.12f));
        foreach (var y in (float[])[-0.38f, 0.38f])
            m.Add(Cylinder(0.49f, 0.11f, sides: 12), Colors.Asphalt, new(0, y, 0));
    });

    /// <summary>
    /// The white band tapers with the cone, staying about 0.01 outside it.
    /// </summary>
    public static Mesh TrafficCone => Model.Of(nameof(TrafficCone), static m => m
        .Add(Box(0.7f, 0.08f, 0.7f), Colors.Orange, new(0, -0.46f, 0))
        .Add(Cone(0.28f, 0.95f, 0.05f, sides: 10), Colors.Orange)
        .Add(Cone(0.19f, 0.22f, 0.137f, sides: 10), Color.White, new(0, 0.05f, 0)));

    public static Mesh Gem(Color color) => Model.Of((nameof(Gem), color), m =>
        m.Add(Lathe([new(0, -0.45f), new(0.45f, 0.12f), new(0.28f, 0.38f), new(0, 0.38f)], 6), color));

    /// <summary>Two posts and a beam, around an opening of that size.</summary>
    public static Mesh Gate(float width, float height, Color color) => Model.Of((nameof(Gate), width, height, color), m => m
        .Pair(Capsule(0.2f, height + 0.9f), color, new(width / 2 + 0.2f, height / 2 + 0.2f, 0))
        .Add(RoundedBox(width + 0.4f, 0.45f, 0.25f), color, new(0, height + 0.22f, 0)));

    /// <summary>A chequered banner on posts, over a chequered strip of ground.</summary>
    public static Mesh FinishLine(float width, Color posts, float height = 4) => Model.Of((nameof(FinishLine), width, posts, height), m =>
    {
        // Rounding keeps the squares filling the width exactly: 5 gives 8 columns of 0.625.
        var columns = Math.Max(4, Maths.RoundToInt(width / 0.6f));
        var square = width / columns;
        // The post's foot stays 1 below the origin whatever the height and square.
        m.Pair(Capsule(0.22f, height + 2 * square + 1.4f), posts, new(width / 2 + 0.2f, height / 2 + square - 0.3f, 0))
            .Pair(Sphere(0.36f, 10), Colors.Yellow, new(width / 2 + 0.2f, height + 2 * square + 0.45f, 0));
        for (var cell = 0; cell < columns * 2; cell++)
        {
            // With 10 columns, cell 13 is row 1, column 3; the sum 4 is even, so white.
            var (row, column) = Math.DivRem(cell, columns);
            var color = (row + column) % 2 == 0 ? Color.White : Colors.Ink;
            var x = (column + 0.5f) * square - width / 2;
            m.Add(Box(square, square, 0.12f), color, new(x, height + (row + 0.5f) * square, 0));
            // Raised 0.03 to keep it from flickering against the ground; the two rows meet at z =
            // 0.
            m.Add(Floor(square, square), color, new(x, 0.03f, (row - 0.5f) * square));
        }
    });

    /// <summary>A pennant on a pole 2.5 high, standing on its origin.</summary>
    public static Mesh Flag(Color color) => Model.Of((nameof(Flag), color), m => m
        .Rod(Vector3.Zero, new(0, 2.5f, 0), 0.05f, Color.White, 6)
        .Add(Gable(0.7f, 1.1f, 0.05f), color, new(0.58f, 2.1f, 0), new(0, 0, -90)));

    /// <summary>Lying flat and pointing along +z.</summary>
    public static Mesh Arrow(Color color) => Model.Of((nameof(Arrow), color), m => m.Add(
        Extrusion([new(0, 0.5f), new(-0.45f, 0), new(-0.18f, 0), new(-0.18f, -0.5f), new(0.18f, -0.5f), new(0.18f, 0), new(0.45f, 0)], 0.12f), color, turn: new(90, 0, 0)));
}
