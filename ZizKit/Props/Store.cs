using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Goods, shelves and tills for shop-keeping games. Each call makes a new child of the parent that stands on the parent's origin, its
/// front towards +z; goods have a collider that fits them for picking up. Sizes are in units of a metre.
/// </summary>
public static class Store
{
    private static readonly Color Cardboard = Color.Hex(0xD9A064);
    private static readonly Color Tape = Color.Hex(0xF2CB8C);

    /// <summary>The heights of the tops of a <see cref="Shelf"/>'s boards, from the lowest, where goods stand.</summary>
    public static IReadOnlyList<float> ShelfBoards => [0.14f, 0.58f, 1.02f, 1.46f];

    /// <summary>A cardboard box 0.5 wide, 0.4 high and 0.4 deep, taped shut, with a label of that colour on its front.</summary>
    public static SceneObject Box(SceneObject parent, Color label) => parent.Loose(nameof(Box), Look((nameof(Box), label), m => m
        .Add(RoundedBox(0.5f, 0.4f, 0.4f, 0.015f), Cardboard, new(0, 0.2f, 0))
        .Add(Shapes.Box(0.502f, 0.004f, 0.008f), Cardboard.Darker(0.2f), new(0, 0.399f, 0))
        .Add(Shapes.Box(0.09f, 0.006f, 0.404f), Tape, new(0, 0.4f, 0))
        .Add(Shapes.Box(0.09f, 0.12f, 0.006f), Tape, new(0, 0.34f, 0.2f))
        .Add(RoundedBox(0.2f, 0.12f, 0.008f, 0.02f), label, new(-0.1f, 0.15f, 0.2f))
        .Add(Shapes.Box(0.14f, 0.02f, 0.01f), Color.White, new(-0.1f, 0.16f, 0.201f))
        .Add(Shapes.Box(0.1f, 0.015f, 0.01f), Color.White, new(-0.12f, 0.125f, 0.201f))));

    /// <summary>A drink bottle 0.3 high in that colour, with a white label and a cap.</summary>
    public static SceneObject Bottle(SceneObject parent, Color color) => parent.Part(nameof(Bottle), Look((nameof(Bottle), color), m => m
        .Add(Lathe([new(0, 0), new(0.055f, 0), new(0.062f, 0.012f), new(0.062f, 0.17f), new(0.05f, 0.215f), new(0.026f, 0.25f), new(0.022f, 0.27f), new(0, 0.27f)], 16), color)
        .Add(Cylinder(0.0635f, 0.085f, sides: 16), Color.White, new(0, 0.1f, 0))
        .Add(Cylinder(0.064f, 0.025f, sides: 16), color.Darker(0.25f), new(0, 0.1f, 0))
        .Add(Cylinder(0.027f, 0.03f, bevel: 0.006f, sides: 12), Color.White, new(0, 0.28f, 0))))
        .CapsuleCollider(0.062f, 0.3f, new(0, 0.15f, 0));

    /// <summary>A can 0.2 high in that colour, with a white band and steel ends.</summary>
    public static SceneObject Can(SceneObject parent, Color color) => parent.Part(nameof(Can), Look((nameof(Can), color), m => m
        .Add(Cylinder(0.07f, 0.18f, sides: 16), color, new(0, 0.1f, 0))
        .Add(Cylinder(0.063f, 0.2f, bevel: 0.008f, sides: 16), Colors.Steel, new(0, 0.1f, 0))
        .Add(Cylinder(0.0705f, 0.06f, sides: 16), Color.White, new(0, 0.1f, 0))
        .Add(Cylinder(0.071f, 0.015f, sides: 16), color.Darker(0.2f), new(0, 0.1f, 0))
        .Add(RoundedBox(0.03f, 0.004f, 0.05f, 0.002f), Colors.Steel.Darker(0.2f), new(0, 0.201f, 0.02f))))
        .CapsuleCollider(0.07f, 0.2f, new(0, 0.1f, 0));

