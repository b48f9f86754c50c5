/*
 * Checks the street monster's walking, eating, shrinking and boss duel in a small street built for
 * the purpose, and the balance of the duel in the real game. StreetGame composes that street with
 * its victims, building and boss out of the monster's way; helpers such as Victim, Building and
 * ReachTheBoss move one of them into its path when a test needs it. The monster walks by itself,
 * so a test places something, lets time run and reads the growth, fight or gameplay state. The
 * numbers expected follow from the values set in StreetGame.Street, so changing those changes the
 * results. GobbleBeastDuelTests loads the real game instead and plays its level 5 duel.
 */
using ZizGames.Runner.GobbleBeast;

namespace ZizGames.Tests.Runner;

/// <summary>
/// A monster on a street of one passer-by, one tank, one building and the boss, steered by the pointer: what eating, walls, shells
/// and the tap duel do to it.
/// </summary>
public sealed class GobbleBeastTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 1200);

    /// <summary>
    /// Starts the test street anew for each test case, so growth, hit points and moved objects do
    /// not carry over from one case to the next.
    /// </summary>
    public GobbleBeastTests()
    {
        Load(new StreetGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    private static GobbleBeast_Core Core => GobbleBeast_Core.Instance!;

    /// <summary>
    /// The level's own copy of the street, held by the core. The lookups below search inside it, so
    /// they find the monster and boss now in play.
    /// </summary>
    private static SceneObject Street => Core._lvlTemplate!;

    private static GobbleBeast_MonsterGrowth Growth => Street.GetInChildren<GobbleBeast_MonsterGrowth>()!;

    /// <summary>
    /// The fight component begins disabled, so the search asks for inactive ones as well.
    /// </summary>
    private static GobbleBeast_MonsterFight Fight => Street.GetInChildren<GobbleBeast_MonsterFight>(includeInactive: true)!;

    private static GobbleBeast_Boss Boss => Street.GetInChildren<GobbleBeast_Boss>()!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    [Fact]
    public void The_monster_registers_with_the_core_and_walks_on_by_itself()
    {
        Assert.Same(Growth.Transform, Core.Player);
        var z = Growth.Transform.Position.Z;
        Seconds(1);
        // No finger has touched the screen: the forward movement is the monster's own, and it must
        // not drift sideways.
        Assert.True(Growth.Transform.Position.Z > z + 1);
        AssertNear(0, Growth.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Dragging_right_turns_the_monster_right_and_letting_go_keeps_its_heading()
    {
        Seconds(0.6f);
        Press(Thumb);
        Frames(3);
        // A press alone gives no turn; only movement of the finger after it counts.
        AssertNear(0, Growth.Get<GobbleBeast_MovementControll>()!._rotation);
        MoveTo(Thumb + new Vector2(40, 0), frames: 4);
        Frames();
        var heading = Growth.Get<GobbleBeast_MovementControll>()!._rotation;
        Assert.True(heading > 0);
        Release();
        Frames(3);
        AssertNear(heading, Growth.Get<GobbleBeast_MovementControll>()!._rotation, 0.01f);
        Seconds(0.5f);
        // The heading outlasts the release, so the monster goes on drifting to the right as it
        // walks.
        Assert.True(Growth.Transform.Position.X > 0.05f);
    }

    /// <summary>
    /// A drag turns the monster as far however the frames come: one reading of the pointer a frame, or one for several frames as a
    /// window that falls behind runs them, with or without a physics step in a frame, and let go of at once after its last move.
    /// </summary>
    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 4, true)]
    [InlineData(3, 10, false)]
    [InlineData(6, 4, true)]
    public void A_drag_turns_the_monster_by_its_length_however_the_frames_come(int framesPerReading, int readings, bool letGo)
    {
        const float pixels = 40;
        Seconds(0.6f);
        Press(Thumb);
        Frames(3);
        var movement = Growth.Get<GobbleBeast_MovementControll>()!;
        MoveInReadings(new Vector2(pixels, 0), readings, framesPerReading);

        // Released with no frame after the last reading, so the movement of that reading must
        // still be counted although the finger is already up.
        if (letGo)
            Release();
        Frames(3);

        // 40 pixels at a side speed of 0.5 give 20, well inside the limits of -45 and 45, so
        // clamping cannot hide a lost or doubled reading.
        AssertNear(pixels * Growth.Get<GobbleBeast_Player>()!.PlayerSideSpeed, movement._rotation, 0.01f);
    }

    [Fact]
    public void Eating_grows_the_monster_walls_and_shells_shrink_it_but_keep_its_stage_and_none_held_is_the_floor()
    {
        // Ten victims reach the first phase limit of 10. The scale is 1 + 10 * 0.1 = 2, and the
        // camera holder gets the inverse, 0.5, so that it does not grow along with its parent.
        for (var i = 0; i < 10; i++)
            Growth.GetBigger(1);
        Assert.Equal(1, Growth.EvolutionNr);
        AssertNear(2, Growth.Transform.LocalScale.X);
        AssertNear(0.5f, Growth.CameraHolder.LocalScale.X);
        Assert.Equal("2", Growth.Lvl1Text.Text);
        Assert.Equal("3", Growth.Lvl2Text.Text);
        Growth.GetBigger(1);
        // The bar shows progress between two phase limits: (11 - 10) / (25 - 10) = 1/15.
        AssertNear(1f / 15, Growth.LvlingSlider.FillAmount);

        Growth.GetSmaller();
        // Shrinking lowers the victims held from 11 to 10 but leaves the base growth at 11. Size
        // follows the first number and the stage follows the second.
        Assert.Equal((10, 11, 1), (Growth.AmountOfHumnasEaten, Growth.BaseGrowth, Growth.EvolutionNr));
        AssertNear(2, Growth.Transform.LocalScale.X);
        AssertNear(0.5f, Growth.CameraHolder.LocalScale.X);

        // Base growth becomes 11 + 14 = 25 and reaches the second limit, while the victims held
        // are only 24; the stage would not change if it followed the victims held.
        for (var i = 0; i < 14; i++)
            Growth.GetBigger(1);
        Assert.Equal(2, Growth.EvolutionNr);
        // From this stage on the hit points are shown instead of the levelling bar, whose whole
        // parent object is switched off.
        Assert.True(Growth.HpText.Enabled);
        Assert.False(Growth.LvlingSlider.Transform.Parent!.SceneObject.IsActive);

        // 40 losses against 24 victims held: the count must stop at 0 and the scale at 1, not go
        // below them.
        for (var i = 0; i < 40; i++)
            Growth.GetSmaller();
        Assert.Equal(0, Growth.AmountOfHumnasEaten);
        AssertNear(1, Growth.Transform.LocalScale.X);
    }

    /// <summary>A tank shakes the camera as it is eaten, a person does not; a name too short for the kind letter counts as a person.</summary>
    [Theory]
    [InlineData("GobbleStreet #T tank", true)]
    [InlineData("GobbleStreet #H person", false)]
    [InlineData("T", false)]
    public void Walking_into_a_victim_eats_it_and_only_a_tank_shakes_the_camera(string name, bool shakes)
    {
        // The same passer-by serves in all rows, so it is the name alone that decides the kind. In
        // the long names the letter after the # is at index 14; "T" has a single character and
        // nothing there.
        var victim = Victim(name, 4);
        Seconds(0.6f);
        PlayUntil(() => !victim.IsActive, seconds: 3);

        Assert.Equal(1, Growth.AmountOfHumnasEaten);
        // A running shake is held in this field and cleared when it ends, so it is read right
        // after the victim is eaten.
        Assert.Equal(shakes, Core._cameraShakeCRT != null);
    }

    [Fact]
    public void Walking_into_a_building_wrecks_it_and_sheds_a_victim()
    {
        // Two victims are eaten first so that there is one to shed: the wall takes the count from
        // 2 to 1 and leaves the base growth at 2.
        Growth.GetBigger(1);
        Growth.GetBigger(1);
        var building = Building(5);
        PlayUntil(() => !building.Building.IsActive, seconds: 3);

        Assert.True(building.BuildingFractured.IsActive);
        Assert.Equal((1, 2), (Growth.AmountOfHumnasEaten, Growth.BaseGrowth));
        // The collider is switched off with the wreck, so walking on through it cannot cost a
        // second victim.
        Assert.False(building.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void A_tank_turns_its_turret_to_the_monster_and_its_shell_shrinks_it()
    {
        for (var i = 0; i < 3; i++)
            Growth.GetBigger(1);
        // The monster stands still, so that it is the shell that reaches it and not the monster
        // that walks into something.
        Growth.Get<GobbleBeast_Player>()!.PlayerSpeed = 0;
        // 6 to the side and 10 ahead is about 11.7 away, within the sensor's radius of 20, and off
        // the turret's starting line so that it has to turn before it can hit.
        Street.GetInChildren<GobbleBeast_Tank>()!.SceneObject.Transform.Position = Growth.Transform.Position + new Vector3(6, 0, 10);
        PlayUntil(() => Growth.AmountOfHumnasEaten < 3, seconds: 4);

        Assert.Equal((2, 3), (Growth.AmountOfHumnasEaten, Growth.BaseGrowth));
        Assert.True(Gameplay.IsInGameplay);
    }

    /// <summary>
    /// The expected axis is (-cos yaw, 0, sin yaw), level and at right angles to where the turret
    /// points: at yaw 0 it points along Z and the axis lies along X.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 0)]
    [InlineData(90, 0, 0, 1)]
    [InlineData(180, 1, 0, 0)]
    [InlineData(270, 0, 0, -1)]
    public void The_recoil_tilts_the_body_about_the_axis_across_the_turret(float yaw, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), GobbleBeast_Tank.RecoilAxis(yaw));

    [Fact]
    public void A_building_of_many_pieces_shakes_the_camera_longer()
    {
        // The 40 here is the distance ahead, not the number of pieces; those are set on the next
        // line.
        var building = Building(40);
        // One body repeated is enough, as only the number of parts matters. 40 is the last count
        // with the short shake of 0.4 seconds, and the 41st part brings 0.75.
        building.Parts = [.. Enumerable.Repeat(building.Parts[0], 40)];
        AssertNear(0.4f, building.ShakeSeconds);
        building.Parts.Add(building.Parts[0]);
        AssertNear(0.75f, building.ShakeSeconds);
    }

    [Fact]
    public void At_the_boss_the_monster_stands_and_fights_with_its_base_hit_points_plus_the_victims_it_holds()
    {
        // 20 eaten and 5 lost leave 15 held. With a base of 10 that gives 25 hit points and a
        // tenth of it, 2.5, as the damage of one blow, in place of the 1 set in the street.
        for (var i = 0; i < 20; i++)
            Growth.GetBigger(1);
        for (var i = 0; i < 5; i++)
            Growth.GetSmaller();
        ReachTheBoss();

        // The walking component is switched off for the duel, otherwise the monster would walk on
        // past the boss.
        Assert.False(Growth.Get<GobbleBeast_Player>()!.Enabled);
        AssertNear(Growth.BaseHP + 15, Fight.PlayerHP);
        AssertNear(0.1f * (Growth.BaseHP + 15), Fight.PlayerDmg);
        Assert.Equal($"{Growth.BaseHP + 15} HP", Fight.HPtext.Text);
        Assert.Equal("10 HP", Boss.HPtext.Text);
    }

    /// <summary>Two taps a second: the first counts 1.2 s after the fight starts, and a tap before the next half second is lost.</summary>
    [Fact]
    public void Taps_strike_the_boss_no_faster_than_allowed_and_the_boss_dies_below_zero_not_at_it()
    {
        ReachTheBoss();
        // With 100 seconds between its attacks the boss does not strike during the test, so a loss
        // cannot cut it short.
        Boss.BossAttackTimeSpan = new(100, 100);
        // Comes right after the fight starts, inside the opening 1.2 seconds, and must leave the
        // boss at 10.
        Tap(Thumb);
        Frames();
        AssertNear(10, Boss.BossHP);
        Seconds(1.25f);
        Tap(Thumb);
        Frames();
        var afterOne = Boss.BossHP;
        Assert.True(afterOne < 10);
        // Follows the counted tap after a single frame, far less than the half second that two
        // hits per second require, so it does nothing.
        Tap(Thumb);
        Frames();
        AssertNear(afterOne, Boss.BossHP);

        // Set to exactly one blow's damage, so the next hit leaves 0. At 0 the boss still stands,
        // and it takes one more blow to win.
        Boss.BossHP = Fight.PlayerDmg;
        Seconds(0.5f);
        Tap(Thumb);
        Frames();
        AssertNear(0, Boss.BossHP);
        Assert.True(Gameplay.IsInGameplay);

        Seconds(0.5f);
        Tap(Thumb);
        Frames(2);
        Assert.True(Gameplay.IsGameWon);
    }

    [Fact]
    public void A_monster_that_never_taps_is_beaten_by_the_boss_and_says_why()
    {
        ReachTheBoss();
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 20);

        Assert.True(Gameplay.IsGameLost);
        // With nothing eaten the monster has 10 hit points. Blows of 3 leave 7, 4 and 1, and the
        // label still reads 1 after the blow that ends the duel.
        Assert.Equal("1 HP", Fight.HPtext.Text);
        Assert.Equal(Fight.LossReason, Gameplay.LossReason);
        Assert.False(Fight.Enabled);
    }

    [Fact]
    public void A_camera_shake_started_while_another_runs_replaces_it()
    {
        // The first shake would last 5 seconds. If it were not stopped, it would still be running
        // when the field is checked 0.3 seconds after the second, which lasts only 0.1.
        Core.CameraShake(5, 0.1f);
        var first = Core._cameraShakeCRT!;
        Core.CameraShake(0.1f, 0.5f);
        Assert.False(first.IsRunning);
        Assert.Equal((0.1f, 0.5f), (Core._duration, Core._magnitude));
        Seconds(0.3f);
        Assert.Null(Core._cameraShakeCRT);
    }

    /// <summary>
    /// Brings the boss to the monster by moving the holder it hangs from, 3 units ahead, and waits
    /// for the fight to begin. Victims have to be eaten before this call, because the fight takes
    /// its hit points from those held when it starts.
    /// </summary>
    private void ReachTheBoss()
    {
        Boss.Transform.Parent!.Position = Growth.Transform.Position + new Vector3(0, 0, 3);
        PlayUntil(() => Fight.Enabled, seconds: 3);
        Frames(2);
    }

    /// <summary>
    /// Moves the street's only passer-by into the monster's path and renames it. There is one such
    /// object, so a second call would move the first victim rather than add another.
    /// </summary>
    private static SceneObject Victim(string name, float ahead)
    {
        var victim = Street.GetInChildren<GobbleBeast_Stickman>()!.SceneObject;
        victim.Name = name;
        victim.Transform.Position = Growth.Transform.Position + new Vector3(0, 0, ahead);
        return victim;
    }

    /// <summary>
    /// Moves the street's only building the given distance ahead of the monster; the argument says
    /// nothing of its pieces.
    /// </summary>
    private static GobbleBeast_Building Building(float ahead)
    {
        var building = Street.GetInChildren<GobbleBeast_Building>()!;
        building.Transform.Position = Growth.Transform.Position + new Vector3(0, 0, ahead);
        return building;
    }

    /// <summary>Everything of the street far out of the monster's way, to be put in its path by each test.</summary>
    public sealed class StreetGame : Game
    {
        public override string Goal => "Eat.";

        public override Gesture Gesture => Gesture.Drag;

        /// <summary>
        /// The street is handed over as a template and belongs to the level, while the core sits in
        /// the world outside it.
        /// </summary>
        public override void Compose()
        {
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO { LevelData = new() { Template = Template.Of("Street", Street) } }]);
            scene.List(scene.World.Child("Core").Add(new GobbleBeast_Core { Camera = scene.Camera }));
        }

        /// <summary>
        /// Builds the street from the monster outwards. The order matters where one component is
        /// given another: growth comes before the animation controller, which comes before the
        /// player, which comes before the fight.
        /// </summary>
        private static void Street(SceneObject root)
        {
            var (bar, hp, lvl1, lvl2) = (Bar(root, "Run"), Label(root, "Hp"), Label(root, "Lvl1"), Label(root, "Lvl2"));
            var monster = root.Child("Monster").Tagged("Player");
            var body = monster.Add(new Body { UseGravity = false });
            monster.Add(new BoxCollider { Size = new(1, 2, 1), Center = new(0, 1, 0) });
            // Only the first stage is visible at the start; the other two wait for the monster to
            // grow.
            var stages = new[] { monster.Child("Stage 1"), Inactive(monster.Child("Stage 2")), Inactive(monster.Child("Stage 3")) };
            // The growth tests rest on these values: 0.1 of scale per victim, stage limits at 10,
            // 25 and 40, and 10 base hit points.
            var growth = monster.Add(new GobbleBeast_MonsterGrowth
            {
                Evolution = monster.Add<AudioSource>(),
                Eat = monster.Add<AudioSource>(),
                GrowthFactor = 0.1f,
                BaseHP = 10,
                CameraHolder = monster.Child("Camera Holder").At(0, 6, -8).Transform,
                HpText = hp,
                Lvl1Text = lvl1,
                Lvl2Text = lvl2,
                LvlingSlider = bar.Green,
                EvolutionsObj = stages,
                EvolutionPhase = [10, 25, 40],
                EvolutionVFX = monster.Add<ParticleSystem>(),
                EatVFX = [monster.Child("Tank Bite").Add<ParticleSystem>(), monster.Child("Bite").Add<ParticleSystem>()],
            });
            // The hit points stay hidden while the levelling bar is shown.
            hp.Enabled = false;
            var animation = monster.Add(new GobbleBeast_AnimationController { MyAnimator = [.. stages.Select(static stage => stage.Add<Animator>())], Player = growth });
            var movement = monster.Add(new GobbleBeast_MovementControll { MyRigidbody = body, MinMaxRotation = new(-45, 45), MinMaxPos = new(-6, 6) });
            var player = monster.Add(new GobbleBeast_Player
            {
                AnimationController = animation,
                Movement = movement,
                PlayerSpeed = 250,
                PlayerSideSpeed = 0.5f,
                CameraHolder = growth.CameraHolder,
                CameraHolderFight = monster.Child("Fight Holder").At(6, 5, -4).Transform,
            });
            var fight = Bar(root, "Monster Fight");
            // Starts disabled; reaching the boss enables it, which is what ReachTheBoss waits for.
            // Two hits per second make half a second the shortest time between blows that count.
            monster.Add(new GobbleBeast_MonsterFight
            {
                PlayerDmg = 1,
                MaxHitPerSecond = 2,
                Player = player,
                Growth = growth,
                AC = animation,
                RunnHpText = hp.SceneObject,
                FightHealthBar = fight.Root,
                HPtext = fight.Text,
                HealthBarGreen = fight.Green,
                HealthBarRed = fight.Red,
                LossReason = "eaten",
                Enabled = false,
            });

            var panic = root.Child("Panic").Add(new GobbleBeast_PanicStarter { Player = monster.Transform });
            panic.SceneObject.Add(new SphereCollider { Radius = 6, IsTrigger = true });

            // 30 to the side, while the monster is held between -6 and 6, so it cannot be eaten
            // until a test moves it.
            var person = root.Child("GobbleStreet #H person").At(30, 0, 0).Tagged("Enemy");
            person.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true, Center = new(0, 0.5f, 0) });
            person.Add(new GobbleBeast_Stickman { Animator = person.Add<Animator>(), Speed = 2 });

            var tank = root.Child("GobbleStreet #T tank").At(-30, 0, 0).Tagged("Enemy");
            tank.Add(new BoxCollider { Size = new(2, 1, 3), IsTrigger = true });
            var turret = tank.Child("Turret").At(0, 1, 0);
            // Hangs from the street and not from the tank, so once fired it does not turn or move
            // with the turret.
            var shell = Inactive(root.Child("Shell"));
            var rules = tank.Add(new GobbleBeast_Tank
            {
                CannonEnd = turret.Child("Muzzle").At(0, 0, 1.5f).Transform,
                Turret = turret.Transform,
                Body = tank.Child("Hull").Transform,
                Shell = shell.Transform,
                ShellVelocity = 20,
                ShotVFX = tank.Add<ParticleSystem>(),
                HitVFX = root.Child("Hit").Add<ParticleSystem>(),
                HitMVFX = root.Child("Monster Hit").Add<ParticleSystem>(),
                AimSpeed = 10,
                ShotShakingFactor = 5,
            });
            // The tank stands at -30 and the sensor reaches 20, to about -10, short of the
            // monster's limit at -6. The tank therefore leaves other tests alone until it is moved
            // closer.
            var sensor = tank.Child("Sensor").Add(new GobbleBeast_TankSensor { Tank = rules });
            sensor.SceneObject.Add(new SphereCollider { Radius = 20, IsTrigger = true });

            var building = root.Child("Building").At(30, 0, 30).Tagged("Wall");
            building.Add(new BoxCollider { Size = new(4, 4, 2), Center = new(0, 2, 0), IsTrigger = true });
            // The broken pieces stay hidden until the building is wrecked, when they take the
            // place of the whole one. The shake test needs at least one part here to repeat.
            var pieces = Inactive(building.Child("Pieces"));
            building.Add(new GobbleBeast_Building
            {
                Building = building.Child("Whole"),
                BuildingFractured = pieces,
                DestroyVFX = building.Add<ParticleSystem>(),
                Parts = [pieces.Child("Piece").Add(new Body())],
            });

            var bossBar = Bar(root, "Boss Fight");
            // 200 units down the street, so that no test meets the boss by just walking for a few
            // seconds. The boss hangs from this holder, and tests move the holder.
            var holder = root.Child("Boss Holder").At(0, 0, 200);
            var boss = holder.Child("Boss");
            boss.Add(new BoxCollider { Size = new(3, 3, 1), Center = new(0, 1.5f, 0), IsTrigger = true });
            boss.Add(new GobbleBeast_Boss
            {
                BossHP = 10,
                BossDmg = 3,
                BossAttackTimeSpan = new(0.5f, 1),
                Animator = boss.Add<Animator>(),
                FightHealthBar = bossBar.Root,
                HPtext = bossBar.Text,
                HealthBarGreen = bossBar.Green,
                HealthBarRed = bossBar.Red,
            });
        }

        /// <summary>
        /// Hands the object back so that it can be switched off in the same expression that creates
        /// it.
        /// </summary>
        private static SceneObject Inactive(SceneObject thing)
        {
            thing.IsActive = false;
            return thing;
        }

        private static RichLabel Label(SceneObject root, string name) => root.Child(name).Add<RichLabel>();

        private static (SceneObject Root, RichLabel Text, Image Green, Image Red) Bar(SceneObject root, string name)
        {
            var bar = root.Child(name);
            return (bar, bar.Child("Text").Add<RichLabel>(), bar.Child("Green").Add<Image>(), bar.Child("Red").Add<Image>());
        }
    }
}

