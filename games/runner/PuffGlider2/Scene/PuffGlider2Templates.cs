using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.PuffGlider2;

/// <summary>The balloon with its rider in a basket, the puffs and leaks of air, the spiked balls, and the score track past the finish.</summary>
public sealed class PuffGlider2Templates
{
    /// <summary>
    /// Sideways units per screen width of drag: lanes are 2 units apart, so a flick of under a third of the screen changes lanes.
    /// </summary>
    public const float DragFactor = 7;

    public const float FloatSpeed = 10;

    /// <summary>Where the balloon's bottom rides above the track, over the basket.</summary>
    public const float BalloonHeight = 1.3f;

    /// <summary>Smallest and largest size: the largest balloon is as wide as a lane and a little more.</summary>
    public static readonly Vector2 Sizes = new(0.6f, 2.4f);

    /// <summary>Chunks of the score track, each this long, and what a landing on each is worth.</summary>
    public const float ChunkLength = 3;

    public static readonly int[] ChunkValues = [10, 20, 30, 50, 100];

    private static readonly Color[] ChunkColors = [Color.Hex(0x7FD4FF), Color.Hex(0x7CE38B), Color.Hex(0xFFE066), Color.Hex(0xFFA24C), Color.Hex(0xFF5C7A)];

    /// <summary>
    /// The ribbon, with dashed lines between its three lanes, 2 units apart, a dash and a gap every 4 units: round a bend the rows ahead
    /// stand off to the side of the screen, and the lines show which lane each spike and puff is in, and which the balloon is in.
    /// </summary>
    public static Material Lanes() => Materials.Patterned(HueHopper2Templates.Surface, Patterns.LaneDashes(3, span: 6 / HueHopper2Templates.TrackWidth), 0.25f, 1);

    private readonly SceneObject _sounds;

    public PuffGlider2Templates(SceneObject sounds)
    {
        _sounds = sounds;
        GrowMaterial = new Material(Colors.Lime) { Glossiness = 0.7f };
        BalloonMaterial = new Material(Colors.Lime) { Glossiness = 0.85f };
        Player = MakePlayer();
        Grow = MakePickup("Puff", growing: true);
        Shrink = MakePickup("Leak", growing: false);
        Spike = MakeSpike();
    }

    /// <summary>Shared by every puff of air, and recoloured each level.</summary>
    public Material GrowMaterial { get; }

    /// <summary>The balloon's, recoloured each level with the puffs.</summary>
    public Material BalloonMaterial { get; }

    public PuffGlider2PlayerController Player { get; }

    public SceneObject Grow { get; }

    public SceneObject Shrink { get; }

    public SceneObject Spike { get; }

    /// <summary>The chunks of the score track, from the track's end straight on along +z.</summary>
    public static void ScoreTrack(SceneObject root, BezierSegment3DMeshGenerator track)
    {
        var end = track.GetPositionForwardNormalForT(1, out _, out _);
        var scores = root.Child("Score Track").At(end with { Y = 0 });
        var controller = scores.Add<ManualScoreTrackController>();
        for (var k = 0; k < ChunkValues.Length; k++)
        {
            var chunk = scores.Child($"Chunk {ChunkValues[k]}").At(0, 0.02f, k * ChunkLength);
            chunk.Child("Floor").At(0, 0, ChunkLength / 2).Shows(Shapes.Floor(HueHopper2Templates.TrackWidth + 1.1f, ChunkLength - 0.1f), ChunkColors[k]).CastingNoShadow();
            var height = 0.6f + 0.5f * k;
            chunk.Child("Post").At(HueHopper2Templates.TrackWidth / 2 + 0.9f, height / 2, ChunkLength / 2).Shows(Shapes.RoundedBox(0.5f, height, 0.5f, 0.15f), ChunkColors[k]);
            chunk.Child("Post").At(-HueHopper2Templates.TrackWidth / 2 - 0.9f, height / 2, ChunkLength / 2).Shows(Shapes.RoundedBox(0.5f, height, 0.5f, 0.15f), ChunkColors[k]);
            chunk.Child("Value").At(0, 0.45f, ChunkLength / 2).Add(new WorldLabel
            {
                Text = ChunkValues[k].ToString(System.Globalization.CultureInfo.InvariantCulture),
                FontSize = 1.3f,
                Color = Color.White,
                FacesCamera = true,
            });
            controller.TrackChunkTransformList.Add(chunk.Add(new ManualScoreTrackChunk { StartTransform = chunk.Transform, Value = ChunkValues[k], Size = ChunkLength }));
        }
    }

