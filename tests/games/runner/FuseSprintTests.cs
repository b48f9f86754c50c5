/*
 * Checks the rules of the walking bomb one by one, mostly on TrackGame, a small game built in code
 * with known distances, healths and damages. Play loads it, lets a test dress the track with extra
 * things and clicks through to the running level; the test then uses the pointer or calls Runner,
 * Bomb or the meter directly. The expected numbers rest on the sizes set in TrackGame's helpers,
 * so a change there must be carried into the tests. The checks of courses, wreckage and fleeing
 * guards use the data or the scene of FuseSprintGame instead.
 */
using ZizGames.Runner.FuseSprint;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The walking bomb on a small track of three segments, the last bending 30 degrees to the right into an enemy base: the drag, the
/// turn, pickups and evolutions, an obstacle, the blast in the base, the meter and the tear-down.
/// </summary>
public sealed class FuseSprintTests : EngineTest
{
    private static FuseSprintPlayer Bomb => FuseSprintPlayer.Instance!;

    private static FuseSprintLevelRunner Runner => FuseSprintLevelRunner.Instance!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>
    /// The dress callback runs while the level template is being built, so what it adds belongs to
    /// the level and is there when the run starts.
    /// </summary>
    private void Play(Action<SceneObject>? dress = null)
    {
        Load(new TrackGame(dress).Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    /// <summary>
    /// 540 pixels make one unit: 270 gives 0.5 and -540 gives -1. A drag of 1000 would give about
    /// 1.85 and is held at 1.5.
    /// </summary>
    [Theory]
    [InlineData(270, 0.5f)]
    [InlineData(-540, -1)]
    [InlineData(1000, 1.5f)]
    public void A_drag_across_the_screen_swerves_the_bomb_two_units_and_never_beyond_one_and_a_half(float pixels, float across)
    {
        Play();
        Press(new(540, 900));
        // The drag goes in two strokes without lifting the finger, so the swerve has to add up
        // over the moves.
        MoveTo(new(540 + pixels / 2, 900), frames: 4);
        MoveTo(new(540 + pixels, 900), frames: 4);
        Release();
        Frames(2);

        AssertNear(across, Runner.PathTrackerX.LocalPosition.X, 0.02f);
        // The body follows the tracker across, hence the wider tolerance.
        AssertNear(across, Runner.Body.Position.X, 0.05f);
    }

    [Fact]
    public void A_stopped_bomb_does_not_swerve()
    {
        Play();
        Runner.Stop();
        // Swerve takes a share of the screen's width, so on a moving bomb this would go as far as
        // the limit of 1.5.
        Runner.Swerve(1);

        Assert.Equal(0, Runner.PathTrackerX.LocalPosition.X);
    }

    [Fact]
    public void At_the_bend_the_path_turns_with_the_segment_keeping_the_bomb_as_far_across_and_the_trigger_on_the_bisector()
    {
        Play();
        // Half a screen at two units per screen puts the bomb 1 across, the distance that must
        // survive the bend.
        Runner.Swerve(0.5f);
        var level = FuseSprintLevelController.Instance!;
        var turned = 0;
        Runner.OnEndSegmentReached.AddListener(() => turned++);

        PlayUntil(() => Runner.CurrentSegment == level.EndSegment, seconds: 4);
        // Past the steps that show a turned transform part of the way round.
        Steps(3);
        // Turning again into the segment already reached must change nothing: the count below
        // stays at one and the yaw at 30.
        Runner.Turn(level.EndSegment);

        Assert.Equal(1, turned);
        AssertNear(30, Runner.PathTracker.EulerAngles.Y, 0.01f);
        AssertNear(1, Runner.PathTrackerX.LocalPosition.X, 0.001f);
        // The segment is turned 30, so a trigger turned back by 15 faces 15 in the world, halfway
        // between the old and the new direction. DeltaAngle makes an angle read as 345 into -15.
        AssertNear(-15, Maths.DeltaAngle(0, level.EndSegment._turnTrigger.Transform.LocalEulerAngles.Y), 0.01f);
        // The middle segment lies a thousandth below the last, so the two floors do not share a
        // plane where they meet.
        AssertNear(-0.001f, level.Segments[1].Transform.Position.Y, 0.0001f);
        AssertNear(0, level.EndSegment.Transform.Position.Y, 0.0001f);
    }

    /// <summary>
    /// Nine pickups leave the kind alone; the tenth raises it and empties the count. At the last
    /// kind the count is no longer emptied: after 40 pickups and 4 evolutions, 12 more bring it to
    /// 12, and the tenth, eleventh and twelfth each raise the event, which makes 7.
    /// </summary>
    [Theory]
    [InlineData(9, FuseSprintBombType.Grenade, 9, 0)]
    [InlineData(10, FuseSprintBombType.Dynamite, 0, 1)]
    [InlineData(40, FuseSprintBombType.Futuristic, 0, 4)]
    [InlineData(52, FuseSprintBombType.Futuristic, 12, 7)]
    public void Every_tenth_pickup_evolves_the_bomb_up_to_the_last_kind(int pickups, FuseSprintBombType type, int count, int evolutions)
    {
        Play();
        var raised = 0;
        Bomb.OnEvolution.AddListener(() => raised++);

        for (var i = 0; i < pickups; i++)
            Bomb.AddPickup();

        Assert.Equal((type, count, evolutions), (Bomb.CurrentBombType, Bomb.CurrentPickups, raised));
        // Damage grows by 10 with each kind, from 10 for the first to 50 for Futuristic.
        Assert.Equal((int)type * 10 + 10, Bomb.CurrentDamage);
        Assert.All(Bomb._bombTypes, record => Assert.Equal(record.Type == type, record.Model!.IsActive));
    }

    [Fact]
    public void A_pickup_on_the_track_counts_and_an_obstacle_blows_the_bomb_up_and_loses_the_level()
    {
        Play(static level =>
        {
            Thing(level, FuseSprintInteractableType.Pickup, 2);
            Thing(level, FuseSprintInteractableType.Obstacle, 6);
            // Lies half a unit behind the first obstacle, in the way of a bomb that did not stop
            // there.
            Thing(level, FuseSprintInteractableType.Obstacle, 6.5f);
        });

        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 3);

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal(1, Bomb.CurrentPickups);
        Assert.False(Bomb.IsLive);
        Assert.True(Runner.IsStopped);
        Assert.False(Bomb._rootModel!.IsActive);
        // The place is kept after the loss and compared a second later, which shows that the
        // blown-up bomb does not walk on.
        var at = Runner.Body.Position.Z;
        Seconds(1);
        AssertNear(at, Runner.Body.Position.Z, 0.001f);
    }

    /// <summary>
    /// The building has a health of 30: Dynamite's 20 does not reach it, C4's 30 just does.
    /// Breaking nothing still wins.
    /// </summary>
    [Theory]
    [InlineData(FuseSprintBombType.Dynamite, false)]
    [InlineData(FuseSprintBombType.C4, true)]
    public void The_bomb_walks_to_the_base_shakes_and_breaks_what_its_damage_reaches_and_the_level_is_won_either_way(FuseSprintBombType type, bool breaks)
    {
        Play();
        // The kind is set directly, without pickups, and the damage field goes along by reference
        // so that it changes with it.
        Bomb.SetBombType(type, ref Bomb._currentDamage);
        // Guards are destroyable objects as well, so the search has to pass over them to find the
        // building.
        var building = Scene.FindAll<FuseSprintDestroyableObject>().Find(static each => each is not FuseSprintEnemy)!;
        var guard = Scene.Find<FuseSprintEnemy>()!;
        var point = Scene.Find<FuseSprintEnemyBase>()!.PlayerDetonationPoint.Position;

        PlayUntil(() => Runner.IsStopped, seconds: 4);
        // The clock is read when the runner stops, since the wait of 2.25 seconds until the win is
        // counted from there.
        var reached = Time.Elapsed;
        Seconds(0.4f);
        // Stopping ends the run along the path, but the body still has to get to the detonation
        // point; it is there within 0.4 seconds, well before the win.
        AssertNear(point, Runner.Body.Position, 0.01f);
        Assert.True(Gameplay.IsInGameplay);
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 4);

        Assert.True(Gameplay.IsGameWon);
        AssertNear(2.25f, Time.Elapsed - reached, 0.1f);
        Assert.Equal(breaks, building.IsBroken);
        AssertNear(guard._escapePoints[0].Position, guard.Transform.Position, 0.05f);
    }

