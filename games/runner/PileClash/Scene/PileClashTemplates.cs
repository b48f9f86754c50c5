namespace ZizGames.Runner.PileClash;

/// <summary>The runners on their columns of cubes, the cubes on the track, the walls of cube columns, the melting puddles and the stairs.</summary>
public sealed class PileClashTemplates
{
    public const string SensorLayer = "PileClashSensor";
    public const string PickupLayer = "PileClashPickup";
    public const string MeltLayer = "PileClashMelt";

    /// <summary>Of a runner's keel, which meets nothing: a body whose solid colliders are all off while it passes a wall still moves.</summary>
    public const string KeelLayer = "PileClashKeel";

    /// <summary>Rows of walls stand on lane 0, whose x is the wall's authored left column.</summary>
    public const float WallX = -4.5f;

    /// <summary>
    /// Units of target x per screen width of drag: a drag across the screen sweeps the runner over the whole track, so that a person
    /// reaches the lowest column of a wall with a flick of a third of the screen.
    /// </summary>
    private const float DragFactor = 9;

    /// <summary>Cubes a runner starts with: enough for the lesson's first wall, whose middle is one high.</summary>
    public const int StartingCubes = 3;

    private const float CubeSize = 0.9f;

    /// <summary>A wall's depth along the track.</summary>
    private const float WallDepth = 0.8f;

    /// <summary>A puddle's length: a runner takes about six tenths of a second to cross it, and leaves a cube there.</summary>
    public const float MeltLength = 3.4f;

    private readonly Palette _palette;
    private readonly SceneObject _sounds;

    public PileClashTemplates(Palette palette, SceneObject sounds)
    {
        _palette = palette;
        _sounds = sounds;
        PlayerCubes = Materials.Glossy(palette.Player);
        PlayerBottom = new Material(palette.Player.Darker(0.2f)) { Glossiness = 0.85f };
        Pickup = MakePickup();
        StackCube = MakeStackCube();
        Trail = MakeTrail();
        Player = MakeRunner("Runner", palette.Player, rival: false);
        Rival = MakeRival();
        Stair = MakeStair();
        Melt = MakeMelt();
    }

    public Material PlayerCubes { get; }

    public Material PlayerBottom { get; }

    public PileClashCubePickup Pickup { get; }

    public PileClashStackItem StackCube { get; }

    public CustomLineRendererTrailController Trail { get; }

    public PileClashEntityController Player { get; }

    public PileClashEnemyController Rival { get; }

    public PileClashStair Stair { get; }

    public SceneObject Melt { get; }

    /// <summary>The rivals' colour sets: hues far apart from each other, from the player's and from the walls' red.</summary>
    public static readonly Color[] RivalColors = [Colors.Orange, Colors.Green, Colors.Purple];

    public List<PileClashVisualController.PileClashColorData> RivalColorSets() =>
    [
        .. RivalColors.Select(static color => new PileClashVisualController.PileClashColorData
        {
            Color = color,
            Material = Materials.Glossy(color),
            TrailMaterial = new Material(Shader.Sprite, color with { A = 0.45f }),
            StackItemMaterial = Materials.Matt(color),
            StackItemGradientMaterial = new Material(color.Darker(0.25f)) { Glossiness = 0 },
        }),
    ];

    /// <summary>A wall of cube columns with the given heights from the left, built as it is authored, one cube per unit.</summary>
    public SceneObject Wall(string name, params int[] heights) => Template.Of(name, wall =>
    {
        wall.At(WallX, 0, 0);
        wall.Kinematic(reportsContacts: true);
        var cube = Template.Of("Wall Cube", cube =>
        {
            cube.Child("Look").At(0, 0.5f, 0).Shows(Shapes.RoundedBox(0.98f, 0.98f, WallDepth, 0.08f), _palette.Danger);
            cube.BoxCollider(new Vector3(1, 1, WallDepth), new(0, 0.5f, 0));
        });
        var rules = wall.Add(new PileClashObstacleWall { MyTransform = wall.Transform, WallCubeTemplate = cube, HeightList = [.. heights] });
        rules.Generate();
        rules.RenameByHeightList();
    });

