namespace ZizGames.Runner.PrismPath;

/// <summary>
/// The prism, the boxes of the two colours, the speed pickup and the finish gate. The colours differ by more than hue: blue is
/// light and plain, red is dark and striped, and a red box carries a ridge down its middle, so that a player who sees red and
/// green alike still tells them apart at a glance.
/// </summary>
public sealed class PrismPathTemplates
{
    public const string Blue = "Blue";
    public const string Red = "Red";
    public const string GroundLayer = "PrismPath Ground";

    /// <summary>Units between neighbouring tracks, and the width of a box.</summary>
    public const float TrackSpacing = 4, BoxWidth = 3;

    /// <summary>The prism's edge, its length, and the thickness of the band that is each of its sides.</summary>
    public const float Edge = 2.1f, Length = 2.4f, Band = 0.32f;

    /// <summary>From the prism's axis to the middle of a side.</summary>
    private static readonly float Apothem = Edge / (2 * MathF.Sqrt(3));

    public static readonly Color BlueColor = new(0.35f, 0.72f, 1f);
    public static readonly Color RedColor = new(0.62f, 0.05f, 0.1f);

    public PrismPathTemplates()
    {
        PlayerBlue = new Material(BlueColor) { Glossiness = 0.7f };
        PlayerRed = Materials.Patterned(RedColor, Patterns.Stripes(0.45f), across: 2, along: 2);
        BoxBlue = new Material(BlueColor) { Glossiness = 0.4f };
        BoxRed = new Material(RedColor) { Glossiness = 0.4f };
        PickupLook = new Material(Colors.Yellow) { Emission = Colors.Yellow.Darker(0.4f), Glossiness = 0.7f };
        GateLook = new Material(Colors.Lime) { Emission = Colors.Lime.Darker(0.5f) };
        BlueBox = MakeBox("Blue Box", Blue, BoxBlue, ridged: false);
        RedBox = MakeBox("Red Box", Red, BoxRed, ridged: true);
        Pickup = MakePickup();
    }

    public Material PlayerBlue { get; }

    public Material PlayerRed { get; }

    public Material BoxBlue { get; }

    public Material BoxRed { get; }

    public Material PickupLook { get; }

    public Material GateLook { get; }

    public SceneObject BlueBox { get; }

    public SceneObject RedBox { get; }

    public SceneObject Pickup { get; }

    /// <summary>The rotation that brings side k below on track k: none on the middle track, a third of a turn either way on the others.</summary>
    public static Quaternion TurnOnTrack(int track) => Quaternion.AngleAxis((1 - track) * 120, Vector3.Forward);

    /// <summary>
    /// The prism on its body: a position part that slides between the tracks, a rotation part that turns about the prism's own
    /// axis, and three sides, side k facing down on track k. Each side is a thick band along one edge of the prism, so that from
    /// behind the player sees a triangle framed in the three colours, the one below at the bottom. Its colliders lie on the layer
    /// that queries leave out by default, so that the landing test finds the box below rather than the prism itself.
    /// </summary>
    public PrismPathPlayer MakePlayer(SceneObject parent, PrismPathTrack track, PrismPathSpeedJumpManager jump)
    {
        var root = parent.Child("Prism");
        root.Add(new Marked());
        var body = root.Add(new Body { IsKinematic = true, UseGravity = false });
        var position = root.Child("Position");
        var rotation = position.Child("Rotation").At(0, Apothem, 0);
        var sides = new List<PrismPathPlayerSide>();
        foreach (var face in Faces(rotation, [PlayerBlue, PlayerBlue, PlayerBlue]))
        {
            face.OnLayer(Layers.IgnoreRaycast);
            var collider = face.Add(new BoxCollider { Center = new(0, -Apothem + Band / 2, 0), Size = new(Edge * 0.9f, Band, Length * 0.9f) });
            sides.Add(face.Add(new PrismPathPlayerSide { SideCollider = collider, SideRenderer = face.Get<Renderer>()! }));
        }

        var sparks = new List<ParticleSystem>();
        for (var k = 0; k < 3; k++)
            sparks.Add(position.Child($"Sparks {k}").AddEffect(Effects.Sparkles, new(0, 0, -Length / 2), plays: false));

        var dash = position.AddEffect(Effects.Trail.Tinted(Color.White), new(0, 1, 8), plays: false);
        return root.Add(new PrismPathPlayer
        {
            MyRB = body,
            Track = track,
            RotationTransform = rotation.Transform,
            PositionTransform = position.Transform,
            ColorPlayerSideList = sides,
            StartingPosition = new(0, 0.1f, 0),
            SpeedJumpManager = jump,
            SpeedUpScaleCurve = Curve.Constant(1),
            SpeedUpCurve = Curve.EaseInOut(),
            ChangeCurve = Curve.EaseInOut(),
            PSCircleTravelDash = dash,
            PlayerColor1Mat = PlayerBlue,
            PlayerColor2Mat = PlayerRed,
            Color1ID = Blue,
            Color2ID = Red,
            Color1Scraps = BlueColor,
            Color2Scraps = RedColor,
            PSScrapsList = sparks,
            IsGodModeOn = false,
            GroundLayerMask = LayerMask.Of(GroundLayer),
            RaycastPositionOffset = new(0, 1, 0),
            RaycastLength = 3,
            WrongColorReason = "PrismPath_lost_colour",
            FellReason = "PrismPath_lost_fell",
        });
    }