/// <summary>The real streets' duels: what the monster ate decides them, not how fast the finger taps.</summary>
public sealed class GobbleBeastDuelTests : EngineTest
{
    /// <summary>At level 5, a monster that ate two loses though it taps as fast as the duel allows, and one that ate twelve wins.</summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    public void The_victims_held_decide_the_duel_at_the_fastest_taps(int eaten, bool wins)
    {
        Load(new GobbleBeastGame().Compose);
        // Level 5, counted from 0, chosen before Play is clicked so that this street is the one
        // built.
        LevelManager.Instance.CurrentLevelIndex = 4;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        var monster = GobbleBeast_Core.Instance!.Player;
        var growth = monster.Get<GobbleBeast_MonsterGrowth>()!;
        var fight = monster.Get<GobbleBeast_MonsterFight>()!;
        // Written straight to the count instead of eating victims one by one, and before the boss
        // is near, since the fight reads it when it starts.
        growth.AmountOfHumnasEaten = eaten;
        var boss = GobbleBeast_Core.Instance._lvlTemplate!.GetInChildren<GobbleBeast_Boss>()!;
        boss.Transform.Parent!.Position = monster.Position + new Vector3(0, 0, 3);
        PlayUntil(() => fight.Enabled, seconds: 3);

        // Taps five times a second for at most 30 seconds, about 150 taps, and stops as soon as
        // the duel is decided.
        for (var tapped = 0f; tapped < 30 && GameplayManager.Instance.IsInGameplay; tapped += 0.2f)
        {
            Tap(new(540, 1200));
            Seconds(0.2f);
        }

        Assert.Equal(wins, GameplayManager.Instance.IsGameWon);
        // Both results are checked because an undecided duel is neither won nor lost, and would
        // pass the first check in the row that expects a loss.
        Assert.Equal(!wins, GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void A_street_tried_again_after_a_lost_duel_starts_without_one()
    {
        Load(new GobbleBeastGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = 4;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        var monster = GobbleBeast_Core.Instance!.Player;
        // The duel is lost where the street's boss stands, which is where the street tried again puts its own boss.
        var boss = GobbleBeast_Core.Instance._lvlTemplate!.GetInChildren<GobbleBeast_Boss>()!;
        // Here the monster is taken to the boss, not the boss to the monster as in the other
        // duels. It is left 3 units short and never taps, so the boss beats it.
        monster.Get<Body>()!.Position = boss.Transform.Position - new Vector3(0, 0, 3);
        PlayUntil(() => GameplayManager.Instance.IsGameLost, seconds: 15);
        Assert.True(GameplayManager.Instance.IsGameLost);

        UIActions.Click(ButtonNames.Retry);
        // Long enough for a duel to start if the new monster still stood at the boss or kept
        // anything of the lost fight.
        Seconds(4);
        var again = GobbleBeast_Core.Instance.Player;
        // The retry must build a new monster; checking the old one would say nothing about how the
        // street starts again.
        Assert.NotEqual(monster, again);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.False(again.Get<GobbleBeast_MonsterFight>()!.Enabled);
        Assert.True(again.Get<GobbleBeast_Player>()!.Enabled);
    }
}