    /// <summary>A runner on its column for the menu to show: a look alone, without rules or a body.</summary>
    public SceneObject Display(SceneObject world)
    {
        var display = world.Child("Runner On Show");
        for (var i = 0; i < StartingCubes; i++)
            display.Child("Cube").At(0, CubeSize * (i + 0.5f), 0).Shows(Shapes.RoundedBox(CubeSize, CubeSize, CubeSize, 0.1f), i == 0 ? PlayerBottom : PlayerCubes);
        display.Child("Rider").At(0, CubeSize * StartingCubes, 0).Figure(_palette.Player).Animations.Move();
        return display;
    }

    private PileClashCubePickup MakePickup() => Template.Of("Cube Pickup", pickup =>
    {
        pickup.OnLayer(PickupLayer);
        pickup.Child("Look").At(0, CubeSize / 2, 0).Shows(Shapes.RoundedBox(CubeSize, CubeSize, CubeSize, 0.1f), Materials.Glossy(_palette.Accent)).Bobbing(0.08f, 1.6f, rock: 0);
        // Tall, so that a cube left in the air by a wall is taken by the next body to run under it.
        pickup.BoxTrigger(new Vector3(0.9f, 8, 0.9f), new(0, 3.5f, 0));
        var rules = pickup.Add(new PileClashCubePickup { MyTransform = pickup.Transform });
        rules.OnPickup.Bursts(Effects.Sparkles.Prepared()).Says("+1").PlaysRising(Sounds.Pop, _sounds, semitonesPerStep: 2);
        return rules;
    });

    private PileClashStackItem MakeStackCube() => Template.Of("Stack Cube", cube =>
    {
        var look = cube.Child("Look").At(0, CubeSize / 2, 0);
        look.Shows(Shapes.RoundedBox(CubeSize, CubeSize, CubeSize, 0.1f), PlayerCubes);
        look.Child("Stripe").At(0, 0, -CubeSize / 2 - 0.01f).Shows(Shapes.Box(CubeSize * 0.7f, 0.14f, 0.02f), Color.White);
        var rules = cube.Add(new PileClashStackItem
        {
            MyTransform = cube.Transform,
            CubePickupTemplate = Pickup,
            Renderer = look.Require<Renderer>(),
            DestroyTransform = cube.Transform,
        });
        return rules;
    });

    private CustomLineRendererTrailController MakeTrail() => Template.Of("Trail", trail =>
    {
        trail.Add(new MeshRenderer { Material = new Material(Shader.Sprite, _palette.Player with { A = 0.45f }), CastsShadows = false });
        var line = trail.Add(new CustomLineRenderer { StartWidth = 0.8f, EndWidth = 0.8f });
        return trail.Add(new CustomLineRendererTrailController { CLR = line, CustomYPosition = 0.02f });
    });