    /// <summary>
    /// A value above the maximum is shown as the maximum, so 10 of 9 reads 9/9. Level 4 of 5
    /// already names the next level MAX, because that one is the top; at level 5 itself the bar's
    /// panel gives way to the other one.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 1, 5, "3/9", "1", "2", true)]
    [InlineData(10, 9, 2, 5, "9/9", "2", "3", true)]
    [InlineData(4, 9, 4, 5, "4/9", "4", "MAX", true)]
    [InlineData(0, 9, 5, 5, "0/9", "5", "MAX", false)]
    public void The_meter_shows_the_pickups_towards_the_next_kind_and_the_levels(float value, float max, int level, int top, string shown, string current, string next, bool bar)
    {
        Play();
        var meter = Scene.Find<FuseSprintUIEvolutionMeter>()!;

        meter.SetValue(value, max, level, top, isInstantFillRefresh: false);
        Frames();

        Assert.Equal((shown, current, next), (meter._valueText.Text, meter._currentLevelText.Text, meter._nextLevelText.Text));
        Assert.Equal((bar, !bar), (meter._meterPanelRoot.SceneObject.IsActive, meter._maxLevelPanelRoot.SceneObject.IsActive));
        // The fill is the clamped share of the full width: 3 of 9 gives a third, 10 of 9 the whole
        // and not more.
        AssertNear(meter._barWidth * Maths.Clamp01(value / max), meter._fillRect.SizeDelta.X, 0.01f);
    }

