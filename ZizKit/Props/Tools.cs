using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Hand tools, each upright as it is held, standing on the parent's origin in the plane z = 0 and seen from +z, larger than life so that
/// they read from a few metres away. Each has a collider that fits it for picking up. Sizes are in units of a metre.
/// </summary>
public static class Tools
{
    private static readonly Color Grip = Colors.Red;

    /// <summary>0.4 high, its head along x with the face at +x and the claw at -x.</summary>
    public static SceneObject Hammer(SceneObject parent) => parent.Loose(nameof(Hammer), Look(nameof(Hammer), static m => m
        .Rod(new(0, 0.022f, 0), new(0, 0.36f, 0), 0.022f, Colors.Wood)
        .Add(Capsule(0.03f, 0.17f, 10), Grip, new(0, 0.085f, 0))
        .Add(RoundedBox(0.13f, 0.065f, 0.06f, 0.012f), Colors.Steel, new(0.015f, 0.37f, 0))
        .Add(Cylinder(0.036f, 0.07f, bevel: 0.01f, sides: 12), Colors.Steel.Lighter(0.2f), new(0.1f, 0.37f, 0), new(0, 0, 90))
        .Rod(new(-0.04f, 0.375f, 0.014f), new(-0.15f, 0.33f, 0.014f), 0.012f, Colors.Steel)
        .Rod(new(-0.04f, 0.375f, -0.014f), new(-0.15f, 0.33f, -0.014f), 0.012f, Colors.Steel)));

    /// <summary>
    /// A cordless drill 0.34 high standing on its battery, its chuck towards +x. The bit is the child "Bit", which spins about its own x.
    /// </summary>
    public static SceneObject Drill(SceneObject parent)
    {
        var drill = parent.Part(nameof(Drill), Look(nameof(Drill), static m => m
            .Add(RoundedBox(0.14f, 0.06f, 0.1f, 0.02f), Colors.Ink, new(-0.02f, 0.03f, 0))
            .Add(RoundedBox(0.065f, 0.19f, 0.06f, 0.025f), Colors.Yellow, new(-0.03f, 0.15f, 0), new(0, 0, -12))
            .Add(RoundedBox(0.07f, 0.1f, 0.062f, 0.025f), Colors.Ink, new(-0.035f, 0.13f, 0), new(0, 0, -12))
            .Add(RoundedBox(0.24f, 0.1f, 0.085f, 0.04f), Colors.Yellow, new(0.0f, 0.28f, 0))
            .Add(Cylinder(0.045f, 0.04f, bevel: 0.012f, sides: 12), Colors.Ink, new(-0.12f, 0.28f, 0), new(0, 0, 90))
            .Add(RoundedBox(0.025f, 0.04f, 0.03f, 0.01f), Colors.Ink, new(0.035f, 0.21f, 0))
            .Add(Cylinder(0.036f, 0.03f, sides: 12), Colors.Ink, new(0.135f, 0.28f, 0), new(0, 0, 90))
            .Add(Cone(0.032f, 0.05f, 0.018f, sides: 12), Colors.Steel, new(0.17f, 0.28f, 0), new(0, 0, -90))));
        drill.Child("Bit").At(0.19f, 0.28f, 0).Shows(Look("DrillBit", static m => m
            .Add(Cylinder(0.008f, 0.12f, sides: 8), Colors.Steel.Lighter(0.2f), new(0.06f, 0, 0), new(0, 0, 90))
            .Add(Cone(0.008f, 0.02f, sides: 8), Colors.Steel.Lighter(0.2f), new(0.13f, 0, 0), new(0, 0, -90))));
        return drill.BoxCollider(0.46f, 0.34f, 0.1f, new(0.08f, 0.17f, 0));
    }

    /// <summary>0.34 high, its tip up.</summary>
    public static SceneObject Screwdriver(SceneObject parent) => parent.Loose(nameof(Screwdriver), Look(nameof(Screwdriver), static m => m
        .Add(Cylinder(0.034f, 0.12f, bevel: 0.014f, sides: 8), Grip, new(0, 0.06f, 0))
        .Add(Cylinder(0.035f, 0.03f, sides: 8), Colors.Yellow, new(0, 0.085f, 0))
        .Add(Cone(0.03f, 0.03f, 0.012f, sides: 8), Grip, new(0, 0.135f, 0))
        .Add(Cylinder(0.008f, 0.18f, sides: 8), Colors.Steel, new(0, 0.24f, 0))
        .Add(Shapes.Box(0.022f, 0.03f, 0.006f), Colors.Steel.Darker(0.1f), new(0, 0.335f, 0))));

    /// <summary>
    /// Cutting pliers 0.32 high, the jaws up and the handles down, crossed at a pivot. The right handle with the jaw it carries is the
    /// child "Jaw", which turns about its own z at the pivot to open and close them.
    /// </summary>
    public static SceneObject WireCutter(SceneObject parent)
    {
        var pivot = new Vector3(0, 0.21f, 0);
        var cutter = parent.Part(nameof(WireCutter), Look(nameof(WireCutter), static m => m
            .Rod(new(0, 0.21f, -0.007f), new(-0.06f, 0.01f, -0.007f), 0.012f, Colors.Steel)
            .Rod(new(-0.012f, 0.17f, -0.007f), new(-0.058f, 0.01f, -0.007f), 0.022f, Grip)
            .Add(Cone(0.024f, 0.1f, 0.008f, sides: 8), Colors.Steel.Lighter(0.15f), new(0.01f, 0.26f, -0.007f), new(0, 0, 12), new(1, 1, 0.5f))
            .Add(Cylinder(0.022f, 0.034f, sides: 10), Colors.Steel.Darker(0.2f), new(0, 0.21f, 0), new(90, 0, 0))));
        cutter.Child("Jaw").At(pivot).Shows(Look("WireCutterJaw", static m => m
            .Rod(Vector3.Zero, new(0.06f, -0.2f, 0.007f), 0.012f, Colors.Steel)
            .Rod(new(0.012f, -0.04f, 0.007f), new(0.058f, -0.2f, 0.007f), 0.022f, Grip)
            .Add(Cone(0.024f, 0.1f, 0.008f, sides: 8), Colors.Steel.Lighter(0.15f), new(-0.01f, 0.05f, 0.007f), new(0, 0, -12), new(1, 1, 0.5f))));
        return cutter.BoxCollider(0.16f, 0.33f, 0.05f, new(0, 0.16f, 0));
    }

    private static Mesh Look(string name, Action<Model> build) => Model.Of((nameof(Tools), name), build);
}
