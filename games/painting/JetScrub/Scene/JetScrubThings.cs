namespace ZizGames.Painting.JetScrub;

/// <summary>
/// The five dirty things, in the order the levels bring them: one round shape, two shapes with an opening, a frame of thin tubes,
/// a body on wheels, and a figure with arms and a torch to get round.
/// </summary>
public static class JetScrubThings
{
    private static readonly Color Mud = Color.Hex(0x9A7046);
    private static readonly Color Moss = Color.Hex(0x6F8F38);
    private static readonly Color Clay = Color.Hex(0xB07A48);
    private static readonly Color Dust = Color.Hex(0xC4AE8C);
    private static readonly Color Algae = Color.Hex(0x7E9A50);

    private static readonly Color Skin = Color.Hex(0xFFC9A0);
    private static readonly Color Ink = Color.Hex(0x2B2233);

    private static readonly Color[] Rainbow = [Color.Hex(0xFF5A6E), Color.Hex(0xFFC83D), Color.Hex(0x5CE07A), Color.Hex(0x3DB8FF), Color.Hex(0xB06CFF)];

    /// <summary>
    /// A garden gnome on a tuft of grass, with a pointed red hat and a blue coat. Its parts are turned from one profile in bands that meet ring to ring,
    /// so that none hides another's surface.
    /// </summary>
    public static readonly JetScrubThing Gnome = new("Gnome", static m =>
    {
        const float Y = -0.25f;
        var head = Shapes.Arc(new(0, 0.4f + Y), 0.44f, -40, 25, 8);
        m.Add(Shapes.Lathe([new(0, -1.5f + Y), new(0.8f, -1.5f + Y), new(0.86f, -1.36f + Y)], 28), Color.Hex(0x45C46A));
        m.Add(Shapes.Lathe([new(0.86f, -1.36f + Y), new(0.78f, -0.9f + Y), new(0.62f, -0.46f + Y)], 28), Color.Hex(0x3D7BFF));
        m.Add(Shapes.Lathe([new(0.62f, -0.46f + Y), new(0.58f, -0.34f + Y)], 28), Ink);
        m.Add(Shapes.Lathe([new(0.58f, -0.34f + Y), new(0.46f, -0.1f + Y)], 28), Color.Hex(0x3D7BFF));
        m.Add(Shapes.Lathe([new(0.46f, -0.1f + Y), head[0]], 28), Color.White);
        m.Add(Shapes.Lathe(head, 28), Skin);
        m.Add(Shapes.Lathe([head[^1], new(0.54f, 0.6f + Y), new(0.5f, 0.72f + Y), new(0.03f, 2.02f + Y), new(0, 2.04f + Y)], 28), Color.Hex(0xFF3D4E));
        m.Add(Shapes.Sphere(0.14f, 12), Skin.Darker(0.08f), new(0, 0.3f + Y, -0.46f));
        m.Pair(Shapes.Sphere(0.055f, 8), Ink, new(0.16f, 0.48f + Y, -0.39f));
    }, Mud, 0.65f, Dust, Rainbow)
    {
        BrushUVSize = 0.11f,
        BrushWorldSpaceRadius = 0.34f,
        StaysUpright = true,
    };

    /// <summary>A yellow rubber boot with a blue rim: a shaft that stands open on the foot, and a dark opening at the top.</summary>
    public static readonly JetScrubThing Boot = new("Boot", static m => m
        .Add(Shapes.Lathe([new(0.56f, -0.55f), new(0.58f, 1.25f)], 28), Color.Hex(0xFFCC33), new(0, 0, 0.3f))
        .Add(Shapes.Lathe([new(0.58f, 1.25f), new(0.66f, 1.32f), new(0.66f, 1.48f), new(0.56f, 1.54f)], 28), Color.Hex(0x3D7BFF), new(0, 0, 0.3f))
        .Add(Shapes.Lathe([new(0.56f, 1.54f), new(0.3f, 1.46f), new(0, 1.44f)], 28), Color.Hex(0x3A3036), new(0, 0, 0.3f))
        .Add(Shapes.Capsule(0.56f, 2.1f, 26), Color.Hex(0xFFCC33), new(0, -1.02f, -0.15f), new(90, 0, 0), new(1.05f, 1, 0.85f)), Mud, 0.75f, Dust, Rainbow)
    {
        BrushUVSize = 0.12f,
    };

