/*
 * Gives meshes, not scene objects, so placing and tinting are left to the caller. Each member asks
 * Model.Of for its shape under its own name; Tree adds the leaf colour and the kind to its key,
 * because its builder depends on them. Shapes in white and grey shades take a tint, with the greys
 * keeping some parts darker than others. Tree and Island merge other members into one mesh,
 * passing white for parts that keep their own colours.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>Plants, stones and clouds, standing on their origin. Those without colours of their own are made to be tinted by a material.</summary>
public static class Nature
{
    /// <summary>
    /// Ends at 1.8, inside both crowns, which start lower and are modelled from the same origin;
    /// put crown and trunk at one position, with no offset.
    /// </summary>
    public static Mesh Trunk => Model.Of(nameof(Trunk), static m => m.Add(Cone(0.24f, 1.8f, 0.16f, sides: 6), Colors.Bark, new(0, 0.9f, 0)));

    /// <summary>Sits on a <see cref="Trunk"/>; about 4 high.</summary>
    public static Mesh Crown => Model.Of(nameof(Crown), static m => m
        .Add(Sphere(1.25f, 10), Color.White, new(0, 2.8f, 0))
        .Add(Sphere(0.8f, 8), Colors.Shade(0.9f), new(0.8f, 2.1f, -0.2f))
        .Add(Sphere(0.7f, 8), Colors.Shade(0.94f), new(-0.8f, 2.2f, 0.1f)));

    /// <inheritdoc cref="Crown"/>
    public static Mesh PineCrown => Model.Of(nameof(PineCrown), static m => m
        .Add(Cone(1.3f, 1.7f, sides: 9), Colors.Shade(0.78f), new(0, 1.8f, 0))
        .Add(Cone(1.05f, 1.5f, sides: 9), Colors.Shade(0.86f), new(0, 2.7f, 0))
        .Add(Cone(0.75f, 1.3f, sides: 9), Colors.Shade(0.94f), new(0, 3.55f, 0)));

    public static Mesh Bush => Model.Of(nameof(Bush), static m => m
        .Add(Dome(0.7f, 8), Color.White, scale: new(1, 1.2f, 1))
        .Add(Dome(0.5f, 8), Colors.Shade(0.9f), new(0.65f, 0, 0.1f)));

    /// <summary>
    /// Reaches below the origin, the small stone down to -0.35, so that on level ground the rock
    /// looks partly buried.
    /// </summary>
    public static Mesh Rock => Model.Of(nameof(Rock), static m => m
        .Add(Sphere(0.8f, 6), Color.White, new(0, 0.25f, 0), new(15, 0, 20), new(1.2f, 0.8f, 1))
        .Add(Sphere(0.45f, 5), Colors.Shade(0.88f), new(0.9f, 0.1f, -0.3f)));

    /// <summary>
    /// Centred on the origin instead of standing on it. The three undersides lie close together,
    /// between -1.15 and -1.28, while the tops differ by far more, which gives a flattish base.
    /// </summary>
    public static Mesh Cloud => Model.Of(nameof(Cloud), static m => m
        .Add(Sphere(1.5f, 12), Color.White, scale: new(1.1f, 0.85f, 1))
        .Add(Sphere(1.1f, 10), Color.White, new(1.7f, -0.3f, 0), scale: new(1.2f, 0.8f, 1))
        .Add(Sphere(1, 10), Color.White, new(-1.7f, -0.35f, 0.2f), scale: new(1.3f, 0.8f, 1)));

    /// <summary>
    /// An arm is two rods that share their elbow point, so both must change together. It starts on
    /// the trunk's axis, which hides its inner end.
    /// </summary>
    public static Mesh Cactus => Model.Of(nameof(Cactus), static m => m
        .Rod(Vector3.Zero, new(0, 2.4f, 0), 0.34f, Color.White)
        .Rod(new(0, 1.1f, 0), new(0.75f, 1.2f, 0), 0.2f, Color.White, 6).Rod(new(0.75f, 1.2f, 0), new(0.75f, 1.9f, 0), 0.2f, Color.White, 6)
        .Rod(new(0, 0.8f, 0), new(-0.7f, 0.9f, 0), 0.2f, Color.White, 6).Rod(new(-0.7f, 0.9f, 0), new(-0.7f, 1.4f, 0), 0.2f, Color.White, 6));

    /// <summary>A flat-topped desert rock, 6 high.</summary>
    public static Mesh Mesa => Model.Of(nameof(Mesa), static m => m
        .Add(Cone(4.5f, 2, 3.2f, sides: 7), Colors.Shade(0.88f), new(0, 1, 0))
        .Add(Cone(3, 2.6f, 2.7f, sides: 7), Color.White, new(0, 3.3f, 0))
        .Add(Cone(2.9f, 1.4f, 2.5f, sides: 7), Colors.Shade(0.93f), new(0, 5.3f, 0)));

    /// <summary>In its own colours.</summary>
    public static Mesh Palm => Model.Of(nameof(Palm), static m =>
    {
        // Shared by the trunk's upper end and the leaves, so moving it keeps them joined.
        var top = new Vector3(0.6f, 3.4f, 0);
        // The upper rod leans more than the lower, 0.45 against 0.15 sideways, which bends the
        // trunk.
        m.Rod(Vector3.Zero, new(0.15f, 1.8f, 0), 0.19f, Colors.Wood, 6).Rod(new(0.15f, 1.8f, 0), top, 0.16f, Colors.Wood, 6);
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            var droop = new Vector3(22, yaw, 0);
            // The leaf's centre lies 1 out from the top and its half length is 1.15, so the inner
            // ends overlap by 0.15 and leave no gap. The pitch of 22 lowers the tips to a height
            // of about 2.6. Yaws 0, 120 and 240 are green and those between are lime.
            m.Add(Sphere(1, 6), yaw % 120 == 0 ? Colors.Green : Colors.Lime, top + Quaternion.Euler(droop) * Vector3.Forward, droop, new(0.42f, 0.12f, 1.15f));
        }
    });

    /// <summary>A sandbank with palms, in its own colours; its shore is at height 0.</summary>
    public static Mesh Island => Model.Of(nameof(Island), static m => m
        .Add(Cylinder(3.9f, 0.06f, sides: 14), Color.White, scale: new(1, 1, 0.85f))
        .Add(Dome(3.5f, 14), Colors.Sand, scale: new(1, 0.24f, 0.85f))
        .Add(Palm, Color.White, new(-0.6f, 0.6f, 0))
        .Add(Palm, Color.White, new(0.9f, 0.5f, 0.8f), new(0, 150, 0), new(0.75f))
        .Add(Rock, Colors.Steel, new(1.9f, 0.3f, -1), scale: new(0.7f)));

    /// <summary>A whole tree in fixed colours, to merge into a model or to place by hand.</summary>
    public static Mesh Tree(Color leaves, bool isPine = false) =>
        Model.Of((nameof(Tree), leaves, isPine), m => m.Add(Trunk, Color.White).Add(isPine ? PineCrown : Crown, leaves));
}
