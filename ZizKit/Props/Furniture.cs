using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Furniture for rooms, life-size, each a new child of the parent standing on its origin with its front towards +z: the side that is
/// sat on, slept in or opened. Sizes are in units of a metre.
/// </summary>
public static class Furniture
{
    /// <summary>The height of a table's top and of a chair's seat.</summary>
    public const float TableHeight = 0.78f, SeatHeight = 0.48f;

    /// <summary>A wooden table 1.4 wide and 0.8 deep.</summary>
    public static SceneObject Table(SceneObject parent) => parent.Part(nameof(Table), Look(nameof(Table), static m =>
    {
        m.Add(RoundedBox(1.4f, 0.07f, 0.8f, 0.03f), Colors.Wood, new(0, TableHeight - 0.035f, 0))
            .Add(Shapes.Box(1.24f, 0.08f, 0.64f), Colors.Wood.Darker(0.2f), new(0, TableHeight - 0.1f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-0.31f, 0.31f])
            m.Pair(RoundedBox(0.07f, TableHeight - 0.06f, 0.07f, 0.025f), Colors.Wood.Darker(0.12f), new(0.61f, (TableHeight - 0.06f) / 2, z));
    }));

    /// <summary>A wooden chair with a seat and back of that colour, its back at -z.</summary>
    public static SceneObject Chair(SceneObject parent, Color paint) => parent.Part(nameof(Chair), Look((nameof(Chair), paint), m =>
    {
        m.Add(RoundedBox(0.46f, 0.06f, 0.44f, 0.025f), paint, new(0, SeatHeight - 0.03f, 0))
            .Pair(RoundedBox(0.045f, SeatHeight - 0.06f, 0.045f, 0.015f), Colors.Wood, new(0.19f, (SeatHeight - 0.06f) / 2, 0.18f))
            .Pair(RoundedBox(0.045f, 0.98f, 0.045f, 0.015f), Colors.Wood, new(0.19f, 0.49f, -0.18f))
            .Add(RoundedBox(0.44f, 0.24f, 0.05f, 0.025f), paint, new(0, 0.84f, -0.19f))
            .Add(Shapes.Box(0.36f, 0.04f, 0.03f), Colors.Wood, new(0, 0.64f, -0.18f));
    }));

    /// <summary>A sofa for three, 2 wide and 0.9 deep, in that colour.</summary>
    public static SceneObject Sofa(SceneObject parent, Color paint) => parent.Part(nameof(Sofa), Look((nameof(Sofa), paint), m =>
    {
        var cushion = paint.Lighter(0.12f);
        m.Add(RoundedBox(1.7f, 0.3f, 0.88f, 0.08f), paint, new(0, 0.27f, 0))
            .Add(RoundedBox(1.8f, 0.55f, 0.24f, 0.1f), paint, new(0, 0.66f, -0.33f))
            .Pair(RoundedBox(0.2f, 0.6f, 0.9f, 0.09f), paint.Darker(0.06f), new(0.9f, 0.4f, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.54f, 0, 0.54f])
            m.Add(RoundedBox(0.53f, 0.16f, 0.66f, 0.07f), cushion, new(x, 0.49f, 0.08f)).Add(RoundedBox(0.52f, 0.38f, 0.15f, 0.07f), cushion, new(x, 0.76f, -0.17f));
        foreach (var z in (ReadOnlySpan<float>)[-0.36f, 0.36f])
            m.Pair(Cylinder(0.04f, 0.12f, sides: 8), Colors.Bark, new(0.88f, 0.06f, z));
    }));

    /// <summary>A single bed 1 wide and 2.1 long, its headboard at -z and the blanket of that colour.</summary>
    public static SceneObject Bed(SceneObject parent, Color blanket) => parent.Part(nameof(Bed), Look((nameof(Bed), blanket), m => m
        .Add(RoundedBox(1.0f, 0.24f, 2.0f, 0.04f), Colors.Wood, new(0, 0.2f, 0))
        .Add(RoundedBox(0.94f, 0.18f, 1.92f, 0.06f), Color.White, new(0, 0.41f, 0))
        .Add(RoundedBox(0.99f, 0.22f, 1.36f, 0.05f), blanket, new(0, 0.41f, 0.3f))
        .Add(RoundedBox(0.99f, 0.06f, 0.22f, 0.03f), Color.White, new(0, 0.52f, -0.3f))
        .Add(RoundedBox(0.62f, 0.12f, 0.34f, 0.06f), Colors.Cream, new(0, 0.55f, -0.7f))
        .Add(RoundedBox(1.08f, 0.9f, 0.08f, 0.04f), Colors.Wood.Darker(0.1f), new(0, 0.45f, -1.0f))
        .Add(RoundedBox(1.08f, 0.5f, 0.08f, 0.04f), Colors.Wood.Darker(0.1f), new(0, 0.25f, 1.0f))));