    /// <summary>
    /// A round little bubble car, turned along its length: a red nose and tail, a band of glass round the cabin, and four fat tyres
    /// standing out below its sides.
    /// </summary>
    public static readonly JetScrubThing Car = new("Car", static m =>
    {
        var red = Color.Hex(0xFF4F5A);
        var along = new Vector3(0, 0, -90);
        m.Add(Shapes.Lathe([new(0, -1.75f), new(0.36f, -1.7f), new(0.56f, -1.45f), new(0.64f, -0.95f)], 28), red, turn: along);
        m.Add(Shapes.Lathe([new(0.64f, -0.95f), new(0.86f, -0.5f), new(0.94f, 0), new(0.86f, 0.45f)], 28), Color.Hex(0x8FE3FF), turn: along);
        m.Add(Shapes.Lathe([new(0.86f, 0.45f), new(0.64f, 0.85f), new(0.6f, 1.3f), new(0.44f, 1.66f), new(0, 1.75f)], 28), red, turn: along);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.05f, -0.64f), (1.05f, -0.64f), (-1.05f, 0.64f), (1.05f, 0.64f)])
        {
            m.Add(Shapes.Torus(0.3f, 0.16f, 22), Color.Hex(0x2E2A33), new(x, -0.64f, z), new(90, 0, 0));
            m.Add(Shapes.Sphere(0.12f, 12), Color.Hex(0xDDE6F5), new(x, -0.64f, z), scale: new(1, 1, 0.6f));
        }

        m.Pair(Shapes.Sphere(0.13f, 12), Color.Hex(0xFFF2B0), new(1.55f, 0.12f, -0.3f), scale: new(0.6f, 1, 1));
    }, Clay, 0.8f, Dust, Rainbow)
    {
        BrushUVSize = 0.08f,
    };

    /// <summary>A stone lady on a plinth, holding up a torch: plinth, robe and head are turned in bands that meet ring to ring.</summary>
    public static readonly JetScrubThing Statue = new("Statue", static m =>
    {
        var stone = Color.Hex(0xE8F2EC);
        var head = Shapes.Arc(new(0, 0.72f), 0.3f, -60, 90, 8);
        m.Add(Shapes.Lathe([new(0, -1.8f), new(0.95f, -1.8f), new(0.95f, -1.28f), new(0.68f, -1.28f)], 28), Color.Hex(0xC9C2D6));
        m.Add(Shapes.Lathe([new(0.68f, -1.28f), new(0.6f, -0.7f), new(0.42f, -0.05f), new(0.36f, 0.28f), head[0]], 26), stone);
        m.Add(Shapes.Lathe(head, 20), stone);
        m.Add(Shapes.Capsule(0.11f, 1.25f, 12), stone, new(0.5f, 0.72f, -0.05f), new(0, 0, -18));
        m.Add(Shapes.Capsule(0.11f, 0.95f, 12), stone, new(-0.44f, -0.02f, -0.12f), new(-20, 0, 12));
        m.Add(Shapes.Cone(0.14f, 0.36f, 0.05f, 14), Color.Hex(0xB9824F), new(0.72f, 1.42f, -0.05f), new(180, 0, 18));
        m.Add(Shapes.Sphere(0.16f, 12), Color.Hex(0xFF9A3D), new(0.79f, 1.72f, -0.05f), scale: new(0.9f, 1.3f, 0.9f));
    }, Moss, 0.85f, Algae, Rainbow)
    {
        BrushUVSize = 0.08f,
        BrushWorldSpaceRadius = 0.22f,
        Push = 1.5f,
        StaysUpright = true,
    };

    /// <summary>A bicycle: two thin tyres, a frame of tubes, a saddle and a handlebar.</summary>
    public static readonly JetScrubThing Bike = new("Bike", static m =>
    {
        var frame = Color.Hex(0x1FD1CB);
        var (back, front, hub) = (new Vector3(-1.05f, -0.6f, 0), new Vector3(1.05f, -0.6f, 0), -0.6f);
        m.Add(Shapes.Torus(0.68f, 0.085f, 32), Color.Hex(0x2E2A33), back, new(90, 0, 0));
        m.Add(Shapes.Torus(0.68f, 0.085f, 32), Color.Hex(0x2E2A33), front, new(90, 0, 0));
        var (pedal, seat, head) = (new Vector3(-0.05f, hub, 0), new Vector3(-0.38f, 0.55f, 0), new Vector3(0.72f, 0.45f, 0));
        m.Rod(back, pedal, 0.06f, frame, 10);
        m.Rod(back, seat, 0.06f, frame, 10);
        m.Rod(pedal, seat, 0.075f, frame, 10);
        m.Rod(pedal, head, 0.075f, frame, 10);
        m.Rod(seat + new Vector3(0.04f, -0.08f, 0), head, 0.07f, frame, 10);
        m.Rod(head, front, 0.06f, frame, 10);
        m.Rod(head, head + new Vector3(-0.12f, 0.38f, 0), 0.06f, frame, 10);
        m.Rod(head + new Vector3(-0.12f, 0.38f, -0.42f), head + new Vector3(-0.12f, 0.38f, 0.42f), 0.05f, Color.Hex(0x3A3036), 10);
        m.Add(Shapes.Capsule(0.13f, 0.6f, 14), Color.Hex(0x3A3036), seat + new Vector3(-0.02f, 0.1f, 0), new(0, 0, 90), new(1, 1, 1.3f));
        m.Add(Shapes.Sphere(0.16f, 12), Color.Hex(0xDDE6F5), pedal, scale: new(1, 1, 0.6f));
    }, Clay, 0.75f, Dust, Rainbow)
    {
        BrushUVSize = 0.16f,
        BrushWorldSpaceRadius = 0.16f,
    };

    public static IReadOnlyList<JetScrubThing> All => [Gnome, Boot, Bike, Car, Statue];
}
