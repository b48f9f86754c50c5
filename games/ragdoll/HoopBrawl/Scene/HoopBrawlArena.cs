namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Builds one arena template: a walled street court with the hoop and its trampoline at the far end, the cannons on the side walls,
/// and whatever pads and moving parts a level adds. The court runs from -<see cref="HalfWidth"/> to +<see cref="HalfWidth"/> across
/// and from -<see cref="HalfLength"/> to +<see cref="HalfLength"/> along z, towards the hoop.
/// </summary>
public sealed class HoopBrawlArena
{
    public const float HalfWidth = 7;
    public const float HalfLength = 12.5f;

    /// <summary>Where the trampoline lies, under the rim.</summary>
    public static readonly Vector3 HoopSpot = new(0, 0, 8.5f);

    /// <summary>
    /// Across the square round the trampoline's frame in which a brawler is thrown up: wider than the frame that is drawn, since a
    /// player who let go of the stick a step short, with the feet by the frame, stood there unthrown.
    /// </summary>
    public const float TrampolineWidth = 3.6f;

    /// <summary>How far inside a lightning board's paint its strike begins.</summary>
    private const float BoardEdge = 0.5f;

    /// <summary>Where the words of a strike show, from the middle of the screen in shares of its height: below the player.</summary>
    private const float WordsBelowMiddle = -0.3f;

    /// <summary>How far below the player the words of a strike start at the least, in shares of the screen's height, so that risen they
    /// stay under the player's feet where the camera shows the player low on the screen.</summary>
    private const float WordsBelowPlayer = 0.22f;


    /// <summary>The radius of an updraft's glass, and of the wind inside it.</summary>
    public const float UpdraftRadius = 1.3f;

    private const float WallHeight = 1.5f;
    private const float WallThickness = 0.7f;

    /// <summary>Above the top of a launch, about 6.6 units, and of a bump in mid-air on top of it.</summary>
    private const float FenceHeight = 20;

    /// <summary>Thinner than a brawler, so that the baked ground finds no floor on top.</summary>
    private const float FenceThickness = 0.2f;

    private readonly HoopBrawlTemplates _templates;
    private readonly Theme _theme;
    private readonly SceneObject _root;
    private readonly HoopBrawlLevelDefinition _definition;

    private HoopBrawlArena(SceneObject root, HoopBrawlTemplates templates, Theme theme)
    {
        (_root, _templates, _theme) = (root, templates, theme);
        _definition = root.Add(new HoopBrawlLevelDefinition { BallTemplate = templates.Ball });
        _definition.CameraStart = root.Child("Camera Start").At(0, 19, -26).Turned(Quaternion.LookRotation(new Vector3(0, 0, 3) - new Vector3(0, 19, -26))).Transform;
        Court();
        Hoop = MakeHoop();
    }

    public HoopBrawlHoop Hoop { get; }

    public HoopBrawlLevelDefinition Definition => _definition;

    public static SceneObject Build(string name, HoopBrawlTemplates templates, Theme theme, Action<HoopBrawlArena> dress) => Template.Of(name, root =>
    {
        var arena = new HoopBrawlArena(root, templates, theme);
        dress(arena);
        var moving = LayerMask.Of(HoopBrawlTemplates.MovingLayer, HoopBrawlTemplates.BrawlerLayer, HoopBrawlTemplates.BallLayer, HoopBrawlTemplates.GlassLayer);
        var settings = new NavMeshBakeSettings { AgentRadius = 0.45f, AgentHeight = 1.8f, CellSize = 0.35f, Layers = ~moving };
        root.Add(new NavMeshDataModel { NavMeshData = NavMeshData.Bake(root, settings) });
    });

    public HoopBrawlArena Rounds(int bestOf)
    {
        _definition.BestOfCount = bestOf;
        return this;
    }

    /// <summary>Team 0's spawn points; the first is the player's.</summary>
    public HoopBrawlArena PlayerTeam(params Vector3[] spawns)
    {
        _definition.PlayerTeam = Team("Player Team", spawns);
        return this;
    }

    public HoopBrawlArena OtherTeam(params Vector3[] spawns)
    {
        _definition.OtherTeams = [.. _definition.OtherTeams, Team($"Team {_definition.OtherTeams.Length + 1}", spawns)];
        return this;
    }

