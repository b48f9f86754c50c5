namespace ZizGames.Runner.GloveLane;

/// <summary>The boxer and its gloves, the crates and barrels that a punch throws away, the walls and cones that must be steered round.</summary>
public sealed class GloveLaneTemplates : SceneTemplates
{
    public const string ObstacleLayer = "Obstacle";
    public const string TargetLayer = "Target";

    /// <summary>Units a second down the lane, at normal time.</summary>
    public const float RunSpeed = 7;

    /// <summary>How far a punch reaches: about a second of running, so that a punch thrown too early falls short and shows it.</summary>
    public const float Reach = 8;

    /// <summary>
    /// Sideways units per screen width of drag: lanes are 1.6 units apart, so a quarter of the screen changes lanes, and the three
    /// lanes lie within half of it.
    /// </summary>
    public const float DragFactor = 6.5f;

    /// <summary>The time scale while the finger is down: slow enough that a newcomer can look, line up and let go.</summary>
    public const float SlowMotion = 0.5f;

    /// <summary>How high the punch flies: over a cone, into a crate.</summary>
    public const float PunchHeight = 1.05f;

    private const float BoxerRadius = 0.32f;
    private static readonly Color Skin = Color.Hex(0xF1C49B);

    public GloveLaneTemplates(Palette palette)
        : base(palette)
    {
        Player = MakePlayer();
        Crates = MakeCrates("Crates", 2);
        CrateTower = MakeCrates("Crate Tower", 4);
        Barrels = MakeBarrels();
        Bag = MakeBag();
        Wall = MakeWall();
        Cones = MakeCones();
        Coin = MakeCoin();
    }

    public GloveLanePlayerController Player { get; }

    public SceneObject Crates { get; }

    public SceneObject CrateTower { get; }

    public SceneObject Barrels { get; }

    public SceneObject Bag { get; }

    public SceneObject Wall { get; }

    public SceneObject Cones { get; }

    public Transform Coin { get; }

    public SceneObject Flag => Template.Of("Flag", static flag => flag.Child("Pole").Shows(Things.Flag(Colors.Yellow)).Scaled(0.8f));

    private GloveLanePlayerController MakePlayer() => Template.Of("Boxer", boxer =>
    {
        boxer.OnLayer("Player").Add(new Marked());
        var body = boxer.Add(new Body { UseGravity = false, Locks = BodyLocks.Rotation | BodyLocks.PositionY, Mass = 70 });
        boxer.Add(new CapsuleCollider { Radius = BoxerRadius, Height = 1.7f, Center = new(0, 0.9f, 0) });

        var figure = boxer.Figure(Palette.Player, Skin);
        figure.Head.SceneObject.Child("Headguard").At(0, 0.24f, 0).Shows(Outfits.Helmet(Colors.Red));
        // The boxer's own arms are the two that shoot out.
        foreach (var bone in (string[])[Bones.ArmLeft, Bones.ArmRight])
            figure.Transform.FindDescendant(bone)!.SceneObject.IsActive = false;

        var input = boxer.Add(new GloveLaneInputController { AngleLimit = 0, InputPlaneHeight = PunchHeight });
        var left = Arm(boxer, "Left Arm", -1);
        var right = Arm(boxer, "Right Arm", 1);

        var aim = boxer.Child("Aim").Add(new LineRenderer
        {
            UseWorldSpace = false,
            StartWidth = 0.12f,
            EndWidth = 0.04f,
            Enabled = false,
        });
        aim.StartColor = Color.White with { A = 0.85f };
        aim.EndColor = Color.White with { A = 0.15f };
        aim.AddPosition(new(0, PunchHeight, 0.6f));
        aim.AddPosition(new(0, PunchHeight, Reach));

        var player = boxer.Add(new GloveLanePlayerController
        {
            _myRigidbody = body,
            _inputController = input,
            _obstacleMask = LayerMask.Of(ObstacleLayer),
            TargetMask = LayerMask.Of(ObstacleLayer, TargetLayer),
            PlayerSpeed = RunSpeed,
            LR = aim,
            PlayerMaxHitDistance = Reach,
            LeftArm = left,
            RightArm = right,
            _lastArm = left,
            SlowdownFactor = SlowMotion,
            SlowdownWarpTime = 0.25f,
            MinMaxXLimit = new(-2, 2),
            SimpleAnimationController = figure.Animations,
            ObstacleReason = "GloveLane_lost_hit",
        });
        boxer.Add(new GloveLanePlayerAnimatorController { _animator = figure.Animator, _rigidbody = body, _animatorSpeedParameterName = "Speed" });
        figure.Animations.ChangeState("Move");
        player.OnPunch.Plays(Sounds.Whoosh, 0.6f);
        player.OnPunch.Wire(figure.Animations, static a => a.SetSpeed(1));
        return player;
    });

