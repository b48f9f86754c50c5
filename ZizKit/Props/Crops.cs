/*
 * Builds each crop as one mesh from simple solids. None takes a parameter, so the name alone is
 * the key given to Model.Of, and the callbacks are static because they capture nothing. Leaves,
 * stalks and ribs come from loops that share a full turn evenly, so changing a count means
 * changing its angle step too.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>Garden and field crops in their own colours, standing on their origin, each about half a unit to a unit high.</summary>
public static class Crops
{
    public static Mesh Lettuce => Model.Of(nameof(Lettuce), static m =>
    {
        m.Add(Sphere(0.2f, 10), Colors.Lime, new(0, 0.14f, 0), scale: new(1, 0.8f, 1));
        for (var leaf = 0; leaf < 5; leaf++)
        {
            var yaw = leaf * 72f;
            // The offset and the leaf's own turn use the same yaw, so each leaf tilts the same way
            // relative to the centre.
            m.Add(Sphere(0.2f, 8), Colors.Green, Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0.1f, 0.16f), new(-35, yaw, 0), new(0.9f, 0.3f, 1.2f));
        }
    });

    public static Mesh Carrot => Model.Of(nameof(Carrot), static m =>
    {
        m.Add(Dome(0.12f, 10), Colors.Orange, scale: new(1, 0.8f, 1));
        for (var leaf = 0; leaf < 4; leaf++)
            m.Add(Cone(0.05f, 0.42f, 0.01f, sides: 6), Colors.Green, new(0, 0.06f, 0), new(18, leaf * 90f + 20, 0));
    });

    /// <summary>About a unit high, its face turned toward -z.</summary>
    public static Mesh Sunflower => Model.Of(nameof(Sunflower), static m =>
    {
        m.Rod(Vector3.Zero, new(0, 0.95f, 0), 0.035f, Colors.Green, 6)
            .Add(Sphere(0.14f, 8), Colors.Green, new(0.12f, 0.45f, 0), scale: new(1, 0.25f, 0.6f))
            .Add(Cylinder(0.26f, 0.05f, sides: 16), Colors.Yellow, new(0, 1.02f, -0.02f), new(-80, 0, 0))
            .Add(Cylinder(0.14f, 0.07f, sides: 12), Colors.Bark, new(0, 1.02f, -0.05f), new(-80, 0, 0));
    });

    public static Mesh Wheat => Model.Of(nameof(Wheat), static m =>
    {
        var gold = Color.Hex(0xF2C14E);
        for (var stalk = 0; stalk < 6; stalk++)
        {
            var angle = stalk * MathF.Tau / 6;
            var foot = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.08f;
            // The top lies 2.2 times as far out as the foot, 0.176 against 0.08, so the stalks
            // splay; heights cycle through 0.7, 0.76 and 0.82.
            var top = foot * 2.2f + new Vector3(0, 0.7f + 0.06f * (stalk % 3), 0);
            m.Rod(foot, top, 0.018f, gold.Darker(0.1f), 5).Add(Capsule(0.045f, 0.2f, 6), gold, top + new Vector3(0, 0.08f, 0));
        }
    });

    public static Mesh Pumpkin => Model.Of(nameof(Pumpkin), static m =>
    {
        for (var rib = 0; rib < 5; rib++)
            m.Add(Sphere(0.2f, 7), rib % 2 == 0 ? Colors.Orange : Colors.Orange.Darker(0.08f), Quaternion.Euler(0, rib * 72f, 0) * new Vector3(0, 0.2f, 0.07f), scale: new(0.7f, 0.85f, 1));
        // The ribs reach up to 0.2 + 0.2 * 0.85 = 0.37, so the stem, starting near 0.36, sinks
        // into them.
        m.Add(Cylinder(0.035f, 0.12f, sides: 6), Colors.Bark, new(0, 0.42f, 0), new(10, 0, 8))
            .Add(Sphere(0.1f, 6), Colors.Green, new(0.12f, 0.36f, 0.05f), scale: new(1, 0.3f, 0.8f));
    });
}
