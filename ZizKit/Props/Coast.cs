using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>What stands in and by the sea, on its origin at the waterline unless said otherwise.</summary>
public static class Coast
{
    /// <summary>A pillar of rock with grass on top, about 4 across and <paramref name="height"/> high; tinted by its material.</summary>
    public static Mesh SeaStack(float height) => Model.Of((nameof(SeaStack), height), m => m
        .Add(Cone(2.3f, height * 0.4f, 1.9f, sides: 7), Colors.Shade(0.86f), new(0, height * 0.2f, 0))
        .Add(Cone(1.95f, height * 0.35f, 1.7f, sides: 7), Color.White, new(0, height * 0.575f, 0), new(0, 25, 0))
        .Add(Cone(1.75f, height * 0.25f, 1.45f, sides: 7), Colors.Shade(0.93f), new(0, height * 0.875f, 0), new(0, 50, 0))
        .Add(Dome(1.5f, 9), Colors.Green, new(0, height, 0), scale: new(1, 0.45f, 1))
        .Add(Nature.Rock, Colors.Shade(0.8f), new(1.9f, 0, 0.8f), scale: new(0.9f)));

    /// <summary>Red and white, <paramref name="height"/> high to its lamp; the lamp glows in the colour given.</summary>
    public static Mesh Lighthouse(float height, Color lamp) => Model.Of((nameof(Lighthouse), height, lamp), m =>
    {
        const int Bands = 4;
        var band = height / Bands;
        for (var i = 0; i < Bands; i++)
            m.Add(Cone(1.5f - i * 0.18f, band, 1.32f - i * 0.18f, sides: 14), i % 2 == 0 ? Colors.Red : Color.White, new(0, band * (i + 0.5f), 0));
        m.Add(Cylinder(1.05f, 0.25f, sides: 14), Colors.Ink, new(0, height + 0.12f, 0))
            .Add(Cylinder(0.7f, 1.1f, sides: 10), lamp, new(0, height + 0.8f, 0))
            .Add(Cone(0.9f, 0.8f, 0.1f, sides: 14), Colors.Red, new(0, height + 1.75f, 0))
            .Add(Cylinder(2.2f, 0.6f, bevel: 0.2f, sides: 14), Colors.Steel, new(0, 0.1f, 0));
    });

    /// <summary>A tower <paramref name="height"/> high to the hub, facing -z; hang <see cref="TurbineBlades"/> at <see cref="TurbineHub(float)"/>.</summary>
    public static Mesh WindTurbine(float height) => Model.Of((nameof(WindTurbine), height), m => m
        .Add(Cone(0.55f, height, 0.3f, sides: 12), Color.White, new(0, height / 2, 0))
        .Add(Capsule(0.5f, 2.2f, sides: 12), Color.White, new(0, height + 0.1f, 0.2f), new(90, 0, 0))
        .Add(Cylinder(1.4f, 0.7f, bevel: 0.2f, sides: 12), Colors.Steel, new(0, 0.2f, 0))
        .Add(Box(1.2f, 0.35f, 0.1f), Colors.Red, new(0, height * 0.25f, -0.45f)));

    /// <summary>Where the blades turn, in front of the nacelle.</summary>
    public static Vector3 TurbineHub(float height) => new(0, height + 0.1f, -1.05f);

    /// <summary>Three blades of that length about a hub, turning about z.</summary>
    public static Mesh TurbineBlades(float length) => Model.Of((nameof(TurbineBlades), length), m =>
    {
        m.Add(Sphere(0.45f, 10), Color.White, scale: new(1, 1, 1.3f));
        for (var blade = 0; blade < 3; blade++)
        {
            var turn = new Vector3(0, 0, blade * 120);
            var along = Quaternion.Euler(turn) * Vector3.Up;
            m.Add(RoundedBox(0.5f, length, 0.14f, 0.07f), Color.White, along * (length / 2 + 0.2f), turn, new(1, 1, 1));
            m.Add(Box(0.52f, length * 0.12f, 0.15f), Colors.Red, along * (length * 0.94f + 0.2f), turn);
        }
    });

    /// <summary>A round landing pad <paramref name="radius"/> across, its deck at height 0, with its ring and its H.</summary>
    public static Mesh Helipad(float radius, Color ring) => Model.Of((nameof(Helipad), radius, ring), m =>
    {
        m.Add(Cylinder(radius, 0.3f, bevel: 0.08f, sides: 24), Colors.Asphalt, new(0, -0.15f, 0))
            .Add(Torus(radius * 0.78f, 0.09f, 28), ring, new(0, 0.01f, 0), scale: new(1, 0.3f, 1))
            .Pair(Box(0.32f, 0.04f, radius * 0.8f), Color.White, new(radius * 0.26f, 0.01f, 0))
            .Add(Box(radius * 0.5f, 0.04f, 0.32f), Color.White, new(0, 0.01f, 0));
        for (var light = 0; light < 8; light++)
            m.Add(Sphere(0.12f, 6), Colors.Yellow, Quaternion.Euler(0, light * 45, 0) * new Vector3(radius - 0.2f, 0.05f, 0));
    });

    /// <summary>A square pier under a deck at height 0, reaching <paramref name="depth"/> down into the water.</summary>
    public static Mesh Pier(float width, float depth) => Model.Of((nameof(Pier), width, depth), m =>
    {
        m.Add(RoundedBox(width, 0.5f, width, 0.12f), Colors.Wood, new(0, -0.35f, 0));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
            m.Add(Cylinder(0.28f, depth, sides: 8), Colors.Bark, new(corner.X * (width / 2 - 0.4f), -depth / 2, corner.Y * (width / 2 - 0.4f)));
    });

    /// <summary>A float with a little flag, to mark a line on the water.</summary>
    public static Mesh Buoy(Color color) => Model.Of((nameof(Buoy), color), m => m
        .Add(Sphere(0.45f, 10), color, scale: new(1, 0.8f, 1))
        .Add(Cylinder(0.5f, 0.14f, sides: 10), Color.White, new(0, 0.1f, 0))
        .Rod(new(0, 0.3f, 0), new(0, 1.4f, 0), 0.04f, Colors.Ink, 5)
        .Add(Gable(0.45f, 0.35f, 0.04f), color, new(0.22f, 1.2f, 0), new(0, 0, -90)));
}