    /// <summary>A cannon on a side wall that lobs a ball towards the middle at each round; <paramref name="side"/> is -1 for the left wall.</summary>
    public HoopBrawlArena Cannon(float side, float z, float speed = 7)
    {
        var cannon = _root.Child("Cannon").At(side * (HalfWidth + WallThickness / 2), WallHeight, z).Turned(yaw: side < 0 ? 90 : -90);
        // The steel of the base and of the ring round the muzzle is one mesh; the tube wears the palette's colour.
        cannon.Child("Steel").Shows(CannonSteel);
        var barrel = cannon.Child("Barrel").At(BarrelAt).Turned(pitch: BarrelPitch);
        barrel.Child("Tube").At(0, 0, 0.4f).Turned(pitch: 90).Shows(Shapes.Cylinder(0.3f, 1.3f, 0.06f, sides: 14), _theme.Danger);
        var muzzle = barrel.Child("Shoot Point").At(0, 0, 1.5f);
        cannon.Add(new HoopBrawlBallCannon { ShootPoint = muzzle.Transform, ShootSpeed = speed });
        return this;
    }

    private static readonly Vector3 BarrelAt = new(0, 0.75f, 0);
    private const float BarrelPitch = -25;

    private static Mesh CannonSteel => Model.Of("HoopBrawlCannonSteel", static m =>
    {
        var barrel = Quaternion.Euler(BarrelPitch, 0, 0);
        m.Add(Shapes.Cylinder(0.55f, 0.5f, 0.1f, sides: 14), Colors.Steel.Darker(0.25f), new(0, 0.25f, 0));
        m.Add(Shapes.Torus(0.3f, 0.07f, 14), Colors.Steel, BarrelAt + barrel * new Vector3(0, 0, 1.05f), (barrel * Quaternion.Euler(90, 0, 0)).EulerAngles);
    });

    /// <summary>A pad with arrows that makes whoever crosses it run twice as fast for a while.</summary>
    public HoopBrawlArena SpeedPad(float x, float z, float yaw = 0)
    {
        var pad = _root.Child("Speed Pad").At(x, 0.02f, z).Turned(yaw: yaw);
        var arrows = Materials.Patterned(Colors.Yellow, Patterns.Chevrons(0.5f), along: 2);
        pad.Child("Look").Shows(Shapes.RoundedBox(2.2f, 0.06f, 2.6f, 0.03f), arrows).CastingNoShadow();
        pad.Child("Glow").At(0, 0.04f, 0).Shows(Shapes.Box(1.9f, 0.01f, 2.3f), Materials.Glowing(Colors.Yellow with { A = 0.5f })).CastingNoShadow();
        pad.BoxTrigger(2.2f, 1.2f, 2.6f, new(0, 0.6f, 0));
        var rules = pad.Add(new HoopBrawlSpeedUpPlatform { SpeedUpTime = 2.5f, SpeedUpFactor = 1.8f });
        // A boost is a ring and a sound, without words: words over a brawler who is sped on up the court drift over the boards ahead
        // and hide their warnings.
        rules.OnSpedUp.Bursts(Effects.Ring);
        rules.OnSpedUp.Plays(Sounds.PowerUp, 0.6f);
        return this;
    }

    /// <summary>
    /// A glass column with a wind inside that lifts whoever walks in, who drifts out over the top. The wind fills the glass and no
    /// more, and loose balls rebound off the glass: a ball in the wind, or at its edge, would hold a brawler sent for it floating above
    /// it for ever.
    /// </summary>
    public HoopBrawlArena Updraft(float x, float z, float height = 6)
    {
        var column = _root.Child("Updraft").At(x, 0, z);
        var glass = new Material(Shader.Transparent, Colors.Teal with { A = 0.28f }) { Glossiness = 0.9f };
        var shape = Shapes.Cylinder(UpdraftRadius, height, sides: 20);
        var tube = column.Child("Glass").At(0, height / 2, 0).Shows(shape, glass).CastingNoShadow();
        tube.Add(new HoopBrawlMaterialAlphaFadeCameraDistance { Renderer = tube.Require<MeshRenderer>(), DistanceRange = new(4, 10), AlphaMultiplier = new(1, 0.35f), PropertyName = "_TintColor" });
        for (var ring = 0; ring < 3; ring++)
            column.Child("Swirl").At(0, 0.6f + ring * height / 3, 0).Shows(Shapes.Torus(1.1f, 0.05f, 20), Materials.Glowing(Color.White with { A = 0.6f })).Bobbing(0.5f, 1.2f + ring * 0.3f).Spinning(120).CastingNoShadow();
        column.Child("Base").At(0, 0.05f, 0).Shows(Shapes.Cylinder(1.45f, 0.1f, sides: 20), Colors.Teal.Darker(0.2f));
        var wind = column.Child("Wind").At(0, height / 2, 0).HullCollider(shape);
        wind.Require<MeshCollider>().IsTrigger = true;
        wind.Add(new HoopBrawlAntiGravZone { OverrideGravity = 8 });
        column.Child("Ball Guard").At(0, height / 2, 0).OnLayer(HoopBrawlTemplates.GlassLayer).HullCollider(shape);
        return this;
    }