    private PuffGlider2PlayerController MakePlayer() => Template.Of("Balloon", balloon =>
    {
        balloon.Add(new Marked());
        var body = balloon.Add(new Body { IsKinematic = true, UseGravity = false });
        var aligned = balloon.Child("Aligned");
        var scale = aligned.Child("Scale").At(0, BalloonHeight, 0);
        var look = scale.Child("Look").At(0, 0.5f, 0).Bobbing(0.04f, 1.3f, rock: 3);
        look.Shows(Shapes.Sphere(0.5f, 22), BalloonMaterial);
        look.Child("Knot").At(0, -0.52f, 0).Shows(Shapes.Cone(0.09f, 0.14f, 0.03f, sides: 10), BalloonMaterial).Turned(pitch: 180);
        foreach (var side in (float[])[-1, 1])
        {
            var eye = look.Child("Eye").At(side * 0.17f, 0.1f, 0.44f);
            eye.Shows(Shapes.Sphere(0.09f, 10), Color.White);
            eye.Child("Pupil").At(0, 0, 0.06f).Shows(Shapes.Sphere(0.05f, 8), Colors.Ink);
        }

        scale.Add(new SphereCollider { Center = new(0, 0.5f, 0), Radius = 0.46f, IsTrigger = true });
        var basket = aligned.Child("Basket").At(0, 0.25f, 0);
        basket.Shows(Shapes.Cylinder(0.32f, 0.4f, bevel: 0.06f, sides: 12), Colors.Wood);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.25f, -0.25f), (0.25f, -0.25f), (-0.25f, 0.25f), (0.25f, 0.25f)])
            aligned.Child("Rope").Shows(Shapes.Cylinder(0.02f, BalloonHeight - 0.45f, sides: 5), Colors.Bark).At(x * 0.8f, 0.45f + (BalloonHeight - 0.45f) / 2, z * 0.8f);
        basket.Add(new BoxCollider { Size = new(0.6f, 0.5f, 0.6f), IsTrigger = true });
        var rider = basket.Child("Rider").At(0, -0.15f, 0).Scaled(0.45f).Figure(Colors.Orange, skin: Color.Hex(0xFFD9B8));
        basket.AddTrail(Color.White, width: 0.16f, seconds: 0.3f);

        var player = balloon.Add(new PuffGlider2PlayerController
        {
            Body = body,
            RootTransform = balloon.Transform,
            CurveAlignedTransform = aligned.Transform,
            ScaleTransform = scale.Transform,
            XDeltaFactor = DragFactor,
            UnitSpeed = FloatSpeed,
            InitialSize = 1,
            TargetSize = 1,
            SizeLimits = Sizes,
            InflateAmount = 0.3f,
            DeflateAmount = -0.3f,
            SizeChangeCurve = Curve.Smooth((0, 0), (0.7f, 1.12f), (1, 1)),
            MovementSpeedAfterFinishLine = 10,
            DeflateTimeAfterFinishLineForMaxSize = 3,
            SimpleAnimationController = rider.Animations,
            PoppedReason = "PuffGlider2_lost_popped",
        });
        player.OnPickupCollected.Bursts(Effects.Puff.Prepared());
        return player;
    });

    /// <summary>A bubble with a plus that blows the balloon up, or one with a minus that lets air out.</summary>
    private SceneObject MakePickup(string name, bool growing) => Template.Of(name, pickup =>
    {
        var center = pickup.Child("Center").At(0, BalloonHeight + 0.4f, 0);
        var look = center.Child("Look").Bobbing(0.12f, 1.5f).Spinning(growing ? 70 : -70);
        var sign = growing ? GrowMaterial : Materials.Glossy(Color.Hex(0x5B3BD6));
        look.Child("Bar").Shows(Shapes.RoundedBox(1, 0.3f, 0.3f, 0.1f), sign);
        if (growing)
            look.Child("Stem").Shows(Shapes.RoundedBox(0.3f, 1, 0.3f, 0.1f), sign);
        look.Child("Bubble").Shows(Shapes.Sphere(0.7f, 16), Materials.Glass(Color.Hex(0xBFE6FF) with { A = 0.35f })).CastingNoShadow();
        center.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        var rules = pickup.Add(new PuffGlider2Pickup { IsGrowingPickup = growing, CenterTransform = center.Transform });
        rules.OnPickup.Bursts(growing ? Effects.Sparkles.Prepared() : Effects.Puff.Prepared())
            .PlaysRising(growing ? Sounds.Pop : Sounds.Squish, _sounds, semitonesPerStep: growing ? 1 : -1);
    });

    /// <summary>A spiked ball on a post, at the balloon's height.</summary>
    private static SceneObject MakeSpike() => Template.Of("Spike", spike =>
    {
        spike.Child("Post").At(0, 0.7f, 0).Shows(Shapes.Cylinder(0.08f, 1.4f, sides: 8), Colors.Steel);
        var ball = spike.Child("Ball").At(0, BalloonHeight + 0.45f, 0).Spinning(60);
        ball.Shows(Model.Of("PuffGlider2Spike", static m =>
        {
            m.Add(Shapes.Sphere(0.4f, 14), Colors.Red);
            foreach (var direction in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back, new(0.7f, 0.7f, 0), new(-0.7f, 0.7f, 0), new(0, 0.7f, 0.7f), new(0, 0.7f, -0.7f), new(0.7f, -0.7f, 0), new(-0.7f, -0.7f, 0)])
                m.Add(Shapes.Cone(0.1f, 0.28f, 0.02f, sides: 6), Colors.Steel, direction * 0.46f, Quaternion.FromTo(Vector3.Up, direction).EulerAngles);
        }));
        spike.Add(new SphereCollider { Center = new(0, BalloonHeight + 0.45f, 0), Radius = 0.5f, IsTrigger = true });
        spike.Add(new PuffGlider2Obstacle());
    });
}
