using System.Globalization;

namespace ZizGames.Runner.GaleDash;

/// <summary>The runner with a propeller hat, and what stands on the causeway: drops of water, crates, wind zones, slings, tornado platforms.</summary>
public sealed class GaleDashTemplates : SceneTemplates
{
    public const string PlayerLayer = "Player";

    /// <summary>The figure's bones, which fall limp and meet only the ground.</summary>
    public const string LimpLayer = "Limp";

    /// <summary>Units a second along the track.</summary>
    public const float RunSpeed = 8;

    /// <summary>Units a second across towards the finger; the lanes are 2 apart, so a lane in a fifth of a second.</summary>
    public const float SteerSpeed = 10;

    /// <summary>How hard steering pulls against a side wind: a runner a lane off its mark is drawn back at 6 units a second.</summary>
    public const float WindSteer = 30;

    /// <summary>Where each platform of the chain begins after the one before; 4 of it is open air.</summary>
    public const float PlatformSpacing = 30;

    private const float PlatformLength = 26;

    /// <summary>The landing spots along a platform, "1" to "3", each starting where the one before ends.</summary>
    public static readonly float[] SpotEnds = [5, 9, 16];

    /// <summary>Where the tornado's throw begins on a platform, and where the tornado stands.</summary>
    public const float ThrowFrom = 21;

    /// <summary>Where the finish stands on the third platform, past its best spot and short of its throw.</summary>
    public const float FinishOnPlatform = 18.5f;

    private const float ThrowUp = 9, ThrowForward = 12;

    /// <summary>How far from the tornado a runner still gets its full throw, and from where on only half.</summary>
    private const float FullThrowWithin = 0.6f, HalfThrowFrom = 4;

    /// <summary>Half the width of what a crate fells: a little less than it looks.</summary>
    private const float CrateReach = 0.62f;

    /// <summary>How far a flying thing fells the runner, from its middle.</summary>
    private const float FlyingReach = 0.85f;

    private static readonly Color WaterBlue = Color.Hex(0x3FA9F5);
    private static readonly Color Plank = Color.Hex(0xC98B4E);
    private static readonly (Color Color, string Label)[] Spots = [(Color.Hex(0x7ED957), "x2"), (Color.Hex(0xFFC93C), "x3"), (Color.Hex(0xFF7A45), "x4")];