    /// <summary>A turntable set in the floor that carries its riders round.</summary>
    public HoopBrawlArena Turntable(float x, float z, float radius = 3, float speed = 40)
    {
        var table = _root.Child("Turntable").At(x, 0, z);
        var disc = Shapes.Cylinder(radius, 0.16f, 0.05f, sides: 28);
        table.Child("Disc Shape").At(0, 0.06f, 0).HullCollider(disc);
        table.Kinematic();
        var look = table.Child("Spin").At(0, 0.06f, 0);
        look.Shows(disc, _theme.Trim);
        for (var spoke = 0; spoke < 4; spoke++)
            look.Child("Stripe").At(0, 0.085f, 0).Turned(yaw: spoke * 45).Shows(Shapes.Box(radius * 1.9f, 0.01f, 0.3f), Color.White).CastingNoShadow();
        table.Add(new HoopBrawlRotatingPlatform { RotatingTransform = look.Transform, RotationSpeed = speed });
        return this;
    }

    /// <summary>A padded bar on a post that sweeps round and knocks brawlers off their feet.</summary>
    public HoopBrawlArena Sweeper(float x, float z, float length = 7, float speed = 70)
    {
        var post = _root.Child("Sweeper Post").At(x, 0, z);
        post.Child("Post").At(0, 0.6f, 0).Shows(Shapes.Cylinder(0.3f, 1.2f, sides: 12), Colors.Steel).CapsuleCollider(0.3f, 1.2f);
        var arm = _root.Child("Sweeper").At(x, 0.85f, z).OnLayer(HoopBrawlTemplates.MovingLayer);
        arm.Child("Bar").Shows(Shapes.RoundedBox(length, 0.45f, 0.45f, 0.2f), Materials.Patterned(Color.White, Patterns.Hazard(Color.White, _theme.Palette.Danger), along: 4)).BoxCollider(length, 0.45f, 0.45f);
        arm.Kinematic();
        arm.Add(new HoopBrawlConstantAngularSpeed { Rigidbody = arm.Require<Body>(), AngularSpeed = new(0, speed, 0) });
        return this;
    }

