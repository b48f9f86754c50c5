namespace ZizGames.Runner.LaunchHorde;

/// <summary>The crowd's leader and units, the groups that wait to join, the sweeping bars, the slingshots and the brick walls.</summary>
public sealed class LaunchHordeTemplates
{
    /// <summary>The units' layer, and the ground's, which the units float over rather than touch.</summary>
    public const string CrowdLayer = "LaunchHorde Crowd", GroundLayer = "LaunchHorde Ground";

    /// <summary>Units a second forward.</summary>
    public const float RunSpeed = 6;

    /// <summary>World units across for each pixel the finger moves; negative, so that a drag to the right goes right.</summary>
    public const float Swerve = -0.012f;

    /// <summary>The throw's speed, units a second.</summary>
    public const float Throw = 14;

    /// <summary>Degrees of aim for each pixel the finger moves.</summary>
    public const float AimPerPixel = 0.08f;

    /// <summary>How far the aim turns to either side, and how high it rises (pitch is negative upwards), in degrees.</summary>
    public const float MaxYaw = 14, HighestPitch = -40, LowestPitch = -12;

    /// <summary>The height of a unit's middle over the ground.</summary>
    public const float UnitHeight = 0.5f;

    /// <summary>Points of the dotted path: a throw's whole flight.</summary>
    public const int PathPoints = 90;

    public const int StartingUnits = 4, UnitsInGroup = 4;

    /// <summary>A sweeping bar's length, end to end: its sweep stays inside its own lane.</summary>
    public const float BladeLength = 2.8f;

    public const float BrickWidth = 1.5f, BrickHeight = 0.8f;
    public const int BrickRows = 9;

    private static readonly Color BrickColour = Colors.Orange.Darker(0.25f);

    private readonly Palette _palette;
    private readonly AnimatorController _moves;
    private readonly Mesh _man;

    public LaunchHordeTemplates(Palette palette)
    {
        _palette = palette;
        _moves = Moves();
        _man = Model.Of("LaunchHordeMan", static m =>
        {
            m.Add(Shapes.Capsule(0.2f, 0.62f, 10), Color.White, new(0, 0.1f, 0));
            m.Add(Shapes.Sphere(0.19f, 12), Color.White, new(0, 0.58f, 0));
        });
        Unit = MakeUnit(follows: true);
        WaitingUnit = MakeUnit(follows: false);
        Brick = MakeBrick();
    }

    /// <summary>A unit of the crowd, in its colour.</summary>
    public LaunchHordeUnit Unit { get; }

    /// <summary>A unit that waits in grey until the crowd takes it in.</summary>
    public LaunchHordeUnit WaitingUnit { get; }

    public SceneObject Brick { get; }

    /// <summary>The leader at the start of the track with its first units, its launch body, its path and its camera holder.</summary>
    public LaunchHordeCrowdControll Leader(SceneObject level, float width)
    {
        var leader = level.Child("Crowd").Tagged("Waypoint");
        leader.Add(new Body { IsKinematic = true });
        leader.Add(new SphereCollider { Radius = 0.8f, Center = new(0, 0.5f, 0), IsTrigger = true });
        var shoot = leader.Child("Launch").At(0, UnitHeight, 0);
        shoot.Add(new Body { Mass = 1, UseGravity = false, Drag = 0, FreezeRotation = true });
        shoot.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var holder = leader.Child("Camera Holder").At(0, 9.5f, -13);
        var path = level.Child("Path").Add(new LineRenderer { Width = 0.25f, Material = Materials.Glowing(Color.White) });
        path.Enabled = false;
        var airflow = leader.Child("Airflow").AddEffect(Effects.Trail.Tinted(_palette.Player.Lighter(0.4f)), plays: false);

        var units = new List<LaunchHordeUnit>();
        for (var i = 0; i < StartingUnits; i++)
        {
            var unit = level.Child(Unit);
            unit.Transform.Position = new((i % 2 - 0.5f) * 0.8f, UnitHeight, (i / 2 - 0.5f) * 0.8f);
            unit.Target = leader.Transform;
            units.Add(unit);
        }

        var rules = leader.Add(new LaunchHordeCrowdControll
        {
            Speed = RunSpeed,
            CamHolder = holder.Transform,
            SwerveFactor = Swerve,
            LRbounds = new(-width / 2 + 0.8f, width / 2 - 0.8f),
            Units = units,
            ShootTrans = shoot.Transform,
            RotationSpeed = AimPerPixel,
            MinRotation = new(-MaxYaw, HighestPitch),
            MaxRotation = new(MaxYaw, LowestPitch),
            MaxTrajectoryIteration = PathPoints,
            Trajectory = path,
            ShootSpeed = Throw,
            Airflow = airflow,
            EmptyReason = "LaunchHorde_lost_empty",
        });
        rules.OnLaunched.Plays(Sounds.Whoosh).Bursts(Effects.Puff);
        rules.OnLanded.Plays(Sounds.Thud).Bursts(Effects.Puff);
        rules.OnUnitLost.Plays(Sounds.Squish, 0.6f);
        return rules;
    }

