using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>Toys, larger than life so that they read from a few metres away, each centred on the parent's origin.</summary>
public static class Toys
{
    /// <summary>
    /// A yoyo 0.6 across and 0.33 thick, its axle along x so that it rolls along z, with a groove between its halves where the string
    /// is wound. Its look is the child "Spin", which turns about its own x to roll it.
    /// </summary>
    public static SceneObject Yoyo(SceneObject parent, Color color)
    {
        var yoyo = parent.Child(nameof(Yoyo));
        yoyo.Part("Spin", Model.Of((nameof(Toys), nameof(Yoyo), color), m =>
        {
            ReadOnlySpan<Vector2> halves =
            [
                new(0, -0.165f), new(0.2f, -0.165f), new(0.27f, -0.14f), new(0.3f, -0.09f), new(0.28f, -0.035f), new(0.05f, -0.02f),
                new(0.05f, 0.02f), new(0.28f, 0.035f), new(0.3f, 0.09f), new(0.27f, 0.14f), new(0.2f, 0.165f), new(0, 0.165f),
            ];
            m.Add(Lathe(halves, 20), color, turn: new(0, 0, 90));
            foreach (var side in (float[])[-1, 1])
            {
                m.Add(Cylinder(0.13f, 0.012f, sides: 16), Color.White, new(side * 0.166f, 0, 0), new(0, 0, 90));
                m.Add(Cylinder(0.05f, 0.016f, sides: 10), color.Darker(0.35f), new(side * 0.17f, 0, 0), new(0, 0, 90));
            }

            m.Add(Cylinder(0.051f, 0.04f, sides: 10), Colors.Cream, turn: new(0, 0, 90));
        }));
        return yoyo;
    }

    /// <summary>A thin string with round ends, as a yoyo hangs from. Both ends start at the origin: set its two points in the world.</summary>
    public static LineRenderer YoyoString(SceneObject parent, Color color) =>
        parent.Child(nameof(YoyoString)).Add(new LineRenderer { Width = 0.035f, HasRoundEnds = true, Material = Materials.Matt(color) });
}