    /// <summary>
    /// A board that crackles now and then: whoever stands on it drops the ball and freezes. It is quiet for more than half of its
    /// time, so that a board can be crossed between strikes, and warns for a second before each.
    /// </summary>
    public HoopBrawlArena LightningBoard(float x, float z, float width = 4, float depth = 2.4f)
    {
        var board = _root.Child("Lightning Board").At(x, 0.02f, z);
        board.Child("Look").Shows(Shapes.RoundedBox(width, 0.06f, depth, 0.03f), Materials.Patterned(Color.White, Patterns.Hazard(Colors.Yellow, Colors.Ink), along: 2)).CastingNoShadow();
        var glow = board.Child("Glow").At(0, 0.05f, 0).Shows(Shapes.Box(width - 0.2f, 0.02f, depth - 0.2f), Materials.Glowing(Colors.Teal.Lighter(0.3f) with { A = 0.8f })).CastingNoShadow();
        var sparks = board.AddEffect(Effects.Spray.Tinted(Colors.Teal.Lighter(0.4f)).Scaled(0.6f), at: new(0, 0.1f, 0), plays: true);
        // For the second before a strike the board lights up white inside a jittering white rim, unlike its own yellow and black,
        // so that whoever stands on it, or is about to, sees it and steps off.
        var warning = board.Child("Warning").At(0, 0.08f, 0).Bobbing(0.05f, 0.2f);
        warning.Child("Rim").Shows(Model.Of(("HoopBrawlBoardRim", width, depth), m =>
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                m.Add(Shapes.Box(0.24f, 0.06f, depth + 0.24f), Color.White, new(side * width / 2, 0, 0));
                m.Add(Shapes.Box(width + 0.24f, 0.06f, 0.24f), Color.White, new(0, 0, side * depth / 2));
            }
        }), Materials.Glowing(Color.White));

        warning.Child("Light").At(0, -0.02f, 0).Shows(Shapes.Box(width - 0.2f, 0.02f, depth - 0.2f), Materials.Glowing(Color.White with { A = 0.55f }));
        // White sparks crackle up off it while it warns, which catch the eye of a player looking at the brawlers rather than the floor.
        warning.AddEffect(Effects.Spray.Tinted(Color.White).Scaled(0.45f), at: new(0, 0.1f, 0), plays: true);
        warning.Add(new Marked { Is = Marked.Kind.Hazard });
        warning.CastingNoShadow().SetActive(false);
        // The strike reaches a little less far than the board's paint, so that a foot on its edge is spared.
        board.BoxTrigger(width - BoardEdge * 2, 1.5f, depth - BoardEdge * 2, new(0, 0.75f, 0));
        var rules = board.Add(new HoopBrawlLightningBoard { SwitchOnEverySeconds = 5, StayOnFor = 1.2f, EffectDuration = 1.6f, WarnFor = 1, LightningSystem = sparks });
        rules.OnSwitched.Wire(glow, static (glow, on) => glow.SetActive(on));
        rules.OnWarned.Wire(warning, static (warning, on) => warning.SetActive(on));
        rules.OnWarned.Wire(rules, static (_, on) =>
        {
            if (on)
                AudioManager.Instance.PlaySoundEffect(Sounds.Tick, 0.5f);
        });
        rules.OnSwitched.Wire(rules, static (_, on) =>
        {
            if (on)
                AudioManager.Instance.PlaySoundEffect(Sounds.Zap, 0.5f);
        });
        // Words say why the player dropped the ball, low on the screen below the player, where only the floor behind shows: over the
        // player they rose over the boards ahead and the hoop. A rival struck is marked by the flash and the burst alone.
        rules.OnStruck.Wire(rules, static (_, at) =>
        {
            var levels = Scene.Find<HoopBrawlLevelController>();
            if (levels == null || levels.TeamCount == 0 || levels.PlayerInstance == null || Vector3.Distance(levels.PlayerInstance.Movement.Position, at) >= 0.1f)
                return;

            var eye = Camera.Main;
            var player = eye != null ? eye.WorldToViewportPoint(at).Y - 0.5f : 0;
            FloatingWords.SayOnScreen("Zap!", new Vector2(0, MathF.Min(WordsBelowMiddle, player - WordsBelowPlayer)));
        });
        rules.OnStruck.Bursts(Effects.Hit);
        return this;
    }

    /// <summary>Four bars round a rectangle of the given outer size, in the object's own plane, as one mesh.</summary>
    private static void Frame(SceneObject holder, Vector2 size, float bar, float depth, Material material) =>
        holder.Shows(Model.Of(("HoopBrawlFrame", size, bar, depth), m =>
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                m.Add(Shapes.Box(size.X, bar, depth), Color.White, new(0, side * (size.Y - bar) / 2, 0));
                m.Add(Shapes.Box(bar, size.Y - 2 * bar, depth), Color.White, new(side * (size.X - bar) / 2, 0, 0));
            }
        }), material);

    private HoopBrawlLevelDefinition.TeamDefinition Team(string name, Vector3[] spawns)
    {
        var team = new HoopBrawlLevelDefinition.TeamDefinition { Hoop = Hoop };
        var points = new Transform[spawns.Length];
        for (var i = 0; i < spawns.Length; i++)
            points[i] = _root.Child($"{name} Spawn {i}").At(spawns[i]).Turned(Quaternion.LookRotation(new Vector3(0, 0, 4) - spawns[i].WithY(0))).Transform;
        team.CharacterSpawnPoints = points;
        return team;
    }

    private void Court()
    {
        var court = _root.Child("Court");
        var wood = _theme.Dye(Materials.Patterned(Color.White, Patterns.Planks(0.18f), across: 6, along: 10), static palette => Maths.Lerp(Colors.Wood.Lighter(0.4f), palette.Scenery, 0.2f));
        court.Child("Floor").At(0, -0.5f, 0).Shows(Shapes.RoundedBox(HalfWidth * 2, 1, HalfLength * 2, 0.1f), wood).BoxCollider(HalfWidth * 2, 1, HalfLength * 2);
        var paint = _theme.Dye(new Material { Glossiness = 0.2f }, static palette => palette.Trim);
        var lines = court.Child("Lines").At(0, 0.012f, 0);
        lines.Child("Key").At(HoopSpot.X, 0, HoopSpot.Z - 1).Shows(Shapes.Box(4.4f, 0.01f, 6), paint);
        lines.Child("White").Shows(Model.Of("HoopBrawlCourtLines", static m => m
            .Add(Shapes.Torus(2.2f, 0.07f, 32), Color.White, scale: new(1, 0.1f, 1))
            .Add(Shapes.Box(HalfWidth * 2 - 0.4f, 0.01f, 0.14f), Color.White)
            .Add(Shapes.Torus(5.5f, 0.07f, 40), Color.White, new(HoopSpot.X, 0, HoopSpot.Z), scale: new(1, 0.1f, 1))));
        // Flat on the floor, the lines cast no shadow: said once they are all there.
        lines.CastingNoShadow();

        var walls = _theme.Dye(new Material { Glossiness = 0.3f }, static palette => palette.Trim.Darker(0.15f));
        var pads = _theme.Dye(new Material { Glossiness = 0.3f }, static palette => palette.Accent);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            court.Child("Side Wall").At(side * (HalfWidth + WallThickness / 2), WallHeight / 2, 0).BoxCollider(WallThickness, WallHeight, HalfLength * 2 + WallThickness * 2);
        court.Child("Back Wall").At(0, WallHeight / 2, HalfLength + WallThickness / 2).BoxCollider(HalfWidth * 2, WallHeight, WallThickness);
        var front = court.Child("Front Wall").At(0, WallHeight / 2, -HalfLength - WallThickness / 2).BoxCollider(HalfWidth * 2, WallHeight, WallThickness);
        var glass = new Material(Shader.Transparent, Colors.Teal.Lighter(0.5f) with { A = 0.35f }) { Glossiness = 0.9f };
        front.Child("Glass").Shows(Shapes.RoundedBox(HalfWidth * 2, WallHeight, WallThickness * 0.5f, 0.1f), glass).CastingNoShadow();
        // The walls are one mesh and the pads along their tops another, each in its colour of the palette.
        court.Child("Walls").Shows(WallsLook, walls);
        court.Child("Pads").Shows(PadsLook, pads);

        // Unseen panes above the walls, as high as a launch goes, keep a brawler thrown off the trampoline on the court.
        var fence = court.Child("Fence");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            fence.Child("Side Pane").At(side * (HalfWidth + WallThickness / 2), WallHeight + FenceHeight / 2, 0).BoxCollider(FenceThickness, FenceHeight, HalfLength * 2 + WallThickness * 2);
            fence.Child("End Pane").At(0, WallHeight + FenceHeight / 2, side * (HalfLength + WallThickness / 2)).BoxCollider(HalfWidth * 2 + WallThickness * 2, FenceHeight, FenceThickness);
        }
    }

    private static Mesh WallsLook => Model.Of("HoopBrawlWalls", static m =>
    {
        var sideWall = Shapes.RoundedBox(WallThickness, WallHeight, HalfLength * 2 + WallThickness * 2, 0.2f);
        m.Add(sideWall, Color.White, new(-(HalfWidth + WallThickness / 2), WallHeight / 2, 0));
        m.Add(sideWall, Color.White, new(HalfWidth + WallThickness / 2, WallHeight / 2, 0));
        m.Add(Shapes.RoundedBox(HalfWidth * 2, WallHeight, WallThickness, 0.2f), Color.White, new(0, WallHeight / 2, HalfLength + WallThickness / 2));
    });

    private static Mesh PadsLook => Model.Of("HoopBrawlPads", static m =>
    {
        var pad = Shapes.RoundedBox(WallThickness + 0.1f, 0.14f, HalfLength * 2 + WallThickness * 2, 0.06f);
        m.Add(pad, Color.White, new(-(HalfWidth + WallThickness / 2), WallHeight + 0.06f, 0));
        m.Add(pad, Color.White, new(HalfWidth + WallThickness / 2, WallHeight + 0.06f, 0));
        m.Add(Shapes.RoundedBox(HalfWidth * 2, 0.14f, WallThickness, 0.06f), Color.White, new(0, WallHeight, -HalfLength - WallThickness / 2));
    });

    /// <summary>The hoop's pole, its foot and the arm out to the rim, in steel.</summary>
    private static Mesh StandLook => Model.Of("HoopBrawlStand", static m => m
        .Add(Shapes.Cylinder(0.18f, HoopBrawlTemplates.RimHeight + 1.4f, sides: 12), Colors.Steel, new(0, (HoopBrawlTemplates.RimHeight + 1.4f) / 2, 0))
        .Add(Shapes.RoundedBox(1.2f, 0.3f, 1.2f, 0.1f), Colors.Steel.Darker(0.3f), new(0, 0.15f, 0))
        .Add(Shapes.Box(0.12f, 0.12f, 1.2f), Colors.Steel, new(0, HoopBrawlTemplates.RimHeight, -1.3f)));

    /// <summary>The trampoline's mat and the ring of springs under it.</summary>
    private static Mesh BedLook => Model.Of("HoopBrawlBed", static m => m
        .Add(Shapes.Cylinder(1.35f, 0.06f, sides: 28), Colors.Ink.Lighter(0.15f), new(0, 0.2f, 0))
        .Add(Shapes.Cylinder(1.5f, 0.2f, sides: 28), Colors.Steel.Darker(0.2f), new(0, 0.1f, 0)));

    /// <summary>A rim on a pole with a backboard, the trampoline below it, and a trigger round the rim that everyone may score in.</summary>
    private HoopBrawlHoop MakeHoop()
    {
        var spot = HoopSpot;
        var stand = _root.Child("Hoop Stand").At(spot.X, 0, spot.Z + 2.6f);
        stand.Shows(StandLook);
        stand.Child("Pole").At(0, (HoopBrawlTemplates.RimHeight + 1.4f) / 2, 0).BoxCollider(0.36f, HoopBrawlTemplates.RimHeight + 1.4f, 0.36f);
        stand.Child("Foot").At(0, 0.15f, 0).BoxCollider(1.2f, 0.3f, 1.2f);
        // A glass board in a white frame, so that a brawler bounced behind it stays in sight.
        var board = stand.Child("Backboard").At(0, HoopBrawlTemplates.RimHeight + 0.8f, -0.7f);
        board.Shows(Shapes.RoundedBox(3.1f, 1.9f, 0.08f, 0.04f), new Material(Shader.Transparent, Color.White with { A = 0.3f }) { Glossiness = 0.9f }).CastingNoShadow();
        Frame(board.Child("Frame"), new(3.2f, 2), 0.12f, 0.14f, Materials.Lit(Color.White));
        Frame(board.Child("Square").At(0, -0.3f, -0.06f), new(1.2f, 0.9f), 0.12f, 0.03f, _theme.Danger);
        board.Add(new Marked { Is = Marked.Kind.Goal });

        var hoop = _root.Child("Hoop").At(spot.X, HoopBrawlTemplates.RimHeight, spot.Z);
        hoop.Child("Rim").Shows(Shapes.Torus(1.05f, 0.07f, 28), _theme.Danger);
        hoop.Child("Net").At(0, -0.45f, 0).Shows(Shapes.Cone(1.02f, 0.9f, 0.7f, sides: 16), new Material(Shader.Transparent, Color.White with { A = 0.45f })).Turned(roll: 180).CastingNoShadow();
        // As wide as the square that throws, so that a bounce from anywhere on it still goes in.
        hoop.BoxTrigger(TrampolineWidth, 1.6f, TrampolineWidth);
        hoop.Add(new Marked { Is = Marked.Kind.Goal });

        var bed = _root.Child("Trampoline").At(spot);
        bed.Child("Frame").At(0, 0.22f, 0).Shows(Shapes.Torus(1.45f, 0.14f, 28), _theme.Accent);
        bed.Child("Bed").Shows(BedLook);
        bed.BoxTrigger(TrampolineWidth, 0.8f, TrampolineWidth, new(0, 0.4f, 0));
        // Reached with the ball, the bed is the player's: a rival who stood or bounced by it took the ball at the last step, and the
        // flight up to the rim, about two seconds, is safe too.
        var trampoline = bed.Add(new HoopBrawlTrampoline { BoingClip = Sounds.Bounce, Impulse = HoopBrawlTemplates.Bounce, KeepsBallFor = 2.4f });
        trampoline.OnLaunched.Bursts(Effects.Ring);

        var rules = hoop.Add(new HoopBrawlHoop { TeamIndex = -1, Trampoline = trampoline });
        rules.ScoredEvent.Plays(Sounds.Success).Bursts(Effects.Confetti, at: hoop);
        return rules;
    }
}