    public GaleDashTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Player = MakePlayer();
        Drop = MakeDrop();
        Crate = MakeCrate();
        FlyingObject = MakeFlyingObject();
        Sling = MakeSling();
        FirstPlatform = MakePlatform("Tornado Platform", landing: false);
        NextPlatform = MakePlatform("Next Tornado Platform", landing: true);
        Windmill = MakeWindmill();
    }

    public GaleDashPlayerController Player { get; }

    public SceneObject Drop { get; }

    public SceneObject Crate { get; }

    public SceneObject FlyingObject { get; }

    public SceneObject Sling { get; }

    /// <summary>The platform the track runs onto; it has no landing, as the runner comes to it on foot.</summary>
    public SceneObject FirstPlatform { get; }

    /// <summary>The platform each throw lays ahead.</summary>
    public SceneObject NextPlatform { get; }

    public SceneObject Windmill { get; }

    /// <summary>A wind zone across the track, shown by streaks of air the way it blows; <paramref name="flying"/> also sends things out of the tornado.</summary>
    public SceneObject Wind(string name, Vector3 force, bool flying = false, List<int>? lanes = null) => Template.Of(name, zone =>
    {
        zone.Add(new BoxCollider { Size = new(14, 4, 1), Center = new(0, 2, 0), IsTrigger = true });
        zone.Add(new GaleDashWindStartTrigger { WindForce = force, FlyingObjects = flying, FlyingObjectXPosIndexList = lanes ?? [] });
        var along = force.Normalized;
        var turn = Quaternion.FromTo(Vector3.Forward, along).EulerAngles;
        var arrows = zone.Child("Arrows");
        for (var i = 0; i < 3; i++)
        {
            var at = MathF.Abs(along.X) > 0.5f ? new Vector3((i - 1) * 3, 0.05f, 1) : new Vector3((i - 1) * 3, 0.05f, 1);
            arrows.Child("Arrow").At(at).Turned(turn.X, turn.Y, turn.Z).Shows(Things.Arrow(Color.White with { A = 0.8f })).CastingNoShadow();
        }
    });

    public SceneObject CalmZone => Template.Of("Calm", zone =>
    {
        zone.Add(new BoxCollider { Size = new(14, 4, 1), Center = new(0, 2, 0), IsTrigger = true });
        zone.Add(new GaleDashWindStopTrigger());
        foreach (var side in (float[])[-1, 1])
            zone.Child("Flag").At(side * 5.6f, 0, 0).Shows(Things.Flag(Colors.Lime));
    });

    private GaleDashPlayerController MakePlayer() => Template.Of("Runner", runner =>
    {
        runner.Add(new Marked());
        runner.OnLayer(PlayerLayer);
        runner.Tag = "Player";
        var body = runner.Add(new Body { Mass = 1, FreezeRotation = true, Drag = 0, Interpolate = true });
        var shell = runner.Add(new CapsuleCollider { Radius = 0.35f, Height = 2.1f, Center = new(0, 1.05f, 0), Surface = Surface.Slippery });

        var figure = runner.Child("Look").Scaled(1.25f).Figure(Palette.Player, skin: Colors.Sand);
        var hat = figure.Head.SceneObject.Child("Hat").At(0, 0.26f, 0);
        hat.Shows(Outfits.Cap(Colors.Red));
        var propeller = hat.Child("Propeller").At(0, 0.2f, 0).Turned(pitch: -90);
        propeller.Shows(Model.Of("GaleDashPropeller", static m => m
            .Add(Shapes.Cylinder(0.04f, 0.12f, sides: 8), Colors.Steel, new(0, 0, 0), new(90, 0, 0))
            .Add(Shapes.RoundedBox(0.7f, 0.1f, 0.03f, 0.03f), Colors.Yellow, new(0, 0, -0.07f))));
        propeller.Add(new GaleDashHatPropeller { RotAngleStep = 4 });
        var ragdoll = figure.Ragdoll(layer: LimpLayer, drag: 0.1f, angularDrag: 1);
        ragdoll.MyRigidbody = body;
        ragdoll.MainCollider = shell;
        ragdoll.AC = figure.Animations;

        var collector = runner.Child("Collector").At(0, 0.8f, 0);
        collector.Add(new SphereCollider { Radius = 0.85f, IsTrigger = true });
        var collect = collector.Add(new GaleDashCollectCurrency());
        collect.OnCollected.Bursts(Effects.Splash.Prepared()).Says("+10", above: 3.4f).PlaysRising(Sounds.Pop, Speaker, semitonesPerStep: 1);

        var player = runner.Add(new GaleDashPlayerController
        {
            MainRigidbody = body,
            GenericRagdoll = ragdoll,
            AnimationController = figure.Animations,
            InitialFollowTransform = runner.Transform,
            HorizontalSpeed = SteerSpeed,
            HorizontalSpeedInSlingshot = SteerSpeed * 0.6f,
            WindHorizontalSpeed = WindSteer,
            InitialForwardSpeed = RunSpeed,
            CurrentForwardSpeed = RunSpeed,
            AnimationSpeedFactor = 0.2f,
            MaxAnimationSpeedFactor = 2.2f,
            PlayerPosOffScreenOffset = 10,
            OffTrackReason = "GaleDash_lost_off",
            LeftBehindReason = "GaleDash_lost_behind",
        });
        player.OnDied.Bursts(Effects.Hit.Prepared(), runner, new(0, 1, 0)).Plays(Sounds.Crash);
        return player;
    });

    /// <summary>A big blue drop of water, bobbing over its lane.</summary>
    private SceneObject MakeDrop() => Template.Of("Drop", drop =>
    {
        drop.Tag = "Water";
        var look = drop.Child("Look").At(0, 0.9f, 0).Bobbing(0.12f, 1.5f).Spinning(90);
        look.Shows(Model.Of("GaleDashDrop", static m => m
            .Add(Shapes.Sphere(0.32f, 14), WaterBlue)
            .Add(Shapes.Cone(0.27f, 0.42f, 0, sides: 14), WaterBlue, new(0, 0.3f, 0))
            .Add(Shapes.Sphere(0.08f, 8), Color.White, new(-0.12f, 0.1f, -0.26f))));
        drop.Add(new SphereCollider { Radius = 0.6f, Center = new(0, 0.9f, 0), IsTrigger = true });
    });

    /// <summary>A stack of two crates strapped with hazard tape, which fells the runner.</summary>
    private SceneObject MakeCrate() => Template.Of("Crate", crate =>
    {
        crate.Tag = "Death";
        crate.Child("Low").At(0, 0.55f, 0).Shows(Things.Crate).Scaled(1.1f);
        crate.Child("High").At(0.05f, 1.55f, 0).Turned(yaw: 12).Shows(Things.Crate).Scaled(0.9f);
        crate.Child("Tape").At(0, 0.55f, -0.56f).Shows(Shapes.Box(1.12f, 0.2f, 0.02f), Materials.Patterned(Colors.Yellow, Patterns.Hazard(Colors.Yellow, Colors.Ink)));
        crate.Add(new BoxCollider { Size = new(CrateReach * 2, 1.8f, 0.9f), Center = new(0, 0.9f, 0), IsTrigger = true });
        var rules = crate.Add(new GaleDashObstacle { Reason = "GaleDash_lost_crate" });
        rules.OnHit.Bursts(Effects.Debris.Prepared());
    });

    /// <summary>A barrel, a crate or a cone torn loose by the tornado, tumbling down the track.</summary>
    private SceneObject MakeFlyingObject() => Template.Of("Flying Object", flying =>
    {
        flying.Tag = "Death";
        var look = flying.Child("Look").Scaled(1.5f);
        var holder = look.Shows(Things.Barrel).Require<MeshRenderer>();
        flying.Add(new Body { IsKinematic = true, UseGravity = false });
        // Round, so that however the thing tumbles it reaches as far: a runner a lane away passes it.
        flying.Add(new SphereCollider { Radius = FlyingReach, IsTrigger = true });
        flying.Add(new GaleDashFlyingObject { MeshList = [Things.Barrel, Things.Crate, Things.TrafficCone], MeshHolder = holder, Reason = "GaleDash_lost_flying" });
        flying.AddEffect(Effects.Trail.Tinted(Color.White));
    });

    /// <summary>Two poles and a band between them, which catch the runner, hold it against the head wind and fling it on.</summary>
    private SceneObject MakeSling() => Template.Of("Sling", sling =>
    {
        const float half = 2.6f;
        var left = sling.Child("Left Pole").At(-half, 0, 3);
        var right = sling.Child("Right Pole").At(half, 0, 3);
        foreach (var pole in (SceneObject[])[left, right])
        {
            pole.Child("Post").At(0, 1.3f, 0).Shows(Shapes.Cylinder(0.16f, 2.6f, bevel: 0.04f, sides: 10), Colors.Wood);
            pole.Child("Knob").At(0, 2.7f, 0).Shows(Shapes.Sphere(0.24f, 10), Colors.Red);
        }

        sling.Child("Band").At(0, 1.1f, 3).Shows(Shapes.RoundedBox(half * 2, 0.16f, 0.16f, 0.06f), Materials.Glossy(Colors.Red));
        sling.Child("Mark").At(0, 0.03f, 1.5f).Shows(Shapes.Floor(half * 2, 3), Materials.Patterned(Colors.Red, Patterns.Chevrons(0.4f))).CastingNoShadow();

        var start = sling.Child("Mouth").At(0, 0, 0);
        start.Add(new BoxCollider { Size = new(14, 4, 1), Center = new(0, 2, 0), IsTrigger = true });
        var caught = start.Add(new GaleDashSlingStartTrigger { LeftPoleTransform = left.Transform, RightPoleTransform = right.Transform, XPosOffset = 0.5f });
        caught.OnCaught.Plays(Sounds.Bounce);

        var back = sling.Child("Stretch").At(0, 0, 3);
        back.Add(new BoxCollider { Size = new(14, 4, 1), Center = new(0, 2, 0), IsTrigger = true });
        var stretch = back.Add(new GaleDashSlingStretchTrigger { SlingPropelForwardSpeed = 18, SlingPropelUpwardSpeed = 6, TimeUntilLaunch = 1.2f });
        stretch.OnStretched.Plays(Sounds.Squish);
        stretch.OnLaunched.Bursts(Effects.Puff.Prepared()).Plays(Sounds.Whoosh);
    });

    /// <summary>
    /// A plank platform with three landing spots marked x2, x3 and x4 and a tornado wandering across its far end, which throws the
    /// runner on to the next platform, the further the nearer the runner passes it.
    /// </summary>
    private SceneObject MakePlatform(string name, bool landing) => Template.Of(name, platform =>
    {
        var from = 0f;
        for (var spot = 0; spot < Spots.Length; spot++)
        {
            var to = SpotEnds[spot];
            var (color, label) = Spots[spot];
            var deck = platform.Child((spot + 1).ToString(CultureInfo.InvariantCulture)).At(0, -0.5f, (from + to) / 2);
            deck.Shows(Shapes.RoundedBox(10, 1, to - from - 0.1f, 0.12f), Materials.Patterned(color, Patterns.Stripes(0.18f)));
            deck.Add(new BoxCollider { Size = new(10, 1, to - from) });
            deck.Child("Label").At(0, 0.52f, 0).Turned(pitch: 90).Add(new WorldLabel { Text = label, FontSize = 2.4f, Color = Color.White });
            from = to;
        }

        var run = platform.Child("Run").At(0, -0.5f, (from + PlatformLength) / 2);
        run.Shows(Shapes.RoundedBox(10, 1, PlatformLength - from, 0.12f), Materials.Patterned(Plank, Patterns.Planks(0.25f)));
        run.Add(new BoxCollider { Size = new(10, 1, PlatformLength - from) });
        platform.Child("Under").At(0, -2.5f, PlatformLength / 2).Shows(Shapes.RoundedBox(8, 3, PlatformLength - 4, 0.6f), Palette.Scenery);

        var tornado = platform.Child("Tornado").At(0, 0, ThrowFrom + 0.6f);
        tornado.Shows(Model.Of("GaleDashTornado", static m =>
        {
            for (var ring = 0; ring < 7; ring++)
                m.Add(Shapes.Cone(0.35f + ring * 0.32f, 0.9f, 0.5f + ring * 0.32f, sides: 14), Colors.Shade(0.78f + ring * 0.03f), new(0.12f * (ring % 2), 0.45f + ring * 0.8f, 0));
        }), Materials.Glass(Color.Hex(0xB7C3D0) with { A = 0.72f })).CastingNoShadow();
        var twister = tornado.Add(new GaleDashTornado { RotationSpeed = 360, MovingSpeed = 2, MoveBounds = new(-4, 4), MaxDistanceFromPlayer = 58 });

        var throwZone = platform.Child("Throw").At(0, 0, (ThrowFrom + PlatformLength) / 2);
        throwZone.Add(new BoxCollider { Size = new(12, 3, PlatformLength - ThrowFrom), Center = new(0, 1.5f, 0), IsTrigger = true });
        var jump = throwZone.Add(new GaleDashTornadoJump
        {
            Tornado = tornado.Transform,
            JumpStrenght = ThrowUp,
            ForwardStrenght = ThrowForward,
            MinimumForceToTriggerAnimation = ThrowUp * 0.6f,
            JumpStrenghtModifier = Curve.Linear(FullThrowWithin, 1, HalfThrowFrom, 0.5f),
        });
        jump.OnThrown.Bursts(Effects.Puff.Prepared()).Plays(Sounds.Whoosh);

        if (landing)
        {
            var land = platform.Child("Landing").At(0, 0, SpotEnds[^1] / 2);
            land.Add(new BoxCollider { Size = new(12, 1, SpotEnds[^1]), Center = new(0, 0.6f, 0), IsTrigger = true });
            var landed = land.Add(new GaleDashLandignAfterTornado());
            landed.OnLanded.Plays(Sounds.Thud);
        }

        var next = platform.Child("Next").At(0, 0, PlatformSpacing);
        platform.Add(new GaleDashMinigame { SpawnNextPositionholder = next.Transform, Tornado = twister });
    });

    /// <summary>A windmill beside the track, sails turning.</summary>
    private SceneObject MakeWindmill() => Template.Of("Windmill", mill =>
    {
        mill.Child("Tower").Shows(Model.Of("GaleDashMillTower", static m => m
            .Add(Shapes.Cone(1.1f, 5, 0.7f, sides: 10), Colors.Cream, new(0, 2.5f, 0))
            .Add(Shapes.Cone(0.95f, 1.3f, 0, sides: 10), Colors.Red, new(0, 5.6f, 0))));
        var sails = mill.Child("Sails").At(0, 4.6f, -0.9f);
        sails.Shows(Model.Of("GaleDashMillSails", static m =>
        {
            m.Add(Shapes.Sphere(0.22f, 10), Colors.Wood);
            for (var arm = 0; arm < 4; arm++)
            {
                var angle = arm * 90f;
                var direction = Quaternion.Euler(0, 0, angle) * Vector3.Up;
                m.Add(Shapes.RoundedBox(0.55f, 2.6f, 0.06f, 0.03f), Color.White, direction * 1.5f, new(0, 0, angle));
            }
        }));
        mill.Add(new GaleDashWindmill { WindTurbine = sails, RotAngleStep = 1.5f });
    });
}
