using static ZizGames.Runner.HandTrolley.HandTrolleyLevelDataSerializable;

namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// The hanging rider, the rails and their gantries, the sparking clamps and coins on the rails, the rooftop platforms past the end,
/// and the street below.
/// </summary>
public sealed class HandTrolleyTemplates : SceneTemplates
{
    public const string PlayerLayer = "Player";
    public const string LimbsLayer = "Limbs";
    public const string PickupLayer = "Pickup";
    public const string HazardLayer = "Hazard";

    /// <summary>Forward, in units a second.</summary>
    public const float Speed = 4.5f;

    /// <summary>
    /// Sideways units per pixel of drag: the three rails, 0.45 apart, lie within about 200 pixels of each other, so that a flick of a
    /// fifth of the screen moves the rider one rail over.
    /// </summary>
    public const float DragFactor = 0.0022f;

    /// <summary>The street under the rails.</summary>
    public const float StreetDepth = 7;

    /// <summary>How far below the rail line the rooftop platforms lie.</summary>
    public const float RooftopDepth = 2.953f;

    public const float CityChunkLength = 12;

    /// <summary>What the lost panel says of a rider that let go over a gap.</summary>
    public const string FellReason = "HandTrolley_lost_fell";

    /// <summary>Across and along, each rooftop platform.</summary>
    public const float PlatformLength = 3;

    /// <summary>Half the width of the grip that touches clamps and coins, and the reach of a clamp's spark.</summary>
    public const float GripHalfWidth = 0.08f, SparkRadius = 0.1f;

    private const float FigureScale = 0.6f;

    /// <summary>How far below its hands the figure's feet hang.</summary>
    private const float HangDepth = 1.22f;

    private static readonly Color Steel = new(0.9f, 0.92f, 0.95f, 1);
    private static readonly Color SparkBlue = Color.Hex(0x63E6FF);

    /// <summary>The glow of a rider heading for a spark or the end of its rail.</summary>
    private static readonly Color DangerGlow = new(0.75f, 0.22f, 0.05f, 1);

    private readonly HandTrolleyOnCollisionGameOver _street;

    public HandTrolleyTemplates(Palette palette, SceneObject speaker, HandTrolleyOnCollisionGameOver street)
        : base(palette, speaker)
    {
        _street = street;
        Player = MakePlayer();
        Rail = MakeRail();
        Pole = MakePole(end: false);
        EndPole = MakePole(end: true);
        Spark = MakeSpark();
        Coin = MakeCoin();
        Rooftops = MakeRooftops();
        City = [MakeCityChunk(0), MakeCityChunk(1), MakeCityChunk(2)];
    }

    public HandTrolleyPlayerController Player { get; }

    public HandTrolleyRail Rail { get; }

    public SceneObject Pole { get; }

    public SceneObject EndPole { get; }

    /// <summary>A sparking clamp on a rail: a rider that runs into it lets go.</summary>
    public SceneObject Spark { get; }

    public SceneObject Coin { get; }

    public HandTrolleyBonusPlatformParent Rooftops { get; }

    public List<SceneObject> City { get; }

    public List<HandTrolleyLevelController.LevelElementTypeTemplate> Elements =>
    [
        new() { ElementType = RailElementType.Coins, Template = Coin },
        new() { ElementType = RailElementType.Electricity, Template = Spark },
    ];