    [Fact]
    public void Within_a_level_the_second_fill_follows_the_first_and_an_empty_caption_shows_the_top_level()
    {
        Play();
        var meter = Scene.Find<FuseSprintUIEvolutionMeter>()!;
        meter._maxLevelCaption = "";
        // Puts the meter on level 4 first, so that the next call changes the value within the same
        // level.
        meter.SetValue(0, 9, 4, 5, isInstantFillRefresh: false);
        Assert.Equal("5", meter._nextLevelText.Text);

        meter.SetValue(9, 9, 4, 5, isInstantFillRefresh: false);
        Frames(3);
        // After three frames the second fill must be under way but not there yet: a jump straight
        // to the end would fail here, and so would a fill that stands still.
        Assert.InRange(meter._smoothFillRect.SizeDelta.X, 1, meter._barWidth - 1);
        Seconds(0.6f);
        AssertNear(meter._barWidth, meter._smoothFillRect.SizeDelta.X, 0.01f);
    }

    [Fact]
    public void Leaving_the_level_takes_away_the_bomb_its_path_and_the_track()
    {
        Play();
        // The tracker is an object of its own, named after the bomb's clone. Finding it now gives
        // its absence after leaving a meaning.
        Assert.NotNull(Scene.FindNamed("Bomb(Clone) TrackerZ"));
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);

