using ZizGames.Runner.ForgeDash;
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// The six terrains as blocks of tiles, the racers with their six forms, the barrels and the little men, the crown and the goal.
/// Every terrain has a shape of its own besides its colour (tufts of grass, cobbles, ruts, crusted lava, waves, a brick wall), and
/// so does every form (a runner, a bulldozer, a tank, a truck on big wheels, a boat, a helicopter).
/// </summary>
public sealed class MorphRacerTemplates : SceneTemplates
{
    /// <summary>Units across a lane, and between the middles of two lanes.</summary>
    public const float LaneWidth = 2.6f, LaneSpacing = 3.1f;

    /// <summary>Units a second, by speed class: stopped, slow, fast, and the stop of a rival in a form that could not live there.</summary>
    public static List<float> Speeds => [0, 2.4f, 6.5f, 0];

    /// <summary>How deep the track's tiles reach below their top, so that a track that has climbed still stands on the ground.</summary>
    private const float TileDepth = 14;

    /// <summary>
    /// The share of a lava block that burns: its trigger is centred on the block, so 0.15 of the length at the near end, 1.2 to 1.8
    /// units on the usual stretches of 8 to 12, is leeway for a late tap for the truck once the feet are on the glow.
    /// </summary>
    private const float LavaTriggerShare = 0.7f;

    /// <summary>
    /// How far ahead of its middle the truck's bumpers reach, against the feet's 0.6: the truck comes onto the ground after the lava
    /// while its nose is still a unit short of it, so that a runner or a boat tapped as the truck gets there is not tapped on the lava.
    /// </summary>
    private const float TruckReach = 2.1f;

    /// <summary>How far below the ground line the water's surface lies.</summary>
    private const float WaterLevel = -0.2f;

    private static readonly SpeedTypes N = SpeedTypes.NO_SPEED, S = SpeedTypes.SLOW, F = SpeedTypes.FAST, D = SpeedTypes.DEATH;

    /// <summary>
    /// What each form makes of each terrain, in the order of the forms: runner, bulldozer, tank, truck, boat, helicopter. Only the
    /// terrain's own form is fast, and any other is slow, except that lava burns a runner and a boat, and a wall stops all but the
    /// helicopter. So a form taken a little early costs only speed, but a runner or a boat must be a truck before the lava.
    /// </summary>
    public static List<SpeedTypes> SpeedTable(ObstacleType terrain) => terrain switch
    {
        ObstacleType.NATURAL => [F, S, S, S, S, S],
        ObstacleType.ENEMY => [S, F, S, S, S, S],
        ObstacleType.BARREL => [S, S, F, S, S, S],
        ObstacleType.LAVA => [D, S, S, F, D, S],
        ObstacleType.WATER => [S, S, S, S, F, S],
        _ => [N, N, N, N, N, F],
    };

    /// <summary>The colour of each terrain, also behind its form's button.</summary>
    public static Color TerrainColor(ObstacleType terrain) => terrain switch
    {
        ObstacleType.NATURAL => Color.Hex(0x62C454),
        ObstacleType.ENEMY => Color.Hex(0x9AA3B5),
        ObstacleType.BARREL => Color.Hex(0xC98A4B),
        ObstacleType.LAVA => Color.Hex(0xFF6A1F),
        ObstacleType.WATER => Color.Hex(0x2E9BFF),
        _ => Color.Hex(0xB5583C),
    };

    /// <summary>Each form's icon on its button.</summary>
    public static Sprite FormIcon(ObstacleType form) => form switch
    {
        ObstacleType.NATURAL => Icons.Runner,
        ObstacleType.ENEMY => Icons.Bulldozer,
        ObstacleType.BARREL => Icons.Tank,
        ObstacleType.LAVA => Icons.MonsterTruck,
        ObstacleType.WATER => Icons.Boat,
        _ => Icons.Helicopter,
    };