    /// <summary>Three rails on a gantry with the rider hanging from the middle one, arms up, for the menu.</summary>
    public SceneObject MenuDisplay => Template.Of("Rider On The Rails", display =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0, 0.45f])
            display.Child("Rail").At(x, 0, 2).Turned(pitch: 90).Shows(Shapes.Cylinder(0.035f, 9, sides: 10), Materials.Glossy(Steel));
        display.Child(Pole).At(0, 0, 4.5f);
        var model = display.Child("Model").At(0, -HangDepth, 1.2f).Scaled(FigureScale);
        var figure = model.Figure(Palette.Player);
        figure.Wear(Outfits.Cap(Palette.Accent));
        figure.Animator.Enabled = false;
        foreach (var (arm, roll) in (ReadOnlySpan<(string, float)>)[(Bones.ArmLeft, -168f), (Bones.ArmRight, 168f)])
            figure.Bone(arm).Turned(roll: roll);
        foreach (var (leg, pitch) in (ReadOnlySpan<(string, float)>)[(Bones.LegLeft, -14f), (Bones.LegRight, 8f)])
            figure.Bone(leg).Turned(pitch: pitch);
    });

    private HandTrolleyPlayerController MakePlayer() => Template.Of("Rider", rider =>
    {
        rider.At(0, 0, 1).OnLayer(PlayerLayer);
        rider.Add(new Marked());
        var body = rider.Add(new Body { UseGravity = false, FreezeRotation = true, Interpolate = true, Mass = 2 });
        // The grip between the hands touches what is on the rail held; the body below touches the ground and the rooftops.
        rider.Add(new BoxCollider { Size = new(2 * GripHalfWidth, 0.16f, 0.22f) });
        rider.Add(new CapsuleCollider { Radius = 0.17f, Height = 1.05f, Center = new(0, -0.78f, 0) });
        // What lets the coins on the rails know the grip has reached them.
        rider.Add(new CurrencyPickupTrigger());

        var lean = rider.Child("Lean");
        var model = lean.Child("Model").At(0, -HangDepth, 0).Scaled(FigureScale);
        var figure = model.Figure(Palette.Player);
        figure.Wear(Outfits.Cap(Palette.Accent));
        var ragdoll = figure.Ragdoll(layer: LimbsLayer);
        List<Transform> Chain(string arm, string forearm, string hand) => [figure.Bone(arm).Transform, figure.Bone(forearm).Transform, figure.Bone(hand).Transform];

        var player = rider.Add(new HandTrolleyPlayerController
        {
            HipTransform = figure.Hips,
            _animator = figure.Animator,
            _rigidbody = body,
            Speed = Speed,
            LeftHandChain = Chain(Bones.ArmLeft, Bones.ForearmLeft, Bones.HandLeft),
            RightHandChain = Chain(Bones.ArmRight, Bones.ForearmRight, Bones.HandRight),
            HandTargetMoveSpeed = 4,
        });
        var drag = rider.Add(new HandTrolleyIncreaseDragController { _rigidbody = body, StartDrag = 0.5f, EndDrag = 6, EndDragTime = 0.5f });
        // Falling, the figure leans into a dive; landed, it stands up again.
        var dive = rider.Add(new HandTrolleyMultiTransformRotationSync
        {
            RotationTime = 0.35f,
            RotationDataList = [new() { Transform = lean.Transform, StartRotation = Vector3.Zero, EndRotation = new(28, 0, 0) }],
        });
        player.OnFallStart.Wire(dive, static d => d.StartRotation()).Plays(Sounds.Whoosh);
        player.OnHitGround.Wire(dive, static d => d.StartRotationInReverse()).Wire(drag, static d => d.StartIncreasingDrag())
            .Plays(Sounds.Thud).Bursts(Effects.Puff.Prepared(), at: model);
        var wiring = rider.Add(new HandTrolleyRiderWiring
        {
            Player = player,
            Ragdoll = ragdoll,
            Animations = figure.Animations,
            SparkReach = 0.6f,
            Street = _street,
            FellReason = FellReason,
            ShockedReason = "HandTrolley_lost_spark",
        });
        // On the flight from the end of the rails to the rooftops the rider somersaults once, the count brings it upright.
        var spin = rider.Add(new HandTrolleyPlayerRotationController
        {
            _rigidbody = body,
            _animator = figure.Animator,
            ThresholdAngleToCorrectRotation = 340,
            HipsTransform = figure.Hips,
            HipsRotation = Vector3.Zero,
            ArmatureTransform = model.Transform,
            ArmaturePosition = new(0, -HangDepth, 0),
        });
        (wiring.Spin, wiring.Body) = (spin, body);
        spin.OnCorrectRotation.Wire(wiring, static w => w.Upright()).Says("FLIP!", model).Plays(Sounds.PowerUp);
        player.OnHitGround.Wire(wiring, static w => w.Upright());

        // The rider glows and dims while a spark or the end of its rail comes up on the rail it holds.
        var tint = rider.Add(new HandTrolleyPlayerObstacleView
        {
            _playerTransform = rider.Transform,
            _emissiveStartColor = Color.Black,
            _emissiveEndColor = DangerGlow,
            _blinkPeriod = 16,
        });
        rider.Add(new HandTrolleyDangerTint { Player = player, View = tint, Figure = model, WarnAhead = 3 });
        wiring.OnShocked.Plays(Sounds.Zap).Bursts(Effects.Sparkles.Prepared());
        wiring.OnWon.Plays(Sounds.Win).Bursts(Effects.Confetti);
        wiring.OnLost.Plays(Sounds.Crash).Bursts(Effects.Hit.Prepared());
        return player;
    });

    private HandTrolleyRail MakeRail() => Template.Of("Rail", rail =>
    {
        rail.Shows(new Mesh { Name = "Rail" }, Materials.Glossy(Steel));
        var rules = rail.Add(new HandTrolleyRail
        {
            _meshRenderer = rail.Require<MeshRenderer>(),
            // A ring a unit and six sides: a thin rail looks no smoother with more, and costs more to build and to sag.
            SamplesPerUnit = 1,
            CircleRadius = 0.045f,
            CircleSampleCount = 7,
            BendAmount = 0.07f,
            BendFalloffTime = 0.9f,
            BendFalloffFrequency = 3,
        });
        var knob = Shapes.Sphere(0.075f, 10);
        var start = rail.Child("Start Knob").Shows(knob, Palette.Danger);
        var end = rail.Child("End Knob").Shows(knob, Palette.Danger);
        rail.Add(new HandTrolleyRailEnds { Rail = rules, First = start.Transform, Last = end.Transform });
        return rules;
    });

    /// <summary>A gantry over the rails on two posts down to the street: the posts stand clear of any rider.</summary>
    private SceneObject MakePole(bool end) => Template.Of(end ? "End Gantry" : "Gantry", pole =>
    {
        const float top = 0.36f, postX = 1.05f, height = top + StreetDepth;
        var color = end ? Palette.Danger : Palette.Trim;
        pole.Shows(Model.Of(("HandTrolleyGantry", color, end), m =>
        {
            m.Add(Shapes.RoundedBox(2.3f, 0.1f, 0.12f, 0.03f), color, new(0, top, 0));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                m.Add(Shapes.Cylinder(0.07f, height, sides: 10), color, new(side * postX, top - height / 2, 0));
            foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0, 0.45f])
                m.Add(Shapes.Box(0.025f, top, 0.025f), Colors.Ink, new(x, top / 2, 0));
            if (!end)
                return;

            m.Add(Shapes.RoundedBox(0.9f, 0.4f, 0.06f, 0.05f), Color.White, new(0, top + 0.28f, 0));
            m.Add(Shapes.Box(0.8f, 0.12f, 0.02f), Colors.Red, new(0, top + 0.28f, -0.035f));
        }));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pole.Add(new BoxCollider { Size = new(0.14f, height, 0.14f), Center = new(side * postX, top - height / 2, 0) });
    });

    /// <summary>A yellow clamp round the rail, striped in black, with a crackling blue spark under it.</summary>
    private SceneObject MakeSpark() => Template.Of("Spark", spark =>
    {
        spark.OnLayer(HazardLayer);
        spark.Tag = "Obstacle";
        spark.Shows(Model.Of("HandTrolleyClamp", static m => m
            .Add(Shapes.Cylinder(0.075f, 0.2f, bevel: 0.02f, sides: 10), Colors.Yellow, Vector3.Zero, new(90, 0, 0))
            .Add(Shapes.Cylinder(0.078f, 0.04f, sides: 10), Colors.Ink, new(0, 0, -0.05f), new(90, 0, 0))
            .Add(Shapes.Cylinder(0.078f, 0.04f, sides: 10), Colors.Ink, new(0, 0, 0.05f), new(90, 0, 0))));
        spark.Child("Spark").At(0, -0.11f, 0).Shows(Model.Of("HandTrolleySpark", static m =>
        {
            foreach (var (yaw, roll) in (ReadOnlySpan<(float, float)>)[(0, 0), (60, 40), (120, -40), (30, 90)])
                m.Add(Shapes.Box(0.2f, 0.025f, 0.025f), SparkBlue, Vector3.Zero, new(0, yaw, roll));
            m.Add(Shapes.Sphere(0.05f, 8), Color.White);
        }), Materials.Glowing(SparkBlue)).Spinning(540, Vector3.UnitZ);
        spark.Add(new SphereCollider { Radius = SparkRadius });
        spark.Add<HandTrolleyObstacleCollider>();
    });

    private SceneObject MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.OnLayer(PickupLayer);
        coin.Child("Face").At(0, -0.12f, 0).Shows(Things.Coin).Scaled(0.28f).Spinning(200, Vector3.UnitY);
        coin.Add(new SphereCollider { Radius = 0.12f, Center = new(0, -0.08f, 0), IsTrigger = true });
        var pickup = coin.Add(new CurrencyPickupController { MyTransform = coin.Transform, UseFloatingText = false, InstantlyAddCurrency = true, CurrencyAmount = 1 });
        pickup.OnPickedUp.Plays(Sounds.Coin).Bursts(Effects.Glitter.Prepared(), at: coin);
    });

    /// <summary>Rooftops in a row past the end of the rails, each with its multiplier painted on.</summary>
    private HandTrolleyBonusPlatformParent MakeRooftops() => Template.Of("Rooftops", roofs =>
    {
        var platform = Template.Of("Rooftop", roof =>
        {
            var slab = roof.Child("Slab").At(0, -0.08f, 0.5f).Shows(Shapes.RoundedBox(0.96f, 0.16f, 0.96f, 0.02f), Palette.Accent);
            roof.Child("Building").At(0, -(StreetDepth - RooftopDepth) / 2 - 0.16f, 0.5f)
                .Shows(Shapes.Box(0.9f, StreetDepth - RooftopDepth - 0.16f, 0.9f), Palette.Scenery.Lighter(0.2f));
            roof.Add(new BoxCollider { Size = new(1, 0.16f, 1), Center = new(0, -0.08f, 0.5f) });
            roof.Add(new BoxCollider { Size = new(1, 0.6f, 1), Center = new(0, 0.3f, 0.5f), IsTrigger = true });
            var label = roof.Child("Multiplier").At(0, 0.01f, 0.5f).Turned(pitch: 90)
                .Add(new WorldLabel { FontSize = 0.3f, Color = Color.White });
            return roof.Add(new HandTrolleyBonusPlatform { _text = label, _renderer = slab.Require<Renderer>() });
        });
        return roofs.Add(new HandTrolleyBonusPlatformParent
        {
            _platformTemplate = platform,
            _platformLength = PlatformLength,
            _startingMultiplier = 1,
            _multiplierIncrement = 0.5f,
            _platformMaterials = [Materials.Lit(Colors.Lime), Materials.Lit(Colors.Yellow), Materials.Lit(Colors.Orange), Materials.Lit(Colors.Pink)],
        });
    });

    /// <summary>
    /// A stretch of street under the rails: the road, and blocks either side, a different row for each variant, all one mesh. It casts
    /// no shadow: far below the rails, its shadows would cost more than they show.
    /// </summary>
    private SceneObject MakeCityChunk(int variant) => Template.Of("Street", street =>
    {
        var walls = Palette.Scenery;
        street.Shows(Model.Of(("HandTrolleyStreet", variant, walls), m =>
        {
            m.Add(Streets.Road(CityChunkLength, 5, pavement: 1.5f), Color.White, new(0, 0.01f, CityChunkLength / 2));
            for (var i = 0; i < 2; i++)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    var storeys = 2 + (variant + i + (side > 0 ? 1 : 0)) % 3;
                    m.Add(Buildings.Block(storeys), walls.Lighter(0.12f * ((variant + i) % 3) + 0.1f), new(side * 6.2f, 0, 3 + i * 6), new(0, side * 90, 0));
                }
            }

            m.Add(Buildings.StreetLamp, Color.White, new(variant % 2 == 0 ? 3.1f : -3.1f, 0, 6));
        }), Materials.Plain).CastingNoShadow();
    });
}