    /// <summary>A floor lamp 1.65 high with a shade of that colour. Its bulb is the child "Bulb", which glows; switch it off by hiding it.</summary>
    public static SceneObject Lamp(SceneObject parent, Color shade)
    {
        var lamp = parent.Part(nameof(Lamp), Look((nameof(Lamp), shade), m => m
            .Add(Cylinder(0.18f, 0.04f, bevel: 0.015f, sides: 16), Colors.Ink, new(0, 0.02f, 0))
            .Rod(Vector3.Zero, new(0, 1.4f, 0), 0.018f, Colors.Steel)
            .Add(Lathe([new(0.25f, -0.15f), new(0.27f, -0.15f), new(0.15f, 0.15f), new(0.135f, 0.15f)], 18), shade, new(0, 1.5f, 0))
            .Add(Torus(0.27f, 0.012f, 18), shade.Darker(0.2f), new(0, 1.35f, 0))));
        lamp.Child("Bulb").At(0, 1.36f, 0).Shows(Sphere(0.075f, 12), Materials.Glowing(Color.Hex(0xFFF1B8)));
        return lamp;
    }

    /// <summary>
    /// A wardrobe 1 wide, 1.95 high and 0.6 deep in that colour. Its doors are the children "DoorLeft" and "DoorRight", hung on their
    /// outer edges: a door opens by turning about its own y, the left one by a negative yaw and the right one by a positive yaw.
    /// </summary>
    public static SceneObject Cupboard(SceneObject parent, Color paint)
    {
        var cupboard = parent.Part(nameof(Cupboard), Look((nameof(Cupboard), paint), m => m
            .Add(RoundedBox(1.0f, 1.84f, 0.55f, 0.03f), paint, new(0, 1.0f, 0))
            .Add(RoundedBox(1.06f, 0.07f, 0.6f, 0.03f), paint.Darker(0.15f), new(0, 1.94f, 0))
            .Add(RoundedBox(0.96f, 0.08f, 0.52f, 0.02f), Colors.Ink.Lighter(0.2f), new(0, 0.04f, 0))
            .Add(Shapes.Box(0.92f, 1.72f, 0.01f), Colors.Ink.Lighter(0.15f), new(0, 1.0f, 0.272f))
            .Add(Shapes.Box(0.92f, 0.03f, 0.02f), paint.Lighter(0.2f), new(0, 1.5f, 0.27f))
            .Rod(new(-0.46f, 1.42f, 0.27f), new(0.46f, 1.42f, 0.27f), 0.012f, Colors.Steel)));
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("DoorLeft", -1), ("DoorRight", 1)])
        {
            cupboard.Child(name).At(side * 0.49f, 1.0f, 0.28f).Shows(Look((nameof(Cupboard), name, paint), m => m
                .Add(RoundedBox(0.48f, 1.76f, 0.035f, 0.015f), paint.Lighter(0.1f), new(-side * 0.245f, 0, 0.0175f))
                .Add(RoundedBox(0.36f, 0.7f, 0.012f, 0.02f), paint.Lighter(0.2f), new(-side * 0.245f, 0.4f, 0.036f))
                .Add(RoundedBox(0.36f, 0.7f, 0.012f, 0.02f), paint.Lighter(0.2f), new(-side * 0.245f, -0.42f, 0.036f))
                .Add(Capsule(0.016f, 0.16f, 8), Colors.Steel, new(-side * 0.44f, 0, 0.06f))));
        }

        return cupboard;
    }

    private static Mesh Look(object name, Action<Model> build) => Model.Of((nameof(Furniture), name), build);
}
