namespace ZizGames.Runner.GobbleBeast;

/// <summary>The monster and its three bodies, the passers-by, the tanks, the buildings and the boss of a street.</summary>
public sealed class GobbleBeastTemplates(Palette palette, GobbleBeastHud hud)
{
    /// <summary>Forward speed factor: about 6 units a second at the engine's step.</summary>
    public const float Speed = 300;

    /// <summary>Degrees of turn a step for each pixel the finger moves in a frame.</summary>
    public const float SideSpeed = 0.12f;

    public const float MostHeading = 40;

    /// <summary>
    /// Where the running camera rides behind the monster, and its pitch: low enough that the boss at the far end of the street stands
    /// below the level's badge at the top of the screen.
    /// </summary>
    public static readonly Vector3 RunCamera = new(0, 9, -11);

    public const float RunPitch = 28;

    /// <summary>The far sides of the street, where the monster walks no further.</summary>
    public const float Side = 4.6f;

    public const float GrowthFactor = 0.025f;
    public const int BaseHP = 10;

    /// <summary>Taps allowed a second in the duel, and the boss's blow and its waits.</summary>
    public const int HitsPerSecond = 5;

    public const float BossBlow = 4;

    /// <summary>A tap's damage for each ten hit points the monster brings to the duel.</summary>
    public const float TapDamage = 1.5f;
    public static readonly Vector2 BossWaits = new(1.1f, 1.6f);

    /// <summary>The first 14 characters of every eaten thing's name, before its kind letter.</summary>
    public const string KindPrefix = "Street victim ";

    public static readonly int[] Stages = [8, 20, 40];

    private static readonly Color Asphalt = Color.Hex(0x5B6378);

    /// <summary>The monster at the start of the street, with its camera holders and its duel switched off.</summary>
    public GobbleBeast_Player Monster(SceneObject level)
    {
        var monster = level.Child("Monster").Tagged("Player");
        monster.Add(new Marked());
        var body = monster.Add(new Body { UseGravity = false, Interpolate = true, Locks = BodyLocks.RotationX | BodyLocks.RotationZ });
        monster.Add(new BoxCollider { Size = new(1.4f, 2, 1.4f), Center = new(0, 1.1f, 0) });
        var sizes = new[] { 1f, 1.6f, 2.3f };
        var stages = new SceneObject[3];
        var animators = new Animator[3];
        for (var i = 0; i < 3; i++)
        {
            stages[i] = monster.Child($"Stage {i + 1}");
            var creature = stages[i].Monster(palette.Player, sizes[i], i);
            animators[i] = creature.Animator;
            stages[i].Add(new GobbleBeastGait { Animator = creature.Animator, Watched = "Moving" });
            if (i > 0)
                stages[i].IsActive = false;
        }

        var effects = monster.Child("Effects");
        var growth = monster.Add(new GobbleBeast_MonsterGrowth
        {
            Evolution = monster.Add(new AudioSource { Clip = Sounds.PowerUp }),
            Eat = monster.Add(new AudioSource { Clip = Sounds.Gulp }),
            GrowthFactor = GrowthFactor,
            CameraHolder = monster.Child("Camera Holder").At(RunCamera).Turned(pitch: RunPitch).Transform,
            BaseHP = BaseHP,
            HpText = hud.Top,
            Lvl1Text = hud.Stage,
            Lvl2Text = hud.NextStage,
            LvlingSlider = hud.StageFill,
            EvolutionsObj = stages,
            EvolutionPhase = [.. Stages],
            EvolutionVFX = effects.AddEffect(Effects.Confetti, at: new(0, 2, 0), plays: false),
            EatVFX =
            [
                effects.AddEffect(Effects.Explosion.Scaled(0.7f), at: new(0, 1, 1), plays: false),
                effects.AddEffect(Effects.Splash.Tinted(palette.Accent).Scaled(0.6f), at: new(0, 1.2f, 1), plays: false),
            ],
        });
        var animation = monster.Add(new GobbleBeast_AnimationController { MyAnimator = animators, Player = growth });
        var movement = monster.Add(new GobbleBeast_MovementControll
        {
            MyRigidbody = body,
            MinMaxRotation = new(-MostHeading, MostHeading),
            MinMaxPos = new(-Side, Side),
        });
        var player = monster.Add(new GobbleBeast_Player
        {
            AnimationController = animation,
            Movement = movement,
            PlayerSpeed = Speed,
            PlayerSideSpeed = SideSpeed,
            CameraHolder = growth.CameraHolder,
            CameraHolderFight = monster.Child("Fight Holder").At(GobbleBeastFraming.FightOffset).Turned(pitch: GobbleBeastFraming.FightPitch, yaw: -GobbleBeastFraming.FightYaw).Transform,
        });
        monster.Add(new GobbleBeast_MonsterFight
        {
            PlayerDmg = TapDamage,
            MaxHitPerSecond = HitsPerSecond,
            Player = player,
            Growth = growth,
            AC = animation,
            RunnHpText = hud.RunHpPill,
            FightHealthBar = hud.Monster.Root,
            HPtext = hud.Monster.Text,
            HealthBarGreen = hud.Monster.Green,
            HealthBarRed = hud.Monster.Red,
            LossReason = "GobbleBeast_lost_boss",
            Enabled = false,
        });

        monster.Add(new GobbleBeastFraming { Growth = growth, Player = player });
        var panic = level.Child("Panic").Add(new GobbleBeast_PanicStarter { Player = monster.Transform });
        panic.SceneObject.Add(new Body { IsKinematic = true, UseGravity = false });
        panic.SceneObject.Add(new SphereCollider { Radius = 9, IsTrigger = true });
        return player;
    }

