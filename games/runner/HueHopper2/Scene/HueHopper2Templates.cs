namespace ZizGames.Runner.HueHopper2;

/// <summary>The runner, the pickups and ramps laid on the track, and each colour's hue and shape.</summary>
public sealed class HueHopper2Templates
{
    public const string Blue = "0", Yellow = "1", Pink = "2";

    /// <summary>The plain ramp's colour, which dyes nothing.</summary>
    public const string Plain = "w";

    /// <summary>Across the track, in units: the outermost lanes lie 2 to either side, with room for a pickup beyond them.</summary>
    public const float TrackWidth = 6.6f;

    /// <summary>The ribbon's white, a touch blue.</summary>
    public static readonly Color Surface = Color.Hex(0xF6F4FF);

    /// <summary>
    /// Sideways units per screen width of drag: lanes are 2 units apart, so a flick of under a third of the screen changes lanes and
    /// the whole track is about three quarters of it.
    /// </summary>
    public const float DragFactor = 7;

    public const float RunSpeed = 10;

    /// <summary>How far across a pickup takes the runner: wider than it looks, so that a row of pickups leaves no gap between lanes.</summary>
    private const float PickupReach = 1.5f;

    private const float RunnerWidth = 0.6f;
    private const float PickupHeight = 0.95f;
    private const float PickupSize = 1.35f;
    private const float RampLength = 2.6f;
    private const float RampHeight = 0.8f;

    private readonly SceneObject _sounds;

    /// <summary>Where the menu's runner stands, in front of the menu's camera.</summary>
    public static readonly Vector3 ShowcaseAt = new(0.7f, 0, 2);

    public HueHopper2Templates(SceneObject sounds)
    {
        _sounds = sounds;
        Colors =
        [
            Colour(Blue, Color.Hex(0x2F6BFF)),
            Colour(Yellow, Color.Hex(0xFFD21F)),
            Colour(Pink, Color.Hex(0xFF3D7A)),
            Colour(Plain, Color.White),
        ];
        Shapes =
        [
            new() { ColorID = Blue, Mesh = ZizKit.Modelling.Shapes.Sphere(0.5f, 18) },
            new() { ColorID = Yellow, Mesh = Model.Of("HueHopper2Cube", static m => m.Add(ZizKit.Modelling.Shapes.RoundedBox(0.78f, 0.78f, 0.78f, 0.1f), Color.White, turn: new(0, 45, 0))) },
            new() { ColorID = Pink, Mesh = ZizKit.Modelling.Shapes.Star(0.62f, 0.36f) },
            new() { ColorID = Plain, Mesh = Things.Arrow(Color.White) },
        ];
        Player = MakePlayer();
        Pickup = MakePickup();
        DyeRamp = MakeRamp("Dye Ramp", dyes: true);
        JumpRamp = MakeRamp("Jump Ramp", dyes: false);
    }

    public List<HueHopper2ColorData> Colors { get; }

    public List<HueHopper2Shape> Shapes { get; }

    public HueHopper2PlayerController Player { get; }

    public SceneObject Pickup { get; }

    public SceneObject DyeRamp { get; }

    public SceneObject JumpRamp { get; }

