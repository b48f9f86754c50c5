using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// A helicopter facing +z with its skids on the origin's ground: 1.9 wide, 2.3 high and 6.4 long with its tail. The rotors are meshes
/// of their own, to be hung at <see cref="MainRotorPlace"/> and <see cref="TailRotorPlace"/> and spun by whoever flies it.
/// </summary>
public static class Aircraft
{
    /// <summary>The main rotor's hub; it turns about y.</summary>
    public static Vector3 MainRotorPlace => new(0, 2.28f, 0.15f);

    /// <summary>The tail rotor's hub, on the fin's right; it turns about its own z, so hang it turned by a yaw of 90.</summary>
    public static Vector3 TailRotorPlace => new(0.2f, 1.95f, -3.25f);

    /// <summary>Half the size of the box that the body fills, from its middle at <see cref="BodyCenter"/>, for a collider.</summary>
    public static Vector3 BodyHalfSize => new(0.95f, 1.05f, 1.75f);

    public static Vector3 BodyCenter => new(0, 1.05f, 0.05f);

    /// <summary>The body without its rotors: a round cabin in the paint, with trim on the tail and a stripe.</summary>
    public static Mesh Helicopter(Color paint, Color trim) => Model.Of((nameof(Helicopter), paint, trim), m => m
        .Add(Sphere(1, 18), paint, new(0, 1.15f, 0.2f), scale: new(0.95f, 0.85f, 1.3f))
        .Add(Sphere(1, 16), Colors.Glass, new(0, 1.42f, 0.72f), scale: new(0.8f, 0.6f, 0.88f))
        .Add(RoundedBox(1.93f, 0.16f, 1.5f, 0.07f), trim, new(0, 0.95f, 0.05f))
        .Add(RoundedBox(0.95f, 0.45f, 1.2f, 0.2f), paint, new(0, 1.9f, -0.2f))
        .Add(Cylinder(0.13f, 0.42f, sides: 10), Colors.Steel, new(0, 2.1f, 0.15f))
        .Add(Cone(0.42f, 2.7f, 0.17f, sides: 14), paint, new(0, 1.5f, -1.85f), new(-92, 0, 0))
        .Add(RoundedBox(0.14f, 1.05f, 0.6f, 0.06f), trim, new(0, 2.0f, -3.2f), new(-18, 0, 0))
        .Add(RoundedBox(1.2f, 0.09f, 0.38f, 0.04f), trim, new(0, 1.55f, -2.85f))
        .Add(Sphere(0.13f, 8), Colors.Yellow, new(0, 0.72f, 1.35f))
        .Pair(Sphere(0.08f, 6), Colors.Red, new(0.6f, 1.55f, -2.85f))
        .Pair(RoundedBox(0.06f, 0.5f, 0.62f, 0.03f), Colors.Glass, new(0.93f, 1.25f, 0.05f))
        .Rod(new(0.72f, 0.08f, -0.95f), new(0.72f, 0.08f, 1.0f), 0.075f, Colors.Ink)
        .Rod(new(-0.72f, 0.08f, -0.95f), new(-0.72f, 0.08f, 1.0f), 0.075f, Colors.Ink)
        .Rod(new(0.72f, 0.08f, 1.0f), new(0.72f, 0.26f, 1.3f), 0.075f, Colors.Ink)
        .Rod(new(-0.72f, 0.08f, 1.0f), new(-0.72f, 0.26f, 1.3f), 0.075f, Colors.Ink)
        .Rod(new(0.72f, 0.08f, 0.6f), new(0.42f, 0.62f, 0.55f), 0.055f, Colors.Steel)
        .Rod(new(-0.72f, 0.08f, 0.6f), new(-0.42f, 0.62f, 0.55f), 0.055f, Colors.Steel)
        .Rod(new(0.72f, 0.08f, -0.55f), new(0.42f, 0.62f, -0.5f), 0.055f, Colors.Steel)
        .Rod(new(-0.72f, 0.08f, -0.55f), new(-0.42f, 0.62f, -0.5f), 0.055f, Colors.Steel));

    /// <summary>Four blades 5.8 across with yellow tips, in the plane y = 0.</summary>
    public static Mesh MainRotor => Model.Of(nameof(MainRotor), static m =>
    {
        m.Add(Cylinder(0.24f, 0.18f, bevel: 0.05f, sides: 12), Colors.Ink);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
            m.Add(RoundedBox(5.8f, 0.06f, 0.3f, 0.03f), Colors.Ink.Lighter(0.2f), turn: new(0, yaw, 0));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 180, 270])
            m.Add(Box(0.4f, 0.07f, 0.31f), Colors.Yellow, Quaternion.Euler(0, yaw, 0) * new Vector3(2.72f, 0, 0), new(0, yaw, 0));
    });

    /// <summary>Two blades 1.1 across in the plane z = 0.</summary>
    public static Mesh TailRotor => Model.Of(nameof(TailRotor), static m => m
        .Add(Cylinder(0.1f, 0.12f, sides: 8), Colors.Ink, turn: new(90, 0, 0))
        .Add(RoundedBox(0.12f, 1.1f, 0.04f, 0.02f), Colors.Ink.Lighter(0.2f))
        .Add(RoundedBox(1.1f, 0.12f, 0.04f, 0.02f), Colors.Ink.Lighter(0.2f))
        .Add(Box(0.13f, 0.16f, 0.05f), Colors.Yellow, new(0, 0.5f, 0))
        .Add(Box(0.13f, 0.16f, 0.05f), Colors.Yellow, new(0, -0.5f, 0)));
}