    /// <summary>A crowd of units standing together, for the menu: what the player will lead.</summary>
    public SceneObject Showcase(SceneObject parent, int rows)
    {
        var crowd = parent.Child("Crowd Showcase");
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column <= row; column++)
            {
                var man = crowd.Child("Unit").At((column - row / 2f) * 0.75f, UnitHeight, row * 0.7f);
                Man(man, _palette.Player, out var moves);
                moves.FirstAnimation = "Idle";
            }
        }

        return crowd;
    }

    /// <summary>A group of units waiting beside the track for the crowd to run through.</summary>
    public void Group(SceneObject parent, float x, float z)
    {
        var point = parent.Child("Group").At(x, 0, z);
        point.Add(new BoxCollider { Size = new(LaunchHordeLevels.LaneWidth, 3, 2.4f), Center = new(0, 1.5f, 0), IsTrigger = true });
        point.Child("Ring").At(0, 0.03f, 0).Shows(Shapes.Cylinder(1.3f, 0.04f, sides: 24), Materials.Glass(_palette.Player with { A = 0.35f }));
        var rules = point.Add(new LaunchHordePickUpPoint { UnitTemplate = WaitingUnit, SpawnDistMinMax = new(-0.8f, 0.8f), NrOfSpawns = UnitsInGroup });
        rules.OnJoined.Plays(Sounds.Pop).Says("+4", above: 2.6f);
    }

    /// <summary>A post with a bar that sweeps round it and kills every unit it touches.</summary>
    public void Bar(SceneObject parent, float x, float z, float degreesPerSecond)
    {
        var obstacle = parent.Child("Bar").At(x, 0, z);
        obstacle.Child("Post").At(0, 0.6f, 0).Shows(Shapes.Cylinder(0.28f, 1.2f, sides: 14), _palette.Trim);
        var arm = obstacle.Child("Arm").At(0, 0.7f, 0);
        arm.Add(new Body { IsKinematic = true });
        var blade = arm.Child("Blade").Tagged("Obstacle");
        blade.Shows(Shapes.RoundedBox(BladeLength, 0.35f, 0.35f, 0.12f), Colors.Red);
        blade.Add(new BoxCollider { Size = new(BladeLength, 0.9f, 0.4f) });
        for (var side = -1; side <= 1; side += 2)
            blade.Child("Spike").At(side * (BladeLength / 2 - 0.1f), 0, 0).Shows(Shapes.Sphere(0.24f, 10), Colors.Steel);
        obstacle.Child("Hazard").At(0, 0.7f, 0).Add(new Marked { Is = Marked.Kind.Hazard });
        obstacle.Add(new LaunchHordeObstacle { RotationSpeed = degreesPerSecond, Obstacle = arm.Transform });
    }

    /// <summary>A slingshot in the middle of the track, its operator ready to pull, and the approach that centres the crowd.</summary>
    public void Slingshot(SceneObject parent, float z)
    {
        var sling = parent.Child("Slingshot").At(0, 0, z);
        var wood = Materials.Glossy(Colors.Wood);
        var poles = new Transform[2];
        for (var side = 0; side < 2; side++)
        {
            var x = side == 0 ? -2.2f : 2.2f;
            sling.Child("Post").At(x, 1.1f, 0).Shows(Shapes.Cylinder(0.22f, 2.2f, sides: 12), wood);
            poles[side] = sling.Child("Pole").At(x, 2.1f, 0).Transform;
            poles[side].SceneObject.Shows(Shapes.Sphere(0.3f, 12), _palette.Trim);
        }

        var bands = new Transform[2];
        for (var side = 0; side < 2; side++)
        {
            bands[side] = sling.Child("Band").Transform;
            bands[side].SceneObject.Child("Look").Shows(Shapes.Box(6, 0.3f, 1), Colors.Ink);
        }

        var pouch = sling.Child("Pouch").At(0, 0.8f, 0);
        pouch.Shows(Shapes.RoundedBox(1.2f, 0.3f, 0.5f, 0.12f), Colors.Ink);
        var operatorAt = new Vector3(0, 0, -0.6f);
        var operatorUnit = sling.Child("Operator").At(operatorAt);
        var look = operatorUnit.Child("Body").Turned(yaw: 180);
        Man(look, _palette.Trim, out var moves);
        moves.FirstAnimation = "Idle";

        sling.Add(new BoxCollider { Size = new(8, 3, 1), Center = new(0, 1.5f, -2), IsTrigger = true });
        sling.Tagged("Enemy");
        sling.Child("Approach").At(0, 0, -8).Tagged("PlatformJump").Add(new BoxCollider { Size = new(12, 3, 1), Center = new(0, 1.5f, 0), IsTrigger = true });
        var rules = sling.Add(new LaunchHordeSlingshotController
        {
            LeftPole = poles[0],
            RightPole = poles[1],
            LeftRubber = bands[0],
            RightRubber = bands[1],
            CenterPart = pouch.Transform,
            PreparePosition = new(0, 0, 3.4f),
            IsWorking = true,
            Unit = operatorUnit.Transform,
        });
        rules.OnReleased.Plays(Sounds.Bounce);
        sling.Add(new Marked { Is = Marked.Kind.Target });
    }

    /// <summary>A wall of bricks across the lanes that <paramref name="columns"/> marks, the others left open.</summary>
    public LaunchHordeWallView Wall(SceneObject parent, float z, bool[] columns)
    {
        var wall = parent.Child("Wall").At(0, 0, z);
        var perLane = (int)MathF.Round(LaunchHordeLevels.LaneWidth / BrickWidth);
        for (var lane = 0; lane < columns.Length; lane++)
        {
            if (!columns[lane])
                continue;

            var laneX = (lane - (columns.Length - 1) / 2f) * LaunchHordeLevels.LaneWidth;
            for (var column = 0; column < perLane; column++)
            {
                for (var row = 0; row < BrickRows; row++)
                {
                    var x = laneX + (column - (perLane - 1) / 2f) * BrickWidth;
                    wall.Child("Slot").At(x, (row + 0.5f) * BrickHeight, 0);
                }
            }
        }

        var rules = wall.Add(new LaunchHordeWall { Template = Brick });
        rules.PopulateTemplates();
        return wall.Add(new LaunchHordeWallView { Passed = Materials.Glass(BrickColour with { A = 0.3f }) });
    }

    private SceneObject MakeBrick() => Template.Of("Brick", brick =>
    {
        brick.Tagged("Wall");
        brick.Shows(Shapes.RoundedBox(BrickWidth * 0.96f, BrickHeight * 0.92f, 0.8f, 0.08f), BrickColour);
        brick.Add(new BoxCollider { Size = new(BrickWidth, BrickHeight, 0.8f) });
    });

    private LaunchHordeUnit MakeUnit(bool follows) => Template.Of(follows ? "Unit" : "Waiting Unit", unit =>
    {
        unit.OnLayer(CrowdLayer);
        unit.Add(new Body { Mass = 1, UseGravity = false, FreezeRotation = true, Drag = 1 });
        unit.Add(new SphereCollider { Radius = 0.3f });
        var root = unit.Child("Body");
        var renderer = Man(root, follows ? _palette.Player : Colors.Steel.Lighter(0.2f), out var moves);
        var parts = new List<Transform>();
        foreach (var part in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            parts.Add(part.Transform);
        unit.Child("Hit").AddEffect(Effects.Debris.Tinted(Colors.Orange.Darker(0.25f)), plays: false);
        var rules = unit.Add(new LaunchHordeUnit
        {
            FollowMaterial = Materials.Glossy(_palette.Player),
            _mRenderer = renderer,
            BodyRoot = root.Transform,
            AnimatorController = moves,
            _sphereCastRadius = 0.6f,
            _boidLayer = LayerMask.Of(CrowdLayer),
            _speed = RunSpeed * 2,
            _targetFollowBias = 1,
            _neighbourAvoidanceBias = 1,
            _minDistanceFromTarget = 0.4f,
            _lerpAmount = 10,
            BodyParts = [.. parts],
            WallHitVFX = unit.Child("Hit").Get<ParticleSystem>(),
        });
        if (follows)
            unit.Add(new Marked());
        return rules;
    });

    /// <summary>A little figure facing down -z, as the unit's body turns it against its way; its moves, and the renderer of its body.</summary>
    private MeshRenderer Man(SceneObject root, Color color, out LaunchHordeAnimationController moves)
    {
        var look = root.Child("Look").At(0, -0.1f, 0);
        look.Shows(_man, Materials.Glossy(color));
        var renderer = look.Require<MeshRenderer>();
        look.Child("LegL").At(-0.1f, -0.2f, 0).Child("Leg").At(0, -0.18f, 0).Shows(Shapes.Capsule(0.08f, 0.4f, 8), Colors.Ink);
        look.Child("LegR").At(0.1f, -0.2f, 0).Child("Leg").At(0, -0.18f, 0).Shows(Shapes.Capsule(0.08f, 0.4f, 8), Colors.Ink);
        var animator = root.Add(new Animator { Controller = _moves });
        moves = root.Add(new LaunchHordeAnimationController { MyAnimator = animator, Speed = 0.15f });
        return renderer;
    }

    /// <summary>The moves of a unit: stand, run, hop, three tumbles in the air, lie dead, and lean back to pull.</summary>
    private static AnimatorController Moves()
    {
        const float Tau = MathF.PI * 2;
        var idle = AnimationClip.Looping(1.6f).Shifts("Look", static t => new(0, -0.1f + 0.02f * MathF.Sin(t * Tau), 0));
        var run = AnimationClip.Looping(0.4f)
            .Shifts("Look", static t => new(0, -0.1f + 0.05f * MathF.Abs(MathF.Sin(t * Tau)), 0))
            .Turns("LegL", static t => new(40 * MathF.Sin(t * Tau), 0, 0))
            .Turns("LegR", static t => new(-40 * MathF.Sin(t * Tau), 0, 0));
        var jump = AnimationClip.Once(0.4f).Turns("LegL", static _ => new(-50, 0, 0)).Turns("LegR", static _ => new(-50, 0, 0));
        var fly = AnimationClip.Looping(0.5f).Turns("Look", static t => new(360 * t, 0, 0));
        var fly2 = AnimationClip.Looping(0.6f).Turns("Look", static t => new(0, 0, 360 * t));
        var fly3 = AnimationClip.Looping(0.8f).Turns("Look", static t => new(-70, 360 * t, 0)).Turns("LegL", static _ => new(0, 0, -50)).Turns("LegR", static _ => new(0, 0, 50));
        var dead = AnimationClip.Once(0.3f).Turns("Look", static t => new(-90 * MathF.Min(1, t * 3.3f), 0, 0)).Shifts("Look", static _ => new(0, -0.35f, 0));
        var pull = AnimationClip.Looping(0.5f).Turns("Look", static t => new(-20 + 5 * MathF.Sin(t * Tau), 0, 0))
            .Turns("LegL", static t => new(25 * MathF.Sin(t * Tau), 0, 0)).Turns("LegR", static t => new(-25 * MathF.Sin(t * Tau), 0, 0));
        return new AnimatorController()
            .State("Idle", idle)
            .State("Run", run, speedFrom: "Speed")
            .State("Jump", jump)
            .State("Fly", fly)
            .State("Fly2", fly2)
            .State("Fly3", fly3)
            .State("Deded", dead)
            .State("Pull", pull, speedFrom: "Speed")
            .FromAny("Idle", When.Trigger("Idle"))
            .FromAny("Run", When.Trigger("Run"))
            .FromAny("Jump", When.Trigger("Jump"))
            .FromAny("Fly", When.Trigger("Fly"))
            .FromAny("Fly2", When.Trigger("Fly2"))
            .FromAny("Fly3", When.Trigger("Fly3"))
            .FromAny("Deded", When.Trigger("Deded"))
            .FromAny("Pull", When.Trigger("Pull"))
            .StartsIn("Idle");
    }
}
