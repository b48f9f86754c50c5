using static ZizKit.Modelling.Shapes;

namespace ZizKit.Figures;

/// <summary>Hats to wear, each standing on the top of the head, and things to hold, made to the figure's size: <c>hero.Wear(Outfits.Cap(Colors.Red)).Hold(Outfits.Hammer)</c>.</summary>
public static class Outfits
{
    public static Mesh Cap(Color color) => Model.Of((nameof(Cap), color), m => m
        .Add(Dome(0.265f, sides: 14), color, new(0, -0.16f, 0))
        .Add(Cylinder(0.2f, 0.03f, sides: 12), color.Darker(0.15f), new(0, -0.15f, 0.2f), scale: new(1, 1, 1.1f)));

    public static Mesh StrawHat => Model.Of(nameof(StrawHat), static m => m
        .Add(Cylinder(0.42f, 0.05f, sides: 16), Colors.Sand)
        .Add(Cylinder(0.22f, 0.22f, sides: 14), Colors.Sand, new(0, 0.12f, 0))
        .Add(Cylinder(0.225f, 0.06f, sides: 14), Colors.Red, new(0, 0.05f, 0)));

    public static Mesh Crown => Model.Of(nameof(Crown), static m =>
    {
        m.Add(Cylinder(0.22f, 0.12f, sides: 14), Colors.Yellow, new(0, 0.06f, 0));
        for (var tip = 0; tip < 5; tip++)
        {
            var angle = tip * MathF.Tau / 5;
            m.Add(Cone(0.06f, 0.16f, sides: 6), Colors.Yellow, new(0.2f * MathF.Sin(angle), 0.2f, 0.2f * MathF.Cos(angle)));
        }
    });

    public static Mesh Helmet(Color color) => Model.Of((nameof(Helmet), color), m => m
        .Add(Dome(0.3f, sides: 16), color, new(0, -0.2f, 0))
        .Add(Box(0.36f, 0.1f, 0.05f), Colors.Glass, new(0, -0.12f, 0.27f)));

    /// <summary>Held in the fist, handle downwards.</summary>
    public static Mesh Hammer => Model.Of(nameof(Hammer), static m => m
        .Add(Cylinder(0.04f, 0.6f, sides: 8), Colors.Wood, new(0, 0.18f, 0))
        .Add(RoundedBox(0.26f, 0.12f, 0.12f, 0.03f), Colors.Steel, new(0, 0.5f, 0)));

    /// <summary>Handle downwards from the grip at the origin, the blade facing +z; <paramref name="head"/> colours the head.</summary>
    public static Mesh Axe(Color head) => Model.Of((nameof(Axe), head), m => m
        .Add(Cylinder(0.035f, 0.9f, sides: 8), Colors.Wood, new(0, 0.38f, 0))
        .Add(RoundedBox(0.08f, 0.2f, 0.2f, 0.025f), head.Darker(0.12f), new(0, 0.74f, 0.06f))
        .Add(Cone(0.16f, 0.24f, 0.1f, sides: 4), head, new(0, 0.74f, 0.2f), new(90, 0, 45), new(0.35f, 1, 1)));

    public static Mesh Umbrella(Color color) => Model.Of((nameof(Umbrella), color), m => m
        .Add(Cylinder(0.025f, 1, sides: 6), Colors.Ink, new(0, 0.45f, 0))
        .Add(Dome(0.6f, sides: 12), color, new(0, 0.9f, 0), scale: new(1, 0.45f, 1)));

    public static Mesh Flag(Color color) => Model.Of((nameof(Flag), color), m => m
        .Add(Cylinder(0.025f, 1, sides: 6), Colors.Wood, new(0, 0.4f, 0))
        .Add(Box(0.02f, 0.3f, 0.45f), color, new(0, 0.75f, 0.23f)));

    /// <summary>Held by its handle in the fist: the can hangs below, its spout points ahead and its rose tips down.</summary>
    public static Mesh WateringCan(Color color) => Model.Of((nameof(WateringCan), color), m => m
        .Add(Cylinder(0.17f, 0.3f, bevel: 0.04f, sides: 14), color, new(0, 0, 0.3f), new(90, 0, 0))
        .Add(Box(0.05f, 0.05f, 0.2f), color.Darker(0.2f), new(0, -0.02f, 0.1f))
        .Rod(new(0, 0.1f, 0.36f), new(0, 0.46f, 0.2f), 0.035f, color.Darker(0.1f), 8)
        .Add(Cone(0.09f, 0.1f, 0.04f, sides: 10), Colors.Steel, new(0, 0.48f, 0.22f), new(-50, 0, 0)));

    /// <summary>Held in the fist: a wooden grip ahead of it and a curved steel blade at its end.</summary>
    public static Mesh Sickle => Model.Of(nameof(Sickle), static m =>
    {
        m.Add(Cylinder(0.035f, 0.3f, sides: 8), Colors.Wood, new(0, 0.08f, 0));
        for (var piece = 0; piece < 5; piece++)
        {
            var angle = piece * 0.5f;
            m.Add(Box(0.03f, 0.12f, 0.035f), Colors.Steel, new(0, 0.28f + 0.14f * MathF.Sin(angle), 0.14f * (1 - MathF.Cos(angle)) + piece * 0.02f),
                new(-angle * Maths.RadToDeg, 0, 0));
        }
    });

    extension(Figure figure)
    {
        /// <summary>Puts the hat on the head; it goes along with every clip and ragdoll.</summary>
        public Figure Wear(Mesh hat, string name = "Hat")
        {
            figure.Head.SceneObject.Child(name).At(0, 0.4f, 0).Shows(hat);
            return figure;
        }

        /// <summary>Puts the thing in the right hand, or the left.</summary>
        public Figure Hold(Mesh thing, bool inLeftHand = false, string name = "Held")
        {
            figure.Holding(thing, inLeftHand, name);
            return figure;
        }

        /// <summary>As <see cref="Hold"/>, for a scene that shows, hides or adds to the thing held.</summary>
        public SceneObject Holding(Mesh thing, bool inLeftHand = false, string name = "Held") =>
            (inLeftHand ? figure.HandLeft : figure.HandRight).SceneObject.Child(name).At(0, -0.05f, 0.05f).Turned(pitch: 80).Shows(thing);
    }
}