    private GloveLanePlayerArmController Arm(SceneObject boxer, string name, float side)
    {
        var shoulder = boxer.Child(name).At(side * 0.3f, 1.42f, 0.05f);
        var glove = shoulder.Child("Glove").At(side * 0.12f, -0.3f, 0.32f);
        glove.Child("Look").Shows(Model.Of("GloveLaneGlove", static m => m
            .Add(Shapes.Sphere(0.19f, 14), Colors.Red, new(0, 0, 0.03f), scale: new(1, 0.95f, 1.15f))
            .Add(Shapes.Sphere(0.08f, 8), Colors.Red, new(0.14f, -0.03f, 0.02f))
            .Add(Shapes.Cylinder(0.13f, 0.12f, sides: 12), Color.White, new(0, 0, -0.16f), new(90, 0, 0))));
        var arm = shoulder.Add(new GloveLanePlayerArmController
        {
            ShoulderTransform = shoulder.Transform,
            HandTransform = glove.Transform,
            _armSpeed = 34,
            _armReturnSpeed = 30,
            Enabled = false,
        });
        arm.OnHit.Bursts(Effects.Hit.Prepared()).Plays(Sounds.Hit);

        var line = shoulder.Child("Line");
        var drawn = line.Add(new LineRenderer { UseWorldSpace = false, Width = 0.15f, Color = Palette.Player, HasRoundEnds = true });
        line.Add(new GloveLanePlayerArmVisualController { _arm = arm, _pointCount = 2, _lineRenderer = drawn, _controlPoint = shoulder.Transform });
        return arm;
    }