        Assert.True(FuseSprintPlayer.Instance == null);
        Assert.Null(Scene.FindNamed("Bomb(Clone) TrackerZ"));
        Assert.Empty(Scene.FindAll<FuseSprintLevelSegment>());
        Assert.Empty(TakeFaults());
    }

    /// <summary>In every course the starting bomb leaves the toughest building standing, and the sparks on the road grow one that wrecks it.</summary>
    [Fact]
    public void In_every_course_the_bomb_must_grow_to_wreck_the_whole_base_and_its_sparks_suffice()
    {
        // Kinds beyond the last add no damage, so the result never exceeds 50.
        static int Damage(int kind) => 10 + 10 * Math.Min(kind, (int)FuseSprintBombType.Futuristic);
        Assert.All(FuseSprintLevels.Courses, course =>
        {
            // Counts the cells reading P over all the rows of the course.
            var sparks = FuseSprintLevels.Rows(course).Sum(static lane => lane.Count(static cell => cell == "P"));
            var toughest = course.Buildings.Max();
            Assert.True(Damage((int)course.Start) < toughest);
            // Whole-number division: sparks that do not fill up another kind add nothing to the
            // damage.
            Assert.True(Damage((int)course.Start + sparks / FuseSprintTemplates.SparksPerKind) >= toughest);
        });
    }

    /// <summary>The blast in the base of the first course, of buildings 10 to 40 tough: a bigger bomb wrecks more, and the won panel says how much.</summary>
    [Theory]
    [InlineData(FuseSprintBombType.Grenade, 1, "Base wrecked: 1 of 4")]
    [InlineData(FuseSprintBombType.C4, 3, "Base wrecked: 3 of 4")]
    [InlineData(FuseSprintBombType.Atomic, 4, "The whole base wrecked!")]
    public void The_bigger_the_bomb_the_more_of_the_base_it_wrecks_and_the_won_panel_says_so(FuseSprintBombType type, int broken, string said)
    {
        Load(new FuseSprintGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        // Grenade's 10 breaks the first of the buildings of 10, 20, 30 and 40, C4's 30 breaks
        // three, and Atomic's 40 all four.
        Bomb.SetBombType(type, ref Bomb._currentDamage);
        var camp = Scene.Find<FuseSprintEnemyBase>()!;

        // Reports the base as reached without the walk there, so no spark on the road can change
        // the kind set above.
        Bomb.ActivatePlayerReachedEnemyBase(camp);
        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 5);

        Assert.True(Gameplay.IsGameWon);
        // The total stays at 4 because it counts the buildings and not the guards.
        Assert.Equal((broken, 4), FuseSprintWreckage.Count(camp));
        Assert.StartsWith(said, Scene.Find<FuseSprintWreckage>()!.Line.Text, StringComparison.Ordinal);
    }

    /// <summary>The guards stand at ease, and run on their legs while they flee.</summary>
    [Fact]
    public void The_guards_of_the_base_run_as_they_flee()
    {
        Load(new FuseSprintGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        var guards = Scene.FindAll<FuseSprintEnemy>();
        Assert.NotEmpty(guards);
        // Checked before the base is reached, so that the running state found later is a real
        // change.
        Assert.All(guards, static guard => Assert.True(guard._animator!.CurrentState().Is(FuseSprintEnemy.IDLE_ANIMATION_NAME)));

        Bomb.ActivatePlayerReachedEnemyBase(Scene.Find<FuseSprintEnemyBase>()!);
        // The bomb has not walked into the camp, so the contact that its collider would make is
        // handed over by hand.
        Scene.Find<FuseSprintEnemyBase>()!.OnTriggerEnter(Bomb.Get<Collider>()!);
        Seconds(0.5f);

        Assert.All(guards, static guard => Assert.True(guard._animator!.CurrentState().Is(FuseSprintEnemy.RUN_ANIMATION_NAME)));
    }

    /// <summary>
    /// Lays a trigger 3 wide on the centre line, from -1.5 to 1.5, which is the full range of a
    /// swerve: the bomb meets it wherever it is across. Only a pickup goes away when met; an
    /// obstacle stays.
    /// </summary>
    private static void Thing(SceneObject level, FuseSprintInteractableType type, float z)
    {
        var thing = level.Child(type.ToString()).At(0, 0.5f, z);
        thing.Add(new BoxCollider { Size = new(3, 1, 0.3f), IsTrigger = true });
        thing.Add(new FuseSprintInteractable { _type = type, _destroyOnInteract = type == FuseSprintInteractableType.Pickup });
    }

    /// <summary>Three straight segments, 4, 6 and 8 long, the last turned 30 degrees right and holding the base.</summary>
    public sealed class TrackGame(Action<SceneObject>? dress) : Game
    {
        public TrackGame() : this(null)
        {
        }

        public override string Goal => "Run.";

        public override Gesture Gesture => Gesture.Drag;

        public override void Compose()
        {
            var level = Template.Of("Track", root =>
            {
                // Each segment starts where the one before ends: 0 + 4 = 4 and 4 + 6 = 10. The
                // array gives the order along the track, and its last entry is the end segment.
                var segments = new[] { Segment(root, 0, new(0, 0, 0), 4), Segment(root, 0, new(0, 0, 4), 6), Segment(root, 30, new(0, 0, 10), 8) };
                root.Add(new FuseSprintLevelController { _segments = segments });
                // The base hangs on the last segment and so turns with it by 30 degrees.
                Base(segments[2].SceneObject);
                dress?.Invoke(root);
            });
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO { LevelData = new() { Template = level } }]);
            var world = scene.World;
            // The input manager and the main controller sit on the same object.
            var input = world.Child("FuseSprint").Add<GameplayBehaviourInputManagerDraggable>();
            var main = input.SceneObject.Add(new FuseSprintMainController { _playerTemplate = Player() });
            scene.Camera.SceneObject.Add(new FuseSprintCameraController());
            var ui = world.Child("UI").Add(new FuseSprintUIController
            {
                _rootCanvas = scene.Hud.Child("Canvas").Add<Canvas>(),
                _evolutionMeter = Meter(scene.Hud),
                _currencyVisualController = Coins(scene.Hud),
            });
            scene.List(input, main, ui);
        }

        private static CurrencyVisualController Coins(SceneObject hud)
        {
            var coins = hud.Child("Coins");
            var root = coins.Child("Flying Coins").GetOrAdd<UIRect>();
            // One rect serves as both the root and the target of the flying coins, as the tests do
            // not look at their flight.
            return coins.Add(new CurrencyVisualController { RootRectTransform = root, TargetRectTransform = root });
        }

        /// <summary>
        /// Builds a segment around its own origin, so that yaw and place carry the trigger and the
        /// end point along. The end lies the given length ahead in the segment's own direction,
        /// whichever way it is turned.
        /// </summary>
        private static FuseSprintLevelSegment Segment(SceneObject root, float yaw, Vector3 at, float length)
        {
            var segment = root.Child("Segment").At(at.X, at.Y, at.Z).Turned(yaw: yaw);
            var turn = segment.Child("Turn").At(0, 0.5f, 0).Add(new FuseSprintLevelSegmentTrigger());
            // 5 wide, so that a bomb at either limit of its swerve still crosses it.
            turn.SceneObject.Add(new BoxCollider { Size = new(5, 2, 0.4f), IsTrigger = true });
            // The trigger is switched off in the template; it takes no part until the running game
            // puts it on.
            turn.SceneObject.IsActive = false;
            return segment.Add(new FuseSprintLevelSegment
            {
                _turnTrigger = turn,
                _originPoint = segment.Child("Origin").Transform,
                _endPoint = segment.Child("End").At(0, 0, length).Transform,
            });
        }

        /// <summary>
        /// The distances give the order of events: the trigger begins at 2.5 along the segment, the
        /// detonation point follows at 5, and the building and the guard stand at 6. The bomb
        /// therefore enters the base first and has some way left to the place of the blast.
        /// </summary>
        private static void Base(SceneObject segment)
        {
            var camp = segment.Child("Base").At(0, 0.5f, 3);
            camp.Add(new BoxCollider { Size = new(5, 2, 1), IsTrigger = true });
            var building = segment.Child("Building").At(2, 0, 6).Add(new FuseSprintDestroyableObject { _health = 30 });
            building._objects.Add(building.SceneObject.Child("Piece").Inactive());
            // A health of 100 is beyond the strongest bomb's 50, so the guard is never broken and
            // its escape can be checked to the end.
            var guard = segment.Child("Guard").At(-1, 0, 6).Add(new FuseSprintEnemy { _health = 100 });
            guard._escapePoints = [segment.Child("Escape").At(-3, 0, 8).Transform];
            camp.Add(new FuseSprintEnemyBase { _playerDetonationPoint = segment.Child("Detonation").At(0, 0, 5).Transform, _destroyableObjects = [building, guard] });
        }

        private static FuseSprintPlayer Player() => Template.Of("Bomb", bomb =>
        {
            // Kinematic and without gravity: the body goes where code puts it and does not fall
            // off a track that has no floor colliders.
            bomb.Add(new Body { IsKinematic = true, UseGravity = false });
            bomb.Add(new SphereCollider { Radius = 0.4f, Center = new(0, 0.5f, 0) });
            bomb.Add(new FuseSprintLevelRunner());
            var look = bomb.Child("Look");
            var blast = Template.Of("Blast", static _ => { });
            // Every kind gets a record, a model of its own under the shared look and the same
            // empty blast. The damage is the kind's number times 10 plus 10, which the expected
            // values in the tests repeat.
            var types = Enum.GetValues<FuseSprintBombType>();
            return bomb.Add(new FuseSprintPlayer
            {
                _rootModel = look,
                _bombTypes = [.. types.Select(type => new FuseSprintPlayer.BombTypeData { _type = type, _damage = (int)type * 10 + 10, _model = look.Child(type.ToString()), _vfx = blast })],
            });
        });

        private static FuseSprintUIEvolutionMeter Meter(SceneObject hud)
        {
            var meter = hud.Child("Meter");
            meter.GetOrAdd<UIRect>().SizeDelta = new(400, 40);
            // Both fills start with no width, so any width a test reads was set by the meter.
            UIRect Bar(string name)
            {
                var bar = meter.Child(name).Add<Image>().UIRect;
                bar.SizeDelta = new(0, 40);
                return bar;
            }

            RichLabel Text(string name) => meter.Child(name).Add(new RichLabel());
            return meter.Add(new FuseSprintUIEvolutionMeter
            {
                _meterPanelRoot = meter.Child("Panel").GetOrAdd<UIRect>(),
                _maxLevelPanelRoot = meter.Child("Top").GetOrAdd<UIRect>(),
                _fillRect = Bar("Fill"),
                _smoothFillRect = Bar("Smooth Fill"),
                _valueText = Text("Value"),
                _currentLevelText = Text("Level"),
                _nextLevelText = Text("Next"),
            });
        }
    }
}