    public MorphRacerTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Blocks = [.. Enum.GetValues<ObstacleType>().Select(MakeBlock)];
        Player = MakeRacer<MorphRacerSpawnedEntityController>("Player Racer", Palette.Player, isPlayer: true);
        Rivals = [MakeRacer<MorphRacerSpawnedEnemyController>("Red Racer", Colors.Red, isPlayer: false),
            MakeRacer<MorphRacerSpawnedEnemyController>("Purple Racer", Colors.Purple, isPlayer: false)];
    }

    /// <summary>Indexed by terrain.</summary>
    public List<SceneObject> Blocks { get; }

    public MorphRacerSpawnedEntityController Player { get; }

    public List<MorphRacerSpawnedEntityController> Rivals { get; }

    public static ObstacleInfo Info(ObstacleType type) => new()
    {
        ObstacleType = type,
        SpeedTable = SpeedTable(type),
        Direction = type == ObstacleType.SOLID_BLOCK ? Vector3.Up : Vector3.Forward,
        EnableGravity = type != ObstacleType.SOLID_BLOCK,
    };

    /// <summary>A crown that floats over the racer in the lead.</summary>
    public static SceneObject Crown(SceneObject parent) => parent.Child("Crown").Shows(Model.Of("MorphRacerCrown", static m =>
    {
        m.Add(Shapes.Cylinder(0.32f, 0.22f, sides: 10), Colors.Yellow);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5;
            m.Add(Shapes.Cone(0.09f, 0.26f, sides: 5), Colors.Yellow, new(0.28f * MathF.Sin(angle), 0.22f, 0.28f * MathF.Cos(angle)));
        }

        m.Add(Shapes.Sphere(0.08f, 8), Colors.Red, new(0, 0.05f, 0.31f));
    })).Spinning(90, Vector3.Up).CastingNoShadow();

    /// <summary>The six forms in a ring, facing out, to look at.</summary>
    public void Forms(SceneObject parent, Color color)
    {
        var meshes = new (Mesh Mesh, float Scale)[] { (Vehicles.Bulldozer(color), 0.62f), (Vehicles.Tank(color), 0.72f), (Vehicles.MonsterTruck(color), 0.6f) };
        var place = 0;
        parent.Child("Runner").At(Around(place++)).Figure(color).Wear(Outfits.Cap(Color.White));
        foreach (var (mesh, scale) in meshes)
            parent.Child("Form").At(Around(place++)).Turned(yaw: 60 * place).Scaled(scale).Shows(mesh);
        Ships.Boat(parent.Child("Boat").At(Around(place++)).Turned(yaw: 60 * place).Scaled(1.25f), color, BoatKind.Launch);
        var helicopter = parent.Child("Helicopter").At(Around(place) + new Vector3(0, 0.4f, 0)).Turned(yaw: 60 * (place + 1)).Scaled(0.42f);
        helicopter.Shows(Aircraft.Helicopter(color, Colors.Ink));
        helicopter.Child("Rotor").At(Aircraft.MainRotorPlace).Shows(Aircraft.MainRotor).Spinning(900, Vector3.Up);

        static Vector3 Around(int place) => new(2.2f * MathF.Sin(place * MathF.Tau / 6), 0, 2.2f * MathF.Cos(place * MathF.Tau / 6));
    }

    // ---- Blocks ----

    private SceneObject MakeBlock(ObstacleType type) => Template.Of($"{type} Block", block =>
    {
        var info = Info(type);
        var isWater = type == ObstacleType.WATER;
        var isWall = type == ObstacleType.SOLID_BLOCK;
        var tile = Tile(type);

        // The trigger first, for the block's rules take it from their own object. A wall's is a thin strip up its middle, so that a
        // racer comes onto it only with its body, and onto the block above with its feet once it has climbed level with the top.
        // Lava's covers only the middle of the glowing ground (see LavaTriggerShare), so that a racer burns only once it is plainly
        // on the lava, never at its edge: a tap as the nose reaches it still saves it.
        block.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = isWall ? new(0.6f, 1, 0.5f) : new(LaneWidth, 1, 1),
            Center = isWater ? new(0, 0, 0.5f) : Vector3.Zero,
        });
        var collider = block.Child("Collider");
        collider.Add(new BoxCollider { Size = new(1, 1, 1) });
        if (isWater)
            collider.At(0, -0.5f, 0.5f).Scaled(LaneWidth, 1, 1);
        else
            collider.Scaled(LaneWidth, 1, 1);

        // The tile at the start of a block and its end tile; the rules lay the rest and move the end tile to the end.
        Transform? end = null;
        if (!isWater)
        {
            block.Child(tile);
            end = block.Child(tile).Transform;
        }

        block.Add(new ForgeDashObstacleController
        {
            _info = info,
            _middleTileTemplate = tile,
            _middleTileObstacleTemplate = type switch
            {
                ObstacleType.BARREL => BarrelTile(tile),
                ObstacleType.ENEMY => StickmanTile(tile),
                _ => null,
            },
            _endTile = end,
            _collider = collider.Transform,
            _isWaterBlock = isWater,
            _triggerLengthPercentage = type == ObstacleType.LAVA ? LavaTriggerShare : 1,
        });
    });

    /// <summary>One tile of a terrain, one unit along its direction and a lane wide.</summary>
    private static SceneObject Tile(ObstacleType type) => Template.Of($"{type} Tile", tile =>
    {
        var color = TerrainColor(type);
        tile.Shows(Model.Of(("MorphRacerTile", type), m =>
        {
            switch (type)
            {
                case ObstacleType.NATURAL:
                    Column(m, Color.Hex(0x8A5A3A), color);
                    foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.8f, 0.25f), (0.35f, 0.7f), (0.9f, 0.2f)])
                        for (var blade = -1; blade <= 1; blade++)
                            m.Add(Shapes.Cone(0.07f, 0.34f, sides: 3), color.Darker(0.25f), new(x + blade * 0.08f, 0.15f, z), new(0, 0, blade * 22));
                    break;
                case ObstacleType.ENEMY:
                    Column(m, Color.Hex(0x6B7285), color.Darker(0.15f));
                    for (var i = 0; i < 3; i++)
                        for (var j = 0; j < 2; j++)
                            m.Add(Shapes.Box(0.78f, 0.1f, 0.42f), color.Lighter(0.08f * ((i + j) % 2)), new((i - 1) * 0.84f, 0.03f, 0.25f + 0.5f * j));
                    break;
                case ObstacleType.BARREL:
                    Column(m, Color.Hex(0x7A4E2B), color);
                    m.Pair(Shapes.Box(0.34f, 0.04f, 1), color.Darker(0.25f), new(0.6f, 0.01f, 0.5f));
                    break;
                case ObstacleType.LAVA:
                    // Glowing orange-red, the colour behind the truck's button: in amber it read as cheese rather than as a danger.
                    Column(m, Color.Hex(0x3A2A2A), color);
                    m.Add(Shapes.Sphere(0.3f, 8), Color.Hex(0x40302E), new(-0.7f, -0.12f, 0.3f), scale: new(1.2f, 0.45f, 1))
                        .Add(Shapes.Sphere(0.24f, 8), Color.Hex(0x40302E), new(0.6f, -0.1f, 0.75f), scale: new(1, 0.45f, 1.3f))
                        .Add(Shapes.Sphere(0.12f, 8), Color.Hex(0xFFE066), new(0.1f, -0.02f, 0.2f), scale: new(1, 0.5f, 1));
                    break;
                case ObstacleType.WATER:
                    m.Add(Shapes.Box(LaneWidth, 0.2f, 1), color, new(0, WaterLevel - 0.1f, 0.5f))
                        .Add(Shapes.Box(LaneWidth + 0.3f, TileDepth, 1), Color.Hex(0x6E7A8A), new(0, WaterLevel - 0.2f - TileDepth / 2, 0.5f))
                        .Add(Shapes.Cylinder(0.05f, LaneWidth * 0.8f, sides: 6), color.Lighter(0.45f), new(0, WaterLevel + 0.02f, 0.3f), new(0, 0, 90));
                    break;
                default:
                    // A wall: bricks in courses, its face at the block's start, climbed upwards.
                    m.Add(Shapes.Box(LaneWidth, 1, 1), color.Darker(0.3f), new(0, 0.5f, 0.5f));
                    for (var course = 0; course < 2; course++)
                        for (var brick = 0; brick < 3; brick++)
                            m.Add(Shapes.Box(0.78f, 0.42f, 0.1f), color, new((brick - 1) * 0.84f + (course == 0 ? 0.2f : -0.2f), 0.25f + 0.5f * course, -0.03f));
                    break;
            }
        })).CastingNoShadow();
    });

    /// <summary>A tile's body reaches well below its top, so that the track stands on the ground after it has climbed.</summary>
    private static void Column(Model m, Color side, Color top) => m
        .Add(Shapes.Box(LaneWidth, TileDepth, 1), side, new(0, -TileDepth / 2 - 0.1f, 0.5f))
        .Add(Shapes.Box(LaneWidth, 0.1f, 1), top, new(0, -0.05f, 0.5f));

    private SceneObject BarrelTile(SceneObject tile) => Template.Of("Barrel Tile", barrels =>
    {
        barrels.Child(tile);
        foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            var barrel = barrels.Child("Barrel").At(x, 0, 0.5f);
            barrel.Child("Look").Shows(Things.Barrel).Scaled(0.9f);
            barrel.Child("Band").At(0, 0.62f, 0).Shows(Shapes.Cylinder(0.47f, 0.12f, sides: 12), Colors.Yellow).Scaled(0.9f);
            barrel.Add(new Marked { Is = Marked.Kind.Hazard });
            barrel.Add(new BoxCollider { Size = new(1.1f, 1.1f, 0.8f), Center = new(0, 0.55f, 0), IsTrigger = true });
            var rules = barrel.Add(new ForgeDashBarrelController { _explosionParticleSystem = barrel.AddEffect(Effects.Explosion, new(0, 0.5f, 0)) });
            rules.OnExplode.Plays(Sounds.Explosion);
        }
    });

    private SceneObject StickmanTile(SceneObject tile) => Template.Of("Stickman Tile", place =>
    {
        place.Child(tile);
        var man = place.Child("Stickman").At(0, 0, 0.5f).Turned(yaw: 180);
        var danger = man.Add(new Marked { Is = Marked.Kind.Hazard });
        man.Add(new Body { UseGravity = false, FreezeRotation = true });
        man.Add(new SphereCollider { Radius = 0.55f, Center = new(0, 0.8f, 0), IsTrigger = true });
        var figure = man.Figure(Colors.Ink.Lighter(0.1f), name: "Look");
        figure.Wear(Outfits.Helmet(Colors.Orange));
        var ragdoll = figure.Ragdoll(layer: "NonPlayer");
        figure.SceneObject.Scaled(0.85f);
        var rules = man.Add(new ForgeDashEnemyPlatformStickman
        {
            _animator = figure.Animator,
            _forwardSpeed = 2.5f,
            _forceStrength = 9,
            _timeToDisappear = 1.5f,
            _bodyToPush = ragdoll.RagdollRigidbodies[0],
        });
        rules.OnRemove.Plays(Sounds.Hit).Bursts(Effects.Hit, man, new(0, 1, 0));

        // Knocked flying, he is a danger no more, and may tumble where the eye need not follow.
        rules.OnRemove.Wire(danger, static danger => danger.Enabled = false);

        // Seeing a racer coming, he runs at it.
        var lookout = place.Child("Lookout").At(0, 0, -7);
        lookout.Add(new BoxCollider { Size = new(LaneWidth, 2, 1), Center = new(0, 1, 0), IsTrigger = true });
        lookout.Add(new ForgeDashPlayerDetectionTrigger()).OnPlayerEnter.Wire(rules, static man => man.Run());
    });

    // ---- Racers ----

    private T MakeRacer<T>(string name, Color color, bool isPlayer) where T : MorphRacerSpawnedEntityController, new() => Template.Of(name, racer =>
    {
        racer.Tagged(ForgeDashPlayerDetectionTrigger.PlayerTag);
        if (isPlayer)
            racer.Add(new Marked());
        var body = racer.Add(new Body { IsKinematic = true, UseGravity = false });
        racer.Add(new SphereCollider { Radius = 0.35f, Center = new(0, 0.5f, 0) });
        // Feet below the ground line and ahead at either side, past the thin strip up a wall's middle: on a wall they reach the
        // block above only once the racer is level with its top, while its body, stopped short of the wall, never does; and they
        // never touch what stands on the track.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            racer.Child("Foot").Tagged(ForgeDashPlayerDetectionTrigger.PlayerTag).At(side * 0.75f, -0.58f, 0.6f)
                .Add(new BoxCollider { Size = new(0.4f, 0.35f, 0.3f) });

        var forms = new List<SceneObject>();
        var runner = racer.Child("Runner");
        var figure = runner.Child("Look").Turned(yaw: 0).Figure(color, name: "Figure");
        figure.Wear(Outfits.Cap(Color.White));
        forms.Add(runner);
        forms.Add(Form(racer, "Bulldozer", Vehicles.Bulldozer(color), 0.62f, smashes: true));
        forms.Add(Form(racer, "Tank", Vehicles.Tank(color), 0.72f, smashes: true));
        var truck = Form(racer, "Truck", Vehicles.MonsterTruck(color), 0.6f, smashes: false);
        forms.Add(truck);
        // The truck, the one form at home on the lava, feels the ground after it well ahead, with bumpers low at either side like
        // the feet: its rider sees the lava's end coming and turns into what comes next a moment early, as anyone would.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            truck.Child("Bumper").Tagged(ForgeDashPlayerDetectionTrigger.PlayerTag).At(side * 0.75f, -0.58f, TruckReach)
                .Add(new BoxCollider { Size = new(0.4f, 0.35f, 0.3f) });
        var boat = racer.Child("Boat");
        Ships.Boat(boat.Child("Look").At(0, WaterLevel + 0.05f, 0).Scaled(1.25f), color, BoatKind.Launch);
        forms.Add(boat);
        var helicopter = racer.Child("Helicopter");
        var flying = helicopter.Child("Look").At(0, 0.1f, -0.7f).Scaled(0.42f);
        flying.Shows(Aircraft.Helicopter(color, Colors.Ink));
        flying.Child("Rotor").At(Aircraft.MainRotorPlace).Shows(Aircraft.MainRotor).Spinning(900, Vector3.Up);
        forms.Add(helicopter);
        foreach (var form in forms.Skip(1))
            form.Inactive();

        racer.Child("Puff Sound");
        var puff = racer.AddEffect(Effects.Puff.Scaled(0.55f), new(0, 0.7f, 0));
        var streaks = racer.AddEffect(Effects.Trail, new(0, 0.4f, -0.6f), plays: false);
        var speed = racer.Add(new MorphRacerSpeedUXController { _particleSystemList = [streaks] });
        var entity = racer.Add(new T
        {
            _playerForms = forms,
            _puffParticleSystem = puff,
            _puffSound = isPlayer ? Sounds.Pop : new AudioSFXData(),
            _simpleCharacterAnimator = figure.Animator,
            _speeds = Speeds,
            _rigidbody = body,
        });
        entity.OnCorrectTerrainActivate.Wire(speed, static s => s.Activate());
        entity.OnWrongTerrainActivate.Wire(speed, static s => s.Deactivate());

        var looks = racer.Add(new MorphRacerPlayerAnimationController
        {
            _entityController = entity,
            _amountToSink = 1.4f,
            _sinkTime = 1.2f,
            _sinkableObstacles = [ObstacleType.WATER, ObstacleType.LAVA],
            _animatorDataList = [.. forms.Select((_, i) => new AnimatorListData { AnimatorList = i == 0 ? [figure.Animator] : [] })],
            _animationDataList = [.. Enum.GetValues<ObstacleType>().Select(AnimationsOn)],
        });
        entity.OnGameWon.Wire(looks, static (l, form) => l.Win(form));
        return entity;
    });

    private static SceneObject Form(SceneObject racer, string name, Mesh look, float scale, bool smashes)
    {
        var form = racer.Child(name);
        form.Child("Look").Scaled(scale).Shows(look);
        if (smashes)
        {
            // What it drives into a barrel or a little man, well before its own body gets there.
            form.Child("Formation").Tagged(ForgeDashBarrelController.FormationTag).At(0, 0.6f, 1.4f)
                .Add(new BoxCollider { Size = new(LaneWidth - 0.4f, 1.2f, 1.2f), IsTrigger = true });
        }

        return form;
    }

    /// <summary>How each form goes on a terrain: the runner runs, or swims low in the water; the boat sits at the water's surface.</summary>
    private static TerrainTypeAnimationData AnimationsOn(ObstacleType terrain) => new()
    {
        ObstacleType = terrain,
        VehicleTypeDataList = [.. Enum.GetValues<ObstacleType>().Select(form => new VehicleTypeAnimationData
        {
            VehicleType = form,
            AnimationName = form != ObstacleType.NATURAL ? "" : terrain switch
            {
                ObstacleType.WATER => "Floating",
                ObstacleType.SOLID_BLOCK => "Idle",
                _ => "Move",
            },
            CustomYPosition = (form, terrain) switch
            {
                (ObstacleType.NATURAL, ObstacleType.WATER) => -0.75f,
                (ObstacleType.WATER, not ObstacleType.WATER) => 0.2f,
                _ => 0,
            },
        })],
    };
}