    private PileClashEntityController MakeRunner(string name, Color color, bool rival) => Template.Of(name, runner =>
    {
        if (!rival)
            runner.Add(new Marked());
        runner.Dynamic(mass: 1, locks: BodyLocks.Rotation | BodyLocks.PositionY, gravity: false);
        var body = runner.Require<Body>();
        // The body is the column's bottom cube: what walls, pickups and other runners meet.
        runner.BoxCollider(new Vector3(CubeSize, CubeSize, CubeSize), new(0, CubeSize / 2, 0));
        runner.Child("Keel").OnLayer(KeelLayer).BoxTrigger(new Vector3(0.2f, 0.2f, 0.2f), new(0, 0.1f, 0));
        var holder = runner.Child("Column");
        var stack = holder.Child("Stack");
        var rider = holder.Child("Rider");
        var figure = rider.Child("Model").Turned(yaw: 0).Figure(color);
        figure.Animations.Move();
        var crown = runner.Child("Leader").At(0, 0, 0);
        crown.Child("Crown").At(0, 0.3f, 0).Shows(Outfits.Crown).Spinning(90);
        var bottom = runner.Child("Bottom");
        var follow = runner.Child("Follow");
        // On the stairs the camera rises with the rider, which the climb lifts a stair at a time.
        var stairs = rider.Child("Stairs Follow");
        var floor = runner.Child("Floor Behind").At(0, 0.02f, -0.4f);
        var entity = runner.Add(new PileClashEntityController
        {
            IsPlayer = !rival,
            MainRigidbody = body,
            RootTransform = runner.Transform,
            HumanoidTransform = rider.Transform,
            FirstVisualEntityRoot = crown,
            InitialFollowTransform = follow.Transform,
            PostFinishLineFollowTransform = stairs.Transform,
            FloorTransformBehind = floor.Transform,
            BodyRenderer = figure.Hips.SceneObject.GetInChildren<Renderer>()!,
            StackItemMaterial = PlayerCubes,
            StackItemGradientMaterial = PlayerBottom,
            TrailTemplate = Trail,
            LimitX = new(-4.4f, 4.4f),
            XDeltaPositionFactor = rival ? 1 : DragFactor,
            StackItemRootTransform = stack.Transform,
            StackItemBottomTransform = bottom.Transform,
            StackItemTemplate = StackCube,
            InitialStackItemCount = StartingCubes,
            HeightPerStackItem = CubeSize,
            // Far enough that a body which met a wall's face has come out of its back before it is solid again.
            RepositionDistance = WallDepth + CubeSize + 0.4f,
            // A bump nudges a runner about half a lane aside and costs a fifth of its column: felt, but not the end of a race.
            BumpForceX = 2.5f,
            BumpForceTime = 0.5f,
            StackItemPercentageLossOnBump = 0.2f,
            CubeSpacingScale = 0.25f,
            StairLength = PileClashLevels.StairLength,
            YTransform = holder.Transform,
            DiedReason = "PileClash_lost_wall",
        });
        // The cubes left behind on the track are what shows the loss.
        entity.OnCubesLost.Plays(Sounds.Clang, 0.5f);
        // The shove aside is what shows a bump.
        entity.OnBump.Plays(Sounds.Thud);
        entity.OnDie.Plays(Sounds.Crash).Bursts(Effects.Explosion.Prepared());
        // A runner that died stays where it fell, so that it can be seen, but no longer stands in the others' way.
        entity.OnDie.Wire(runner.Require<BoxCollider>(), static collider => collider.Enabled = false);
        entity.OnDie.Wire(figure.Animations, static animations => animations.Die());
        entity.OnStairEnter.PlaysRising(Sounds.Step, _sounds, semitonesPerStep: 1, steps: 20);
        if (!rival)
            runner.Add(new PileClashPlayerController { Entity = entity });
        return entity;
    });

    private PileClashEnemyController MakeRival()
    {
        var runner = MakeRunner("Rival", Colors.Steel, rival: true);
        var root = runner.SceneObject;
        root.Child("Sensor").OnLayer(SensorLayer).Tagged(PileClashCubePickup.SensorTag).BoxTrigger(new Vector3(7, 2, 14), new(0, 1, 7));
        var rival = root.Add(new PileClashEnemyController { EntityController = runner, InitialTimeWithoutXMovement = 0.3f });
        rival.Enabled = false;
        return rival;
    }

    private PileClashStair MakeStair() => Template.Of("Stair", stair =>
    {
        var body = stair.Child("Body");
        var look = body.Child("Look").At(0, 0.5f, 0.5f).Shows(Shapes.RoundedBox(PileClashLevels.TrackWidth, 1, 1, 0.04f), _palette.Trim);
        var canvas = stair.Child("Label");
        var text = canvas.Child("Text").Turned(pitch: 90).Add(new WorldLabel { FontSize = 1.1f, Color = Color.White });
        return stair.Add(new PileClashStair
        {
            LengthHeightTransform = body.Transform,
            MeshRenderer = look.Require<Renderer>(),
            Text = text,
            CanvasTransform = canvas.Transform,
        });
    });

    /// <summary>A strip of molten track one lane wide and most of a row long.</summary>
    private SceneObject MakeMelt() => Template.Of("Melting Puddle", melt =>
    {
        melt.OnLayer(MeltLayer);
        melt.Child("Look").At(0, 0.02f, 0).Shows(Shapes.RoundedBox(0.95f, 0.05f, MeltLength, 0.02f), Materials.Glowing(Colors.Orange));
        melt.Child("Glow").At(0, 0.05f, 0).Shows(Shapes.RoundedBox(0.55f, 0.03f, MeltLength - 0.6f, 0.01f), Materials.Glowing(Colors.Yellow));
        melt.BoxTrigger(new Vector3(0.95f, 1, MeltLength), new(0, 0.5f, 0));
        melt.Add(new PileClashMeltingArea { TimePerCube = 0.5f });
    });
}