    /// <summary>Up and down again in one smooth arc, back on the track as the jump ends.</summary>
    public static Curve JumpArc => Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>For the menu: the runner in blue under its ball, and a pickup of each colour ahead of it.</summary>
    public SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Showcase").At(ShowcaseAt);
        var runner = showcase.Child("Runner").At(-0.5f, 0, 0).Turned(yaw: 165).Scaled(1.25f);
        runner.Figure(Colors[0].Color, skin: Color.Hex(0xFFD9B8));
        runner.Child("Sign").At(0, 2.75f, 0).Bobbing(0.1f, 1.2f).Child("Shape").Scaled(0.8f).Shows(Shapes[0].Mesh, Colors[0].Material);
        for (var color = 0; color < 3; color++)
        {
            showcase.Child("Pickup").At(1.7f, PickupHeight + 1.4f * (2 - color), 0.5f).Bobbing(0.12f, 1.6f + 0.3f * color, rock: 6)
                .Scaled(PickupSize * 0.8f).Shows(Shapes[color].Mesh, Colors[color].Material);
        }
        return showcase;
    }

    private static HueHopper2ColorData Colour(string id, Color color) => new() { ID = id, Color = color, Material = Materials.Glossy(color) };

    private HueHopper2PlayerController MakePlayer() => Template.Of("Runner", runner =>
    {
        runner.Add(new Marked());
        var body = runner.Add(new Body { IsKinematic = true, UseGravity = false });
        runner.Add(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(RunnerWidth, 1.8f, 0.6f), IsTrigger = true });
        var humanoid = runner.Child("Humanoid");
        var figure = humanoid.Figure(Color.White, skin: Color.Hex(0xFFD9B8));
        var paint = Materials.Lit(Color.White);
        var dyed = figure.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true).FindAll(part => part.SharedMaterial == paint);
        var torso = figure.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true).Find(part => part.SceneObject.Name == "Body")!;
        var sign = humanoid.Child("Sign").At(0, 2.75f, 0).Bobbing(0.1f, 1.2f).Child("Shape").Scaled(0.8f).Shows(Shapes[0].Mesh, Colors[0].Material);
        var score = runner.Add(new PickupScoreController { UseCollisionScreenPoint = true, UseSingleScorePickup = false });
        var player = runner.Add(new HueHopper2PlayerController
        {
            Body = body,
            RootTransform = runner.Transform,
            HumanoidTransform = humanoid.Transform,
            RendererToColor = torso,
            SimpleAnimationController = figure.Animations,
            PickupScoreController = score,
            XDeltaFactor = DragFactor,
            UnitSpeed = RunSpeed,
            JumpCurve = JumpArc,
            JumpAmplitude = 2.6f,
            // A jump spans two rows: over the one after the ramp, and down before the next.
            JumpTime = 2 * HueHopper2Levels.RowSpacing / RunSpeed,
            WrongColorReason = "HueHopper2_lost_wrong",
        });
        var shape = runner.Add(new HueHopper2ColorShape { Player = player, Sign = sign.Get<MeshRenderer>()!, Shapes = Shapes, Dyed = dyed });
        shape.OnChanged.Bursts(Effects.Sparkles.Prepared(), runner, new(0, 1.2f, 0)).Plays(Sounds.PowerUp, 0.8f);
        player.OnJump.Plays(Sounds.Jump).Bursts(Effects.Puff.Prepared(), runner);
        player.OnGoodPickupCollected.PlaysRising(Sounds.Pop, _sounds, semitonesPerStep: 1);
        return player;
    });

    private SceneObject MakePickup() => Template.Of("Pickup", pickup =>
    {
        var look = pickup.Child("Look").At(0, PickupHeight, 0).Bobbing(0.12f, 1.6f, rock: 6).Child("Shape").Scaled(PickupSize).Shows(Shapes[0].Mesh, Colors[0].Material);
        pickup.Add(new BoxCollider { Center = new(0, PickupHeight, 0), Size = new(PickupReach, 1.3f, 0.9f), IsTrigger = true });
        pickup.Add(new PickupScoreComponent { ScoreAmount = 1 });
        var view = look.Get<MeshRenderer>()!;
        var rules = pickup.Add(new HueHopper2Pickup { MeshView = view });
        pickup.Add(new HueHopper2ColorShape { Pickup = rules, Sign = view, Shapes = Shapes });
        rules.OnPickup.Bursts(Effects.Sparkles.Prepared());
    });

    /// <summary>A wedge across the track that throws the runner; a dyeing one in its colour under the colour's sign, a plain one white and striped.</summary>
    private SceneObject MakeRamp(string name, bool dyes) => Template.Of(name, ramp =>
    {
        var wedge = ramp.Child("Wedge").At(0, RampHeight / 2, RampLength / 2)
            .Shows(ZizKit.Modelling.Shapes.Wedge(TrackWidth - 0.4f, RampHeight, RampLength), dyes ? Colors[0].Material : Materials.Patterned(Color.White, Patterns.Hazard(Color.White, Color.Hex(0xFF8A1F))));
        var lip = ramp.Child("Lip").At(0, RampHeight + 0.05f, RampLength - 0.1f).Shows(ZizKit.Modelling.Shapes.RoundedBox(TrackWidth - 0.3f, 0.14f, 0.22f, 0.06f), Colors[0].Material);
        var sign = ramp.Child("Sign").At(0, RampHeight + 1.5f, RampLength + 0.4f).Bobbing(0.15f, 1.4f).Child("Shape").Scaled(dyes ? 1.5f : 1.2f)
            .Turned(dyes ? Quaternion.Identity : Quaternion.Euler(-90, 0, 0)).Shows(Shapes[0].Mesh, Colors[0].Material);
        ramp.Add(new BoxCollider { Center = new(0, 0.7f, 0.4f), Size = new(TrackWidth, 1.4f, 0.8f), IsTrigger = true });
        var rules = ramp.Add(new HueHopper2Ramp { ChangeColor = dyes, MeshView = (dyes ? wedge : lip).Get<MeshRenderer>()! });
        ramp.Add(new HueHopper2ColorShape { Ramp = rules, Sign = sign.Get<MeshRenderer>()!, Shapes = Shapes });
    });

    /// <summary>
    /// A level's track through the control points, a chain of cubic segments from the origin along +z: a white ribbon with a border
    /// of the trim's colour a little below it, and the finish at its end. The border is built here, once; the ribbon at each set-up.
    /// A <paramref name="surface"/> for the ribbon, whose texture runs along it with the first coordinate, replaces the plain white.
    /// </summary>
    public static SceneObject Track(string name, Vector3[] points, Palette palette, Action<SceneObject, BezierSegment3DMeshGenerator>? more = null, Material? surface = null) => Template.Of(name, root =>
    {
        var road = root.Child("Track");
        var ribbon = road.Add(new MeshRenderer { SharedMaterial = surface != null ? surface : Materials.Lit(Surface), CastsShadows = false });
        var finish = root.Child("Finish").Shows(Things.FinishLine(TrackWidth + 0.6f, palette.Trim, 3.6f));
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        var track = road.Add(new BezierSegment3DMeshGenerator { MeshFilter = ribbon, Width = TrackWidth, PointCount = 40, EndTransform = finish.Transform });
        Segments(road, track, points, lift: 0.04f);

        var edge = root.Child("Border");
        var border = edge.Add(new MeshRenderer { SharedMaterial = Materials.Lit(palette.Trim), CastsShadows = false });
        var ground = edge.Add(new MeshCollider());
        var rim = edge.Add(new BezierSegment3DMeshGenerator { MeshFilter = border, MeshCollider = ground, Width = TrackWidth + 1.1f, PointCount = 40 });
        Segments(edge, rim, points, lift: 0.01f);
        rim.GenerateMesh();
        more?.Invoke(root, rim);
    });

    /// <summary>Cubic segments through the control points, three to a segment after the first, added to the generator in order.</summary>
    public static void Segments(SceneObject parent, BezierSegment3DMeshGenerator generator, Vector3[] points, float lift)
    {
        for (var first = 0; first + 3 < points.Length; first += 3)
        {
            var segment = parent.Child($"Segment {first / 3 + 1}").Add<BezierSegment>();
            segment.SegmentPoints = new Transform[4];
            for (var k = 0; k < 4; k++)
                segment.SegmentPoints[k] = segment.SceneObject.Child($"Point {k}").At(points[first + k] + new Vector3(0, lift, 0)).Transform;
            generator.BezierSegmentList.Add(segment);
        }
    }
}