    /// <summary>A passer-by, facing down the street, who runs that way once the monster draws near.</summary>
    public void Person(SceneObject things, float x, float z, int index)
    {
        var person = things.Child(KindPrefix + "H").At(x, 0, z).Tagged("Enemy");
        var colours = new[] { Colors.Orange, Colors.Teal, Colors.Pink, Colors.Yellow };
        var figure = person.Figure(colours[index % colours.Length]);
        person.Add(new BoxCollider { Size = new(0.9f, 2, 0.9f), Center = new(0, 1, 0), IsTrigger = true });
        person.Add(new GobbleBeast_Stickman { Animator = figure.Animator, Speed = 2.2f });
        person.Add(new GobbleBeastGait { Animator = figure.Animator, Watched = "State" });
    }

    /// <summary>A tank facing the monster, whose turret follows it once it is near and fires a shell that shrinks it.</summary>
    public void Tank(SceneObject level, SceneObject things, float x, float z)
    {
        var tank = things.Child(KindPrefix + "T").At(x, 0, z).Turned(yaw: 180).Tagged("Enemy");
        tank.Add(new BoxCollider { Size = new(2, 1.4f, 2.6f), Center = new(0, 0.7f, 0), IsTrigger = true });
        var hull = tank.Child("Hull");
        hull.Child("Look").Shows(Vehicles.Tank(palette.Danger));
        var turret = hull.Child("Turret").At(0, 1.05f, 0);
        turret.Child("Barrel").At(0, 0, 0.9f).Shows(Shapes.Box(0.22f, 0.22f, 1.4f), Colors.Ink);
        var shell = level.Child("Shell").Inactive();
        shell.Child("Look").Shows(Shapes.Sphere(0.28f, 10), Materials.Glowing(Colors.Orange));
        var rules = tank.Add(new GobbleBeast_Tank
        {
            CannonEnd = turret.Child("Muzzle").At(0, 0, 1.7f).Transform,
            Turret = turret.Transform,
            Body = hull.Transform,
            Shell = shell.Transform,
            ShellVelocity = 16,
            ShotVFX = turret.AddEffect(Effects.Smoke, at: new(0, 0, 1.7f), plays: false),
            HitVFX = level.Child("Shell Hit").AddEffect(Effects.Debris, plays: false),
            HitMVFX = level.Child("Monster Hit").AddEffect(Effects.Explosion.Scaled(0.5f), plays: false),
            AimSpeed = 4,
            ShotShaking = new(new CurveKey(0, 0), new CurveKey(0.2f, 1), new CurveKey(1, 0)),
            ShotShakingFactor = 8,
        });
        var sensor = tank.Child("Sensor").Add(new GobbleBeast_TankSensor { Tank = rules });
        sensor.SceneObject.Add(new SphereCollider { Radius = 13, IsTrigger = true });
    }

    /// <summary>A block of flats that falls to pieces when the monster walks through it or a shell strikes it.</summary>
    public void Building(SceneObject things, float x, float z, int index)
    {
        var building = things.Child("Building").At(x, 0, z).Tagged("Wall");
        building.Add(new BoxCollider { Size = new(2.6f, 5, 2.4f), Center = new(0, 2.5f, 0), IsTrigger = true });
        var whole = building.Child("Whole");
        whole.Child("Look").Shows(Buildings.Block(2 + index % 2)).Scaled(0.55f);
        var pieces = building.Child("Pieces").Inactive();
        var parts = new List<Body>();
        var look = Shapes.Box(0.8f, 0.8f, 0.8f);
        for (var i = 0; i < 12; i++)
        {
            var piece = pieces.Child("Piece").At(-0.9f + i % 3 * 0.9f, 0.5f + i / 3 * 0.9f, 0);
            piece.Shows(look, palette.Scenery);
            piece.Add(new BoxCollider { Size = new(0.8f, 0.8f, 0.8f) });
            parts.Add(piece.Add(new Body { Mass = 1 }));
        }

        building.Add(new GobbleBeast_Building
        {
            Building = whole,
            BuildingFractured = pieces,
            DestroyVFX = building.AddEffect(Effects.Smoke, at: new(0, 1, 0), plays: false),
            Parts = parts,
        });
    }

    /// <summary>The boss at the end of the street, under a holder that turns it to face the monster.</summary>
    public void Boss(SceneObject level, float z, int hp)
    {
        var holder = level.Child("Boss Holder").At(0, 0, z).Turned(yaw: 180);
        var boss = holder.Child("Boss");
        var creature = boss.Boss(palette.Danger, 2.4f);
        boss.Add(new GobbleBeastGait { Animator = creature.Animator, Watched = "" });
        boss.Add(new BoxCollider { Size = new(2 * Side + 6, 4, 3), Center = new(0, 2, 2.5f), IsTrigger = true });
        boss.Add(new GobbleBeast_Boss
        {
            BossHP = hp,
            BossDmg = BossBlow,
            BossAttackTimeSpan = BossWaits,
            Animator = creature.Animator,
            FightHealthBar = hud.Boss.Root,
            HPtext = hud.Boss.Text,
            HealthBarGreen = hud.Boss.Green,
            HealthBarRed = hud.Boss.Red,
        });
    }

    /// <summary>The street's road and pavements, from before the start to past the boss.</summary>
    public void Street(SceneObject level, float length)
    {
        var road = level.Child("Road").At(0, -0.25f, length / 2 - 10);
        road.Shows(Shapes.Box(2 * Side + 3, 0.5f, length + 20), Asphalt);
        road.Add(new BoxCollider { Size = new(2 * Side + 12, 0.5f, length + 20) });
        for (var side = -1; side <= 1; side += 2)
            level.Child("Pavement").At(side * (Side + 2.5f), -0.1f, length / 2 - 10).Shows(Shapes.Box(2, 0.5f, length + 20), palette.Floor);
    }
}