    /// <summary>A stack of crates in the way: solid until punched, then each crate tumbles off, shrinking away in the air.</summary>
    private SceneObject MakeCrates(string name, int count) => Template.Of(name, stack =>
    {
        var pieces = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var row = i / 2;
            var x = count == 1 ? 0 : (i % 2 - 0.5f) * 0.55f * (row % 2 == 0 ? 1 : -0.3f);
            var crate = stack.Child("Crate").At(count > 2 ? x : 0, 0.5f + row * 0.95f + (count > 2 ? 0 : i * 0.95f - row * 0.95f), 0)
                .Turned(yaw: i * 17 % 30 - 10).OnLayer(ObstacleLayer);
            crate.Shows(Things.Crate).Scaled(count > 2 ? 0.95f : 1.1f);
            crate.Add(new BoxCollider { Size = new(1, 1, 1) });
            pieces.Add(crate);
        }

        Thrown(stack, pieces, useExplosion: false, coins: new(2, 5));
    });

    /// <summary>Two barrels lashed together: a punch bursts them apart with a blast from the glove.</summary>
    private SceneObject MakeBarrels() => Template.Of("Barrels", stack =>
    {
        var pieces = new List<SceneObject>();
        foreach (var x in (float[])[-0.35f, 0.35f])
        {
            var barrel = stack.Child("Barrel").At(x, 0.55f, 0).OnLayer(ObstacleLayer);
            barrel.Shows(Things.Barrel);
            barrel.Add(new BoxCollider { Size = new(0.75f, 1.1f, 0.75f) });
            pieces.Add(barrel);
        }

        var rope = stack.Child("Rope").At(0, 0.7f, 0).Shows(Shapes.Box(1.5f, 0.08f, 0.8f), Colors.Sand);
        var hittable = Thrown(stack, pieces, useExplosion: true, coins: new(3, 6));
        hittable.ComponentsToRemove.Add(rope.Get<MeshRenderer>()!);
    });

    private GloveLaneExplosionForceHittable Thrown(SceneObject stack, List<SceneObject> pieces, bool useExplosion, Vector2Int coins)
    {
        var hittable = stack.Add(new GloveLaneExplosionForceHittable
        {
            _bodies = [.. pieces],
            _useExplosionForce = useExplosion,
            _forceAmount = 14,
            _forceUpwardsModifier = 1,
            _explosionRadius = 4,
            ForceForward = 4,
            ForceInDirection = 5,
            ForceUp = 5,
            RandomForceHorizontal = new(5, 8),
            SpawnCoinsRange = coins,
        });
        hittable.OnHit.Plays(Sounds.Crash, 0.7f);
        foreach (var piece in pieces)
            piece.Add(new GloveLaneShrinkAway { Enabled = false });
        hittable.OnHit.Wire(hittable, static thrown =>
        {
            foreach (var piece in thrown._bodies)
                piece.Require<GloveLaneShrinkAway>().Enabled = true;
        });
        // A punch that lands anywhere across the lane counts: whatever the boxer would run into, a straight punch meets. The reach
        // goes with the first blow, so that a second punch flies on to what stands behind.
        var reach = stack.Child("Reach").At(0, 0.8f, 0).OnLayer(TargetLayer);
        hittable.ComponentsToRemove.Add(reach.Add(new BoxCollider { Size = new(GloveLaneLevels.LaneWidth, 1.6f, 1), IsTrigger = true }));
        InReachRing(stack, 0.95f);
        return hittable;
    }

    /// <summary>A sandbag hanging off the lane's edge: a bonus for a punch, full of coins, in no one's way.</summary>
    private SceneObject MakeBag() => Template.Of("Bag", bag =>
    {
        var frame = bag.Child("Frame");
        frame.Child("Post").At(0, 1.25f, 0).Shows(Shapes.Cylinder(0.05f, 2.5f, sides: 8), Colors.Steel);
        var hanging = bag.Child("Hanging").At(0, 1.15f, 0).OnLayer(TargetLayer);
        hanging.Shows(Shapes.Capsule(0.3f, 1.1f, 14), Colors.Orange);
        hanging.Child("Band").Shows(Shapes.Cylinder(0.31f, 0.12f, sides: 14), Colors.Ink);
        hanging.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.1f, IsTrigger = true });
        var rules = bag.Add(new GloveLaneEventHittable { SpawnCoinsRange = new(5, 8) });
        rules.OnHit.Plays(Sounds.Coin).Says("+5", hanging).Bursts(Effects.Sparkles, hanging);
        rules.OnHit.Wire(hanging, static h => h.IsActive = false);
        InReachRing(bag, 0.55f);
    });

    /// <summary>
    /// A yellow ring round the thing's foot, dark until the thing stands within a punch's reach in the boxer's way (see
    /// <see cref="GloveLaneReachLight"/>): the sign to let go.
    /// </summary>
    private static void InReachRing(SceneObject thing, float radius)
    {
        var ring = thing.Child(GloveLaneReachLight.RingName).At(0, 0.08f, 0);
        ring.Child("Breath").Turned(pitch: 90).Add(new Pulse { Amount = 0.12f, Period = 0.5f }).SceneObject
            .Child("Ring").Turned(pitch: -90).Shows(Shapes.Torus(radius, 0.1f, 28), Materials.Glowing(Colors.Yellow)).Scaled(1, 0.5f, 1)
            .CastingNoShadow();
        ring.IsActive = false;
    }

    /// <summary>A stone wall across a lane: no punch moves it, so the boxer steers round it.</summary>
    private SceneObject MakeWall() => Template.Of("Wall", wall =>
    {
        var block = wall.Child("Block").OnLayer(ObstacleLayer);
        block.Child("Look").At(0, 0.8f, 0).Shows(Shapes.RoundedBox(1.4f, 1.6f, 0.6f, 0.08f), Colors.Steel);
        block.Child("Stripe").At(0, 1.2f, -0.31f).Shows(Shapes.Box(1.3f, 0.22f, 0.02f), Palette.Danger);
        block.Child("Stripe").At(0, 0.6f, -0.31f).Shows(Shapes.Box(1.3f, 0.22f, 0.02f), Palette.Danger);
        block.Add(new BoxCollider { Size = new(1.3f, 1.6f, 0.6f), Center = new(0, 0.8f, 0) });
    });

    /// <summary>A row of low cones: a punch flies over them, so the boxer steers round them.</summary>
    private SceneObject MakeCones() => Template.Of("Cones", cones =>
    {
        foreach (var x in (float[])[-0.45f, 0, 0.45f])
            cones.Child("Cone").At(x, 0, 0).Shows(Things.TrafficCone).Scaled(0.9f);
        var base_ = cones.Child("Base").OnLayer(ObstacleLayer);
        base_.Add(new BoxCollider { Size = new(1.3f, 0.6f, 0.45f), Center = new(0, 0.3f, 0) });
    });

    private Transform MakeCoin() => Template.Of("Coin", static coin =>
    {
        coin.Child("Look").Shows(Things.Coin).Scaled(0.6f).Spinning(540);
        return coin.Transform;
    });
}
