namespace ZizGames.Runner.SailSurfer;

/// <summary>The rider on the board under the kite, the dolphin, and the rocks, logs, ramps and coins on the water.</summary>
public sealed class SailSurferTemplates : SceneTemplates
{
    public const string RiderLayer = "Player";

    /// <summary>Units a second over the water.</summary>
    public const float RideSpeed = 9;

    /// <summary>Half the width of the rider's range, the outer lanes' middles, and of the kite's, which flies out beyond the rider by as much again.</summary>
    public const float Reach = 3, KiteReach = 1.5f;

    /// <summary>How high over the rider the kite's range begins, and how far ahead it flies.</summary>
    private const float KiteHeight = 4.2f, KiteAhead = 6;

    /// <summary>A ramp rises to this over its length, and a jump from it peaks at the height above, well over any rock.</summary>
    public const float RampHeight = 1.4f, RampLength = 5, JumpHeight = 4, JumpLength = 12;

    public SailSurferTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Rider = MakeRider();
        Dolphin = MakeDolphin();
        Rock = MakeRock();
        Log = MakeLog();
        Ramp = MakeRamp();
        Coin = MakeCoin();
    }

    public SceneObject Rider { get; }

    public SceneObject Dolphin { get; }

    public SceneObject Rock { get; }

    public SceneObject Log { get; }

    public SceneObject Ramp { get; }

    public SceneObject Coin { get; }

    /// <summary>Islands and buoys off to either side.</summary>
    public SceneObject Island => Template.Of("Island", static island => island.Shows(Nature.Island).CastingNoShadow());

    public SceneObject Marker => Template.Of("Marker", marker => marker.Shows(Coast.Buoy(Palette.Accent)).Bobbing(0.12f, 2.2f, rock: 8));

    /// <summary>
    /// A rider on a board, which flips in a jump, leans into each turn and rises with a ramp; the kite flies ahead of them on its own
    /// root, and its line runs from the kite's bridle down to the rider's hands.
    /// </summary>
    private SceneObject MakeRider() => Template.Of("Rider", rider =>
    {
        rider.OnLayer(RiderLayer);
        rider.Add(new Marked());
        var body = rider.Add(new Body { IsKinematic = true, UseGravity = false });
        var hull = rider.Child("Reach").At(0, 0.8f, 0).OnLayer(RiderLayer);
        hull.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, IsTrigger = true });
        var player = hull.Add<SailSurferPlayer>();
        var coins = hull.Add(new CurrencyPickupTrigger());
        coins.OnPickup.PlaysRising(Sounds.Coin, Speaker).Bursts(Effects.Glitter.Prepared()).Says("+1");

        var flip = rider.Child("Flip");
        var sway = flip.Child("Sway");
        var bank = sway.Child("Bank");
        var plank = bank.Child("Board");
        plank.Child("Deck").At(0, 0.05f, 0).Shows(Shapes.RoundedBox(0.55f, 0.08f, 1.7f, 0.04f), Materials.Patterned(Palette.Accent, Patterns.Stripes(0.3f), 1, 3));
        plank.Child("Fin").At(0, -0.06f, -0.6f).Shows(Shapes.Box(0.04f, 0.18f, 0.25f), Colors.Ink);
        var figure = plank.Child("Surfer").At(0, 0.09f, 0).Turned(yaw: -20).Figure(Palette.Player, Colors.Cream);
        figure.Wear(Outfits.Cap(Colors.Red));
        var hands = rider.Child("Hands").At(0, 1.25f, 0.35f);

        var kiteRoot = rider.Child("Kite Root").At(0, KiteHeight, KiteAhead);
        var kiteJump = kiteRoot.Child("Kite Jump");
        var kiteOffset = kiteJump.Child("Kite Offset");
        var kiteLook = kiteOffset.Child("Kite Look");
        var kite = kiteLook.Kite(Colors.Orange);
        kite.Animations.ChangeState("Move");
        var line = rider.Child("Line").Add(new LineRenderer { StartWidth = 0.03f, EndWidth = 0.03f, Material = Materials.Glowing(Color.White) });
        rider.Child("Line").Add(new SailSurferLineRendererController
        {
            LR = line,
            MyTransform = rider.Transform,
            StartPoint = kite.Bone(CreatureBones.Bridle).Transform,
            EndPoint = hands.Transform,
            UseWorldSpaceTransformValues = true,
        });

        var controller = rider.Add(new SailSurferPlayerController
        {
            ForwardSpeed = RideSpeed,
            OffsetRangeX = Reach,
            XTPositionLerpSpeed = 6,
            Body = body,
            Player = player,
            PlayerTransform = rider.Transform,
            KiteJumpRootOffsetTransform = kiteJump.Transform,
            KiteRootTransform = kiteRoot.Transform,
            KiteOffsetTransform = kiteOffset.Transform,
            KiteEndpointRootTransform = hands.Transform,
            KiteVisualRootTransform = kiteLook.Transform,
            PlankRootTransform = plank.Transform,
            UseSwayRotation = true,
            SwayTransform = sway.Transform,
            SwayZTransform = bank.Transform,
            SwayRotationPerDistance = 60,
            SwayRotationAngleLimit = 30,
            SwayZRotationPerDistance = 80,
            SwayZRotationAngleLimit = 30,
            KiteZOffset = KiteAhead,
            RampJumpLength = JumpLength,
            RampJumpHeight = JumpHeight,
            // From the lip's height up to the top and back down onto the water.
            RampJumpCurve = Curve.Smooth((0, RampHeight / JumpHeight), (0.45f, 1), (1, 0)),
            AnimationController = figure.Animations,
            JumpRotationTransform = flip.Transform,
            CrashReason = "SailSurfer_lost_crash",
        });
        controller.OnCrash.Bursts(Effects.Splash.Prepared()).Says("Splash!");
        controller.OnCrash.Plays(Sounds.Crash);
        controller.OnEnterWater.Bursts(Effects.Splash, rider).Plays(Sounds.Splash);
        return rider;
    });

    /// <summary>A dolphin swimming at the water's surface, which leaps out and back in and rolls over.</summary>
    private SceneObject MakeDolphin() => Template.Of("Dolphin", dolphin =>
    {
        // A little ahead of the rider, where the camera sees it beside the track.
        var swimmer = dolphin.Child("Swimmer").At(0, 0.12f, 4);
        var creature = swimmer.Dolphin(Colors.Blue.Lighter(0.25f));
        creature.Animations.ChangeState("Swim");
        var landing = dolphin.Child("Landing").At(0, 0, 5.8f);
        var rules = dolphin.Add(new SailSurferDolphin
        {
            MyTransform = dolphin.Transform,
            SimpleAnimationController = creature.Animations,
            LandingTransform = landing.Transform,
        });
        rules.OnJumpStart.Wire(swimmer, static s => s.Transform.TweenLocalPositionY(1.6f, 0.36f).Looped(2, LoopMode.Yoyo).For(s));
        rules.OnJumpStart.Plays(Sounds.Whoosh, 0.7f);
        rules.OnLanding.Bursts(Effects.Splash.Prepared()).Plays(Sounds.Splash, 0.7f);
        rules.OnSwimStart.Wire(creature.Animations, static a => a.ChangeState("Swim"));
    });

    /// <summary>A rock sticking out of the water, reaching a little less than its look so that a near miss is a miss.</summary>
    private SceneObject MakeRock() => Template.Of("Rock", rock =>
    {
        rock.Child("Look").Turned(yaw: 30).Scaled(0.85f, 1.3f, 0.85f).Shows(Nature.Rock, Colors.Steel);
        rock.Child("Foam").At(0, 0.02f, 0).Shows(Shapes.Cylinder(1.05f, 0.04f, sides: 16), Materials.Veil(Color.White with { A = 0.6f })).CastingNoShadow();
        rock.Add(new BoxCollider { Size = new(0.95f, 1.4f, 0.9f), Center = new(0, 0.7f, 0), IsTrigger = true });
        rock.Add<SailSurferObstacle>();
    });

    /// <summary>A log floating across two lanes.</summary>
    private SceneObject MakeLog() => Template.Of("Log", log =>
    {
        log.Child("Look").At(0.75f, 0.2f, 0).Turned(roll: 90).Shows(Shapes.Cylinder(0.28f, 2.9f, sides: 12), Colors.Wood).Bobbing(0.06f, 1.9f, rock: 3);
        log.Add(new BoxCollider { Size = new(2.7f, 0.7f, 0.5f), Center = new(0.75f, 0.3f, 0), IsTrigger = true });
        log.Add<SailSurferObstacle>();
    });

    /// <summary>A wooden ramp rising over its length, with arrows on it, and a trigger over its foot.</summary>
    private SceneObject MakeRamp() => Template.Of("Ramp", ramp =>
    {
        var pitch = -MathF.Atan2(RampHeight, RampLength) * Maths.RadToDeg;
        var slope = MathF.Sqrt(RampHeight * RampHeight + RampLength * RampLength);
        var start = ramp.Child("Start").At(0, 0, 0).Turned(pitch: pitch);
        start.Child("Deck").At(0, -0.05f, slope / 2).Shows(Shapes.RoundedBox(1.4f, 0.1f, slope, 0.03f), Materials.Patterned(Palette.Accent, Patterns.Chevrons(0.35f), 1, 3));
        ramp.Child("Post").At(0, RampHeight / 2 - 0.1f, RampLength - 0.1f).Shows(Shapes.Box(1.3f, RampHeight, 0.16f), Colors.Wood);
        var end = ramp.Child("End").At(0, RampHeight, RampLength);
        ramp.Add(new BoxCollider { Size = new(1.4f, 1.2f, 1.2f), Center = new(0, 0.6f, 0.4f), IsTrigger = true });
        ramp.Add(new SailSurferRamp { RampStartTransform = start.Transform, RampEndTransform = end.Transform, RampLength = RampLength });
    });

    private static SceneObject MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.Child("Face").At(0, 1, 0).Shows(Things.Coin).Turned(pitch: 90).Spinning(180, Vector3.UnitY);
        coin.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 1, 0), IsTrigger = true });
        coin.Add(new CurrencyPickupController { MyTransform = coin.Transform, UseFloatingText = false, InstantlyAddCurrency = true, CurrencyAmount = 1 });
    });
}
