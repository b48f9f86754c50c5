using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Instruments for a stage, each a new child of the parent standing on its origin and facing +z, towards the audience. Sizes are in
/// units of a metre; what is carried has a collider that fits it.
/// </summary>
public static class Instruments
{
    private static readonly Color Gold = Color.Hex(0xF7C843);
    private static readonly Color Head = Color.Hex(0xFAF7F0);

    /// <summary>A drum kit 1.6 wide: a bass drum, a snare, two toms, a floor tom, a hi-hat and two cymbals, in that colour.</summary>
    public static SceneObject DrumKit(SceneObject parent, Color shell) => parent.Part(nameof(DrumKit), Look((nameof(DrumKit), shell), m =>
    {
        m.Add(Cylinder(0.3f, 0.38f, sides: 20), shell, new(0, 0.31f, 0.1f), new(90, 0, 0))
            .Add(Cylinder(0.28f, 0.39f, sides: 20), Head, new(0, 0.31f, 0.1f), new(90, 0, 0))
            .Add(Torus(0.29f, 0.018f, 20), Colors.Steel, new(0, 0.31f, 0.295f), new(90, 0, 0))
            .Add(Torus(0.29f, 0.018f, 20), Colors.Steel, new(0, 0.31f, -0.095f), new(90, 0, 0))
            .Add(Cylinder(0.11f, 0.01f, sides: 16), shell, new(0, 0.31f, 0.298f), new(90, 0, 0))
            .Add(Star(0.07f, 0.012f), Gold, new(0, 0.31f, 0.302f));
        Drum(m, shell, new(-0.18f, 0.8f, 0.05f), 0.13f, 0.16f, new(-20, 0, 10));
        Drum(m, shell, new(0.18f, 0.8f, 0.05f), 0.14f, 0.17f, new(-20, 0, -10));
        Drum(m, shell, new(-0.45f, 0.6f, -0.3f), 0.17f, 0.12f, new(-8, 0, 0));
        Drum(m, shell, new(0.52f, 0.45f, -0.3f), 0.2f, 0.3f, default);
        m.Rod(new(0, 0.58f, 0.05f), new(0, 0.72f, 0.05f), 0.02f, Colors.Steel);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.62f, -0.42f), (0.42f, -0.42f), (0.52f, -0.15f)])
            m.Rod(new(x, 0, z), new(0.52f + (x - 0.52f) * 0.5f, 0.32f, -0.3f + (z + 0.3f) * 0.5f), 0.012f, Colors.Steel);
        Stand(m, new(-0.45f, 0, -0.3f), 0.52f);
        Stand(m, new(-0.7f, 0, 0.05f), 1.2f);
        Stand(m, new(0.72f, 0, 0.05f), 1.05f);
        Stand(m, new(-0.8f, 0, -0.4f), 0.84f);
        m.Add(Cone(0.26f, 0.035f, 0.025f, sides: 20), Gold, new(-0.7f, 1.22f, 0.05f), new(-12, 0, 14))
            .Add(Cone(0.29f, 0.035f, 0.025f, sides: 20), Gold, new(0.72f, 1.07f, 0.05f), new(-10, 0, -12))
            .Add(Cone(0.17f, 0.025f, 0.02f, sides: 16), Gold, new(-0.8f, 0.86f, -0.4f))
            .Add(Cone(0.17f, 0.025f, 0.02f, sides: 16), Gold.Darker(0.1f), new(-0.8f, 0.83f, -0.4f), new(180, 0, 0));
    }));

    /// <summary>An acoustic guitar 1.05 high standing on the bottom of its body, in that colour. It is carried, and has a box that fits it.</summary>
    public static SceneObject Guitar(SceneObject parent, Color body) => parent.Loose(nameof(Guitar), Look((nameof(Guitar), body), m =>
    {
        m.Add(Cylinder(0.2f, 0.09f, bevel: 0.02f, sides: 24), body, new(0, 0.21f, 0), new(90, 0, 0))
            .Add(Cylinder(0.155f, 0.09f, bevel: 0.02f, sides: 24), body, new(0, 0.45f, 0), new(90, 0, 0))
            .Add(Cylinder(0.17f, 0.092f, sides: 24), body.Lighter(0.3f), new(0, 0.21f, 0), new(90, 0, 0), new(1, 1, 0.95f))
            .Add(Cylinder(0.06f, 0.094f, sides: 16), Colors.Ink, new(0, 0.4f, 0), new(90, 0, 0))
            .Add(Torus(0.068f, 0.008f, 16), Head, new(0, 0.4f, 0.047f), new(90, 0, 0))
            .Add(RoundedBox(0.15f, 0.03f, 0.02f, 0.008f), Colors.Bark, new(0, 0.17f, 0.052f))
            .Add(RoundedBox(0.055f, 0.42f, 0.035f, 0.012f), Colors.Bark, new(0, 0.78f, 0.01f))
            .Add(RoundedBox(0.05f, 0.42f, 0.006f, 0.002f), Colors.Ink, new(0, 0.77f, 0.03f))
            .Add(RoundedBox(0.085f, 0.16f, 0.03f, 0.014f), Colors.Bark, new(0, 1.05f, 0.005f), new(8, 0, 0));
        for (var peg = 0; peg < 3; peg++)
            m.Pair(Cylinder(0.012f, 0.03f, sides: 6), Colors.Steel, new(0.055f, 1.0f + peg * 0.045f, 0.01f), new(0, 0, 90));
        for (var str = 0; str < 6; str++)
            m.Add(Shapes.Box(0.003f, 0.83f, 0.003f), Colors.Steel.Lighter(0.3f), new(-0.02f + str * 0.008f, 0.6f, 0.036f));
    }));

    /// <summary>A stage keyboard 1.1 wide on a cross stand, its keys at 0.9.</summary>
    public static SceneObject Keyboard(SceneObject parent) => parent.Part(nameof(Keyboard), Look(nameof(Keyboard), static m =>
    {
        m.Add(RoundedBox(1.14f, 0.08f, 0.34f, 0.03f), Colors.Ink, new(0, 0.86f, 0))
            .Add(RoundedBox(1.14f, 0.07f, 0.1f, 0.03f), Colors.Ink, new(0, 0.92f, -0.12f))
            .Add(RoundedBox(0.16f, 0.035f, 0.01f, 0.005f), Colors.Teal, new(0, 0.93f, -0.069f))
            .Pair(Cylinder(0.015f, 0.01f, sides: 8), Colors.Red, new(0.25f, 0.956f, -0.12f))
            .Pair(Cylinder(0.015f, 0.01f, sides: 8), Colors.Yellow, new(0.3f, 0.956f, -0.12f));
        const int whites = 21;
        const float key = 1.02f / whites;
        for (var white = 0; white < whites; white++)
        {
            var x = (white + 0.5f) * key - 0.51f;
            m.Add(RoundedBox(key - 0.004f, 0.025f, 0.22f, 0.004f), Color.White, new(x, 0.912f, 0.045f));
            if (white % 7 is not (2 or 6) && white < whites - 1)
                m.Add(RoundedBox(key * 0.55f, 0.03f, 0.13f, 0.004f), Colors.Ink, new(x + key / 2, 0.93f, 0.0f));
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0.38f])
            m.Rod(new(x, 0, 0.22f), new(x, 0.82f, -0.2f), 0.02f, Colors.Steel).Rod(new(x, 0, -0.22f), new(x, 0.82f, 0.2f), 0.02f, Colors.Steel);
    }));

    /// <summary>A microphone on a stand 1.55 high. The microphone is the child "Microphone", which is taken off the stand and has a box that fits it.</summary>
    public static SceneObject Microphone(SceneObject parent)
    {
        var stand = parent.Part("MicrophoneStand", Look("MicrophoneStand", static m => m
            .Add(Cylinder(0.16f, 0.03f, bevel: 0.012f, sides: 18), Colors.Ink, new(0, 0.015f, 0))
            .Rod(Vector3.Zero, new(0, 1.4f, 0), 0.014f, Colors.Steel)
            .Add(Cylinder(0.022f, 0.06f, sides: 8), Colors.Ink, new(0, 0.9f, 0))
            .Add(RoundedBox(0.05f, 0.06f, 0.05f, 0.015f), Colors.Ink, new(0, 1.42f, 0))));
        stand.Child("Microphone").At(0, 1.43f, 0.01f).Turned(pitch: 35).Shows(Look(nameof(Microphone), static m => m
            .Add(Cone(0.022f, 0.16f, 0.03f, sides: 12), Colors.Ink, new(0, 0.08f, 0))
            .Add(Cylinder(0.034f, 0.02f, sides: 14), Colors.Steel.Darker(0.2f), new(0, 0.165f, 0))
            .Add(Sphere(0.044f, 14), Colors.Steel.Lighter(0.2f), new(0, 0.2f, 0))
            .Add(RoundedBox(0.01f, 0.03f, 0.012f, 0.004f), Colors.Red, new(0, 0.09f, 0.026f)))).BoxCollider();
        return stand;
    }

    /// <summary>A drum of that radius and depth with a white head on top, its rim and lugs in steel.</summary>
    private static void Drum(Model m, Color shell, Vector3 at, float radius, float depth, Vector3 turn)
    {
        var up = Quaternion.Euler(turn) * Vector3.Up;
        m.Add(Cylinder(radius, depth, sides: 18), shell, at, turn)
            .Add(Cylinder(radius - 0.008f, depth + 0.01f, sides: 18), Head, at, turn)
            .Add(Torus(radius, 0.012f, 18), Colors.Steel, at + up * depth / 2, turn);
    }

    /// <summary>A cymbal stand of that height on three feet.</summary>
    private static void Stand(Model m, Vector3 foot, float height)
    {
        m.Rod(foot, foot + new Vector3(0, height, 0), 0.012f, Colors.Steel);
        for (var leg = 0; leg < 3; leg++)
        {
            var out_ = Quaternion.Euler(0, leg * 120 + 30, 0) * new Vector3(0, 0, 0.16f);
            m.Rod(foot + new Vector3(0, 0.22f, 0), foot + out_, 0.01f, Colors.Steel);
        }
    }

    private static Mesh Look(object name, Action<Model> build) => Model.Of((nameof(Instruments), name), build);
}