    /// <summary>A wooden crate 0.5 wide, 0.22 high and 0.36 deep, heaped with fruit of that colour.</summary>
    public static SceneObject FruitCrate(SceneObject parent, Color fruit) => parent.Part(nameof(FruitCrate), Look((nameof(FruitCrate), fruit), m =>
    {
        var slat = Colors.Wood;
        m.Add(Shapes.Box(0.48f, 0.02f, 0.34f), slat.Darker(0.2f), new(0, 0.01f, 0))
            .Pair(Shapes.Box(0.025f, 0.22f, 0.36f), slat, new(0.24f, 0.11f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            m.Add(Shapes.Box(0.46f, 0.07f, 0.02f), slat, new(0, 0.05f, z)).Add(Shapes.Box(0.46f, 0.07f, 0.02f), slat, new(0, 0.17f, z));
        var index = 0;
        foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[
                     (-0.15f, 0.15f, -0.08f), (0, 0.15f, -0.08f), (0.15f, 0.15f, -0.08f), (-0.15f, 0.15f, 0.08f), (0, 0.15f, 0.08f), (0.15f, 0.15f, 0.08f),
                     (-0.075f, 0.24f, 0), (0.075f, 0.24f, 0), (0.19f, 0.22f, 0)])
        {
            var shade = index++ % 3 == 1 ? fruit.Darker(0.08f) : fruit;
            m.Add(Sphere(0.078f, 12), shade, new(x, y, z)).Add(Sphere(0.02f, 6), Colors.Green, new(x + 0.01f, y + 0.075f, z), scale: new(1.4f, 0.5f, 0.8f));
        }
    })).BoxCollider(0.5f, 0.3f, 0.36f, new(0, 0.15f, 0));

    /// <summary>A shop's shelving unit 1.6 wide, 1.8 high and 0.5 deep in that paint, its boards at <see cref="ShelfBoards"/>.</summary>
    public static SceneObject Shelf(SceneObject parent, Color paint) => parent.Part(nameof(Shelf), Look((nameof(Shelf), paint), m =>
    {
        m.Pair(RoundedBox(0.05f, 1.8f, 0.5f, 0.02f), paint, new(0.775f, 0.9f, 0))
            .Add(Shapes.Box(1.52f, 1.72f, 0.03f), paint.Lighter(0.45f), new(0, 0.9f, -0.235f))
            .Add(RoundedBox(1.1f, 0.26f, 0.05f, 0.04f), paint, new(0, 1.95f, -0.2f))
            .Add(RoundedBox(0.8f, 0.07f, 0.01f, 0.03f), Color.White, new(0, 1.95f, -0.17f));
        foreach (var top in ShelfBoards)
            m.Add(RoundedBox(1.52f, 0.04f, 0.46f, 0.015f), Color.White, new(0, top - 0.02f, 0.01f))
                .Add(Shapes.Box(1.52f, 0.05f, 0.012f), Colors.Yellow, new(0, top - 0.035f, 0.245f));
    }));

    /// <summary>
    /// A checkout: a counter 1.3 wide, 0.95 high and 0.6 deep in that paint with a belt, and a register whose screen and cash drawer
    /// face +z, where the cashier stands. The screen is the child "Screen", which glows; the drawer is the child "Drawer", shut, and
    /// slides out along +z.
    /// </summary>
    public static SceneObject Till(SceneObject parent, Color paint)
    {
        var till = parent.Part(nameof(Till), Look((nameof(Till), paint), m =>
        {
            m.Add(RoundedBox(1.3f, 0.9f, 0.6f, 0.05f), paint, new(0, 0.45f, 0))
                .Add(Shapes.Box(1.2f, 0.1f, 0.62f), paint.Darker(0.2f), new(0, 0.05f, 0))
                .Add(RoundedBox(1.34f, 0.05f, 0.64f, 0.02f), Color.White, new(0, 0.915f, 0))
                .Add(RoundedBox(0.66f, 0.02f, 0.5f, 0.01f), Colors.Ink, new(-0.3f, 0.945f, 0))
                .Add(RoundedBox(0.42f, 0.12f, 0.42f, 0.03f), Colors.Asphalt, new(0.38f, 1.085f, -0.02f))
                .Add(RoundedBox(0.2f, 0.03f, 0.14f, 0.01f), Colors.Ink, new(0.38f, 1.155f, 0.08f), new(-12, 0, 0))
                .Rod(new(0.38f, 1.14f, -0.12f), new(0.38f, 1.3f, -0.12f), 0.02f, Colors.Ink)
                .Add(RoundedBox(0.38f, 0.26f, 0.04f, 0.02f), Colors.Ink, new(0.38f, 1.38f, -0.11f), new(-10, 0, 0))
                .Add(RoundedBox(0.1f, 0.02f, 0.12f, 0.01f), Colors.Glass, new(-0.1f, 0.95f, 0.05f));
            for (var key = 0; key < 9; key++)
                m.Add(Shapes.Box(0.04f, 0.012f, 0.03f), Colors.Cream, new(0.32f + key % 3 * 0.055f, 1.172f, 0.05f + key / 3 * 0.04f - 0.01f * (key / 3)), new(-12, 0, 0));
        }));
        till.Child("Screen").At(0.38f, 1.38f, -0.088f).Turned(pitch: -10).Shows(RoundedBox(0.33f, 0.21f, 0.006f, 0.01f), Materials.Glowing(Color.Hex(0x7EE8FF)));
        till.Child("Drawer").At(0.38f, 0.98f, 0.01f).Shows(Look("TillDrawer", static m => m
            .Add(RoundedBox(0.44f, 0.09f, 0.44f, 0.02f), Colors.Steel, Vector3.Zero)
            .Add(RoundedBox(0.16f, 0.025f, 0.01f, 0.01f), Colors.Ink, new(0, 0, 0.22f))));
        return till;
    }

    /// <summary>A shopping basket 0.44 wide and 0.24 high with two handles, in that colour.</summary>
    public static SceneObject Basket(SceneObject parent, Color color) => parent.Part(nameof(Basket), Look((nameof(Basket), color), m =>
    {
        var slot = color.Darker(0.45f);
        m.Add(RoundedBox(0.42f, 0.03f, 0.3f, 0.012f), color, new(0, 0.015f, 0))
            .Add(RoundedBox(0.44f, 0.2f, 0.02f, 0.008f), color, new(0, 0.12f, 0.15f))
            .Add(RoundedBox(0.44f, 0.2f, 0.02f, 0.008f), color, new(0, 0.12f, -0.15f))
            .Pair(RoundedBox(0.02f, 0.2f, 0.3f, 0.008f), color, new(0.21f, 0.12f, 0))
            .Add(RoundedBox(0.46f, 0.025f, 0.33f, 0.012f), color.Lighter(0.1f), new(0, 0.225f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.13f, 0, 0.13f])
                m.Add(RoundedBox(0.09f, 0.1f, 0.024f, 0.02f), slot, new(x, 0.12f, z));
        }

        m.Pair(RoundedBox(0.024f, 0.1f, 0.18f, 0.02f), slot, new(0.21f, 0.12f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            m.Rod(new(-0.15f, 0.23f, z * 2.2f), new(-0.1f, 0.38f, z), 0.012f, Colors.Ink).Rod(new(-0.1f, 0.38f, z), new(0.1f, 0.38f, z), 0.016f, Colors.Ink)
                .Rod(new(0.1f, 0.38f, z), new(0.15f, 0.23f, z * 2.2f), 0.012f, Colors.Ink);
    })).BoxCollider(0.46f, 0.24f, 0.33f, new(0, 0.12f, 0));

    private static Mesh Look(object name, Action<Model> build) => Model.Of((nameof(Store), name), build);
}