    /// <summary>A box one unit long from its pivot along z, so that its z scale is its length; its trigger reaches up to the prism's lower face.</summary>
    private static SceneObject MakeBox(string name, string id, Material look, bool ridged) => Template.Of(name, box =>
    {
        box.OnLayer(GroundLayer);
        box.Child("Slab").At(0, -0.3f, 0.5f).Shows(Shapes.Box(BoxWidth, 0.6f, 0.98f), look);
        if (ridged)
        {
            foreach (var x in (float[])[-0.75f, 0.75f])
                box.Child("Ridge").At(x, 0.02f, 0.5f).Shows(Shapes.Box(0.3f, 0.06f, 0.98f), Colors.Ink);
        }
        else
        {
            box.Child("Glow").At(0, 0.01f, 0.5f).Shows(Shapes.Box(0.4f, 0.03f, 0.98f), Color.White).CastingNoShadow();
        }

        box.Add(new BoxCollider { Center = new(0, 0, 0.5f), Size = new(BoxWidth, 1, 1), IsTrigger = true });
        box.Add(new PrismPathTrackColorArea
        {
            ID = id,
            BoxShakeDuration = 0.25f,
            BoxShakeCurve = Curve.Polyline((0, 1), (0.35f, 0), (1, 1)),
            BoxShakeMaxY = 0,
            BoxShakeMinY = -0.35f,
        });
    });

    /// <summary>A spinning star that bobs over its cell: the prism speeds up on taking it.</summary>
    private SceneObject MakePickup() => Template.Of("Speed Pickup", pickup =>
    {
        pickup.OnLayer(Layers.IgnoreRaycast);
        var body = pickup.Add(new Body { IsKinematic = true, UseGravity = false });
        pickup.Child("Star").Shows(Shapes.Star(0.7f, 0.25f), PickupLook).Add(new ObjectRotatorY { YRotationSpeed = 180 });
        pickup.Add(new SphereCollider { Center = new(0, 0.2f, 0), Radius = 0.9f, IsTrigger = true });
        pickup.Add(new SineUpDownPhysics { RB = body, MinYOffset = 0.9f, MaxYOffset = 1.4f, Period = 1.2f });
        var glow = pickup.AddEffect(Effects.Glitter, default, plays: true);
        var rules = pickup.Add(new PrismPathPickupSpeed { PSList = [glow] });
        rules.OnPickup.Plays(Sounds.PowerUp);
    });

    /// <summary>The theme: light sky blue and deep red, each with its own glow, and a yellow star.</summary>
    public static ColorDataSO_PrismPath Theme()
    {
        var theme = new ColorDataSO_PrismPath { Name = "PrismPath Theme", PickupPSStartColor = Colors.Yellow, Gate = { DiffuseColor = Colors.Lime } };
        theme.KeyColor1.PSScrapsColor = BlueColor;
        theme.KeyColor1.Player.DiffuseColor = theme.KeyColor1.Box.DiffuseColor = BlueColor;
        theme.KeyColor1.Player.EmissiveColor = theme.KeyColor1.Box.EmissiveColor = BlueColor.Darker(0.7f);
        theme.KeyColor2.PSScrapsColor = RedColor;
        theme.KeyColor2.Player.DiffuseColor = theme.KeyColor2.Box.DiffuseColor = RedColor;
        theme.KeyColor2.Player.EmissiveColor = theme.KeyColor2.Box.EmissiveColor = RedColor.Darker(0.8f);
        theme.Pickup.DiffuseColor = Colors.Yellow;
        theme.Pickup.EmissiveColor = Colors.Yellow.Darker(0.4f);
        theme.Gate.EmissiveColor = Colors.Lime.Darker(0.5f);
        return theme;
    }

    /// <summary>Behind the menu: a prism resting on a blue box, with a red one beside it.</summary>
    public SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Showcase").At(0.4f, 0, 3).Turned(yaw: 200);
        showcase.Child("Blue").At(0, -0.3f, 0).Shows(Shapes.Box(BoxWidth, 0.6f, 3), BoxBlue);
        showcase.Child("Red").At(TrackSpacing * 0.8f, -0.3f, 0).Shows(Shapes.Box(BoxWidth, 0.6f, 3), BoxRed);
        Faces(showcase.Child("Prism").At(0, Apothem, 0), [PlayerRed, PlayerBlue, PlayerBlue]);
        return showcase;
    }

    /// <summary>The three bands of a prism about its axis along z, side k below when turned for track k, over a dark core.</summary>
    private static List<SceneObject> Faces(SceneObject prism, Material[] looks)
    {
        var (outer, inner) = (Apothem * MathF.Sqrt(3), (Apothem - Band) * MathF.Sqrt(3));
        var band = Shapes.Extrusion([new(-outer, -Apothem), new(outer, -Apothem), new(inner, Band - Apothem), new(-inner, Band - Apothem)], Length);
        var faces = new List<SceneObject>();
        for (var k = 0; k < 3; k++)
        {
            var face = prism.Child($"Side {k}").Shows(band, looks[k]);
            face.Transform.LocalRotation = Quaternion.Inverse(TurnOnTrack(k));
            faces.Add(face);
        }

        var core = Apothem - Band;
        prism.Child("Core").Shows(Shapes.Extrusion([new(-core * MathF.Sqrt(3), -core), new(core * MathF.Sqrt(3), -core), new(0, 2 * core)], Length * 0.92f), Colors.Ink);
        return faces;
    }
}
