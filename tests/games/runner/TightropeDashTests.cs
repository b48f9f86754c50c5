using ZizGames.Runner.TightropeDash;

namespace ZizGames.Tests.Runner;

/// <summary>The racer's checkpoint, tilt and bump rules and the rival's steering target, on a small course of boxes.</summary>
public sealed class TightropeDashTests : EngineTest
{
    private static readonly int Deadly = Layers.Named("Deadly");
    private static readonly int Ground = Layers.Named("Ground");

    private static SceneObject Box(string name, Vector3 at, Vector3 size, int layer, float tilt = 0)
    {
        var box = new SceneObject(name).At(at.X, at.Y, at.Z);
        box.Layer = layer;
        box.Transform.Rotation = Quaternion.Euler(new Vector3(0, 0, tilt));
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    private static TightropeDashPlayerController Runner(Vector3 at, Transform finish, Transform start, bool checkpoints = true)
    {
        var root = new SceneObject("Runner").At(at.X, at.Y, at.Z);
        var body = root.Add(new Body { Mass = 1 });
        // Reaching below the body, which keeps itself a little above the surface, so that it touches what it stands on.
        root.Add(new SphereCollider { Radius = 0.3f, Center = new(0, 0.15f, 0) });
        var sphere = root.Add(new HillCoasterRigidbodyVelocityController { Enabled = false });
        var figure = root.Child("Model").Figure(Colors.Blue);
        var runner = root.Add(new TightropeDashPlayerController
        {
            MainRigidbody = body,
            RootTransform = root.Transform,
            AnimationController = figure.Animations,
            Ragdoll = figure.Ragdoll(),
            HumanoidRootTransform = figure.Transform,
            MainRenderer = figure.GetInChildren<Renderer>()!,
            HeadgearReferenceTransform = figure.Head,
            MyMovingSphere = sphere,
            GroundLayerMask = LayerMask.Of(Ground),
            GameOverLayerMask = LayerMask.Of(Deadly),
            UseCheckpoints = checkpoints,
            StartPreventMoveTimeRange = Vector2.Zero,
        });
        var level = new SceneObject("Level").Add(new GenericStraightRunnerLevelController { FinishLineTransform = finish });
        runner.Setup(level, isPlayer: false, start);
        return runner;
    }

    [Fact]
    public void A_fall_puts_the_racer_two_units_above_its_furthest_platform_half_a_second_later()
    {
        var finish = new SceneObject("Finish").At(0, 0, 500).Transform;
        var first = Box("First", new(0, 0, 0), new(1, 0.2f, 4), Ground);
        first.Add<TightropeDashPlatform>();
        var second = Box("Second", new(0, 0, 6), new(1, 0.2f, 4), Ground);
        second.Add<TightropeDashPlatform>();
        var behind = Box("Behind", new(3, 0, -6), new(1, 0.2f, 4), Ground);
        behind.Add<TightropeDashPlatform>();
        Box("Floor", new(0, -5, 0), new(100, 1, 1000), Deadly);
        var runner = Runner(new(0, 0.3f, 6), finish, first.Transform);
        runner.ForwardSpeed = 0;
        runner.UseAutoJumps = false;
        runner.UseJump = false;
        var fell = 0f;
        runner.OnFallDown.AddListener(_ => fell = Time.Elapsed);
        var respawned = Vector3.Zero;
        var at = 0f;
        runner.OnRespawn.AddListener(position => (respawned, at) = (position, Time.Elapsed));

        Frames(10);
        Assert.Equal(second.Transform, runner.LastCheckpointPlatform);

        // Landing on a platform behind changes nothing; then down onto the deadly floor.
        runner.MainRigidbody.Position = new(3, 1, -6);
        Frames(20);
        Assert.Equal(second.Transform, runner.LastCheckpointPlatform);
        runner.MainRigidbody.Position = new(8, -4.3f, 6);
        PlayUntil(() => at > 0, seconds: 4);

        Assert.True(fell > 0);
        AssertNear(0.5f, at - fell, 0.05f);
        AssertNear(second.Transform.Position + Vector3.Up * 2, respawned, 0.01f);
        Assert.True(runner.CanUpdate);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 0.75f)]
    [InlineData(-60, 0.5f)]
    [InlineData(200, 0.5f)]
    public void The_forward_weight_follows_the_tilt_of_a_platform_body(float tilt, float factor)
    {
        var platform = Box("Tilted", Vector3.Zero, new(4, 0.2f, 4), Ground, tilt);
        platform.Add(new Body { IsKinematic = true });
        var runner = Runner(new(0, 0.5f, 0), new SceneObject("Finish").At(0, 0, 500).Transform, platform.Transform);
        Frames();

        runner.CalculateAngledFactor();

        AssertNear(factor, runner.CurrentForwardSpeedAngledFactor, 0.01f);
    }

    [Fact]
    public void Two_racers_that_touch_both_slow_for_a_second_and_a_second_touch_only_tells()
    {
        var finish = new SceneObject("Finish").At(0, 0, 500).Transform;
        var floor = Box("Platform", new(0, 0, 0), new(6, 0.2f, 40), Ground);
        var left = Runner(new(-0.2f, 0.2f, 0), finish, floor.Transform);
        var right = Runner(new(0.2f, 0.2f, 0), finish, floor.Transform);
        foreach (var runner in (TightropeDashPlayerController[])[left, right])
            runner.SceneObject.Child("Contact").Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        var touches = 0;
        left.OnCollisionWithPlayer.AddListener(_ => touches++);

        PlayUntil(() => left.IsInSlowdown && right.IsInSlowdown, seconds: 1);
        AssertNear(5 * 0.75f, left.ForwardSpeed);
        AssertNear(5 * 0.75f, right.ForwardSpeed);
        left.OnTriggerEnter(right.SceneObject.GetInChildren<SphereCollider>()!);
        AssertNear(5 * 0.75f, left.ForwardSpeed);
        Assert.True(touches >= 2);

        Seconds(1.1f);
        Assert.False(left.IsInSlowdown);
        AssertNear(5, left.ForwardSpeed);
    }

    [Fact]
    public void A_rival_weaves_about_a_point_beside_its_platform_s_middle_never_on_it()
    {
        var rival = new SceneObject("Rival");
        var ai = rival.Add(new TightropeDashEnemyAIController { PlayerController = rival.Add(new TightropeDashPlayerController()), CurrentPlatformMidpoint = 2 });
        float[] allowed = [-1.25f, -1, -0.75f, -0.5f, -0.25f, 0.25f, 0.5f, 0.75f, 1, 1.25f];
        var seen = new HashSet<float>();
        for (var draw = 0; draw < 400; draw++)
        {
            ai.ResampleMidpoint();
            var offset = ai.TargetMidpointOffset - 2;
            Assert.Contains(allowed, each => MathF.Abs(each - offset) < 0.001f);
            seen.Add(MathF.Round(offset, 2));
        }

        Assert.Equal(allowed.Length, seen.Count);
    }

    [Fact]
    public void Every_course_keeps_the_rivals_lines_as_far_from_the_player_s_as_they_start_even_across_a_slide()
    {
        foreach (var course in TightropeDashLevels.Courses)
        {
            var lanes = TightropeDashLevels.Lanes(course.Line).Split('\n').Select(static lane => lane.Split(';')).ToArray();
            int[]? before = null;
            for (var row = 0; row < lanes[0].Length; row++)
            {
                var own = Array.FindIndex(lanes, lane => lane[row].TrimEnd(TightropeDashLevels.TakeOffLeft[0], TightropeDashLevels.TakeOffRight[0]) is "p" or "h" or "s");
                if (own < 0)
                    continue;

                int[] rivals = [.. Enumerable.Range(0, lanes.Length).Where(lane => lanes[lane][row] is "P" or "H" or "S")];
                Assert.Equal(2, rivals.Length);
                Assert.All(rivals, lane => Assert.True(Math.Abs(lane - own) >= TightropeDashLevels.LineSpacing, $"{course.Line}: row {row}"));
                // A rival steers only about the platform it stands on, so its line still bends by at most two lanes a row.
                if (before != null)
                    Assert.All(rivals.Zip(before), pair => Assert.True(Math.Abs(pair.First - pair.Second) <= 2, $"{course.Line}: row {row}"));
                before = rivals;
            }
        }
    }
}

/// <summary>The race as it is played: the finish decides it for whoever is first over the line, and a fall ends it only on the levels without checkpoints.</summary>
public sealed class TightropeDashRaceTests : EngineTest
{
    private void Start(int level = 1)
    {
        Load(new TightropeDashGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        Frames();
        UIActions.Click(ButtonNames.Play);
        PlayUntil(() => Player.CanUpdate && Rivals.TrueForAll(static rival => rival.CanUpdate), seconds: 2);
    }

    private static TightropeDashPlayerController Player => Scene.FindAll<TightropeDashMainController>()[0].PlayerInstance!;

    private static List<TightropeDashPlayerController> Rivals => Scene.FindAll<TightropeDashEnemyMainController>()[0].EnemyInstanceList;

    private static void Put(TightropeDashPlayerController racer, float z, float y = 0.3f)
    {
        var at = racer.MainRigidbody.Position;
        racer.MainRigidbody.Position = new Vector3(at.X, y, z);
        racer.MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Who reaches the finish's z first, and whether the player's racer is still above the water there.</summary>
    [Theory]
    [InlineData("player", 0.3f, "won", "")]
    [InlineData("rival", 0.3f, "lost", "TightropeDash_lost_beaten")]
    [InlineData("player below the deck", -1.2f, "running", "")]
    public void The_race_goes_to_the_first_racer_over_the_line(string first, float y, string outcome, string reason)
    {
        Start();
        var finish = Player.FinalZ;
        Put(first == "rival" ? Rivals[1] : Player, finish + 0.05f, first == "rival" ? 0.3f : y);
        if (y < 0)
            Player.MainRigidbody.IsKinematic = true;
        Steps(2);

        Assert.Equal(outcome, GameplayManager.Instance.IsGameWon ? "won" : GameplayManager.Instance.IsGameLost ? "lost" : "running");
        Assert.Equal(reason, GameplayManager.Instance.LossReason);

        // Whoever crosses afterwards changes nothing.
        Player.MainRigidbody.IsKinematic = false;
        Put(Player, finish + 0.05f);
        Put(Rivals[0], finish + 0.05f);
        Steps(2);
        Assert.Equal(outcome == "running" ? "won" : outcome, GameplayManager.Instance.IsGameWon ? "won" : GameplayManager.Instance.IsGameLost ? "lost" : "running");
    }

    /// <summary>
    /// Dragged off its line, the racer drops into the water: before level 5 it is put back on its last platform, from there on the
    /// race is lost.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(10, false)]
    public void A_drag_off_the_line_drops_the_racer_into_the_water(int level, bool checkpoints)
    {
        Start(level);
        Assert.Equal(checkpoints, Player.UseCheckpoints);
        Seconds(0.5f);
        var respawns = 0;
        Player.OnRespawn.AddListener(_ => respawns++);

        // Sideways until the racer is over the water between its line and the next, to the left, where no course bends first.
        Press(new(780, 900));
        for (var x = 780f; Player.MainRigidbody.Position.X > -1.4f && x > 80; x -= 10)
            MoveTo(new(x, 900));
        Release();
        PlayUntil(() => respawns > 0 || !GameplayManager.Instance.IsInGameplay, seconds: 3);

        if (checkpoints)
        {
            Assert.True(GameplayManager.Instance.IsInGameplay);
            Assert.Equal(1, respawns);
            AssertNear(Player.LastCheckpointPlatform.Position.X, Player.MainRigidbody.Position.X, 0.01f);
        }
        else
        {
            Assert.True(GameplayManager.Instance.IsGameLost);
            Assert.Equal("TightropeDash_lost_fall", GameplayManager.Instance.LossReason);
            Assert.False(Player.CanUpdate);
        }
    }
    /// <summary>
    /// On level 5's first slide from side to side, a drag from the middle of one deck to the middle of the next, a tenth of a second
    /// long or a fifth, and begun as the racer hops, brings it down on the next deck.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    public void A_quick_drag_across_in_the_hop_lands_a_slide_from_side_to_side(int frames)
    {
        Start(5);
        var decks = Scene.FindAll<TightropeDashPlatform>().Where(static deck => deck.SceneObject.Name.StartsWith(TightropeDashTemplates.OwnName, StringComparison.Ordinal))
            .OrderBy(static deck => deck.Transform.Position.Z).ToList();
        var (from, to) = (decks[4].Transform.Position, decks[5].Transform.Position);
        Assert.True(MathF.Abs(from.X - to.X) >= 2, "the fifth row slides from one side to the other");
        Player.MainRigidbody.Position = new Vector3(from.X, 0.3f, from.Z + 1.5f);
        Player.MainRigidbody.Velocity = new Vector3(0, 0, Player.ForwardSpeed);
        var hops = 0;
        Player.OnJump.AddListener(_ => hops++);
        Press(new(540, 1200));
        PlayUntil(() => hops > 0, seconds: 2);

        MoveTo(new(540 + ((to.X - from.X) * Screen.Width / Player.XDeltaFactor), 1200), frames);
        PlayUntil(() => Player.MainRigidbody.Position.Z > to.Z + 4 || !GameplayManager.Instance.IsInGameplay, seconds: 3);

        Assert.True(GameplayManager.Instance.IsInGameplay, $"fell at x {Player.MainRigidbody.Position.X}");
        Assert.True(Player.MainRigidbody.Position.Y > 0);
    }

    /// <summary>
    /// A drag carries the racer as far as the finger went: moves that come between two steps add up, and what a step cannot go across
    /// at the racer's running speed is kept for the steps after. The racer kept only the last move before a step, and lost whatever
    /// that step could not carry, so a quick drag took it a fraction of the way.
    /// </summary>
    [Fact]
    public void A_drag_carries_the_racer_as_far_as_the_finger_went()
    {
        Start();
        Seconds(0.3f);
        var x = Player.MainRigidbody.Position.X;
        Player.MoveDeltaXLocal(0.05f);
        Player.MoveDeltaXLocal(0.05f);
        Seconds(0.6f);

        AssertNear(x + (0.1f * Player.XDeltaFactor), Player.MainRigidbody.Position.X, 0.12f);
        Assert.Equal(Vector3.Zero, Player.RightVectorToMove);
    }

    /// <summary>
    /// Where the player's line slides from one side to the other, the deck it sets off from reaches out over the next one's near
    /// edge, so that the racer slides across while it runs on that deck and hops straight on.
    /// </summary>
    [Fact]
    public void A_slide_from_side_to_side_sets_off_from_a_deck_that_reaches_out_over_the_next()
    {
        Start(5);
        var decks = Scene.FindAll<TightropeDashPlatform>().Where(static deck => deck.SceneObject.Name.StartsWith(TightropeDashTemplates.OwnName, StringComparison.Ordinal))
            .OrderBy(static deck => deck.Transform.Position.Z).Select(static deck => (deck.Transform.Position.X, Surface: deck.SceneObject.GetInChildren<BoxCollider>()!.Bounds)).ToList();
        var slides = 0;
        foreach (var (from, to) in decks.Zip(decks.Skip(1)))
        {
            if (MathF.Abs(from.X - to.X) < 1.9f)
                continue;

            var overlap = MathF.Min(from.Surface.Max.X, to.Surface.Max.X) - MathF.Max(from.Surface.Min.X, to.Surface.Min.X);

            slides++;
            AssertNear(0.8f, overlap, 0.01f);
        }

        Assert.Equal(3, slides);
    }

    /// <summary>
    /// Each hop is one impulse: the ground contacts of the step a hop starts in still count on the step after, and a racer still at
    /// a deck's end was pushed a second time and rose twice as high, off the line a hop of the usual height keeps to.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_racer_hops_once_at_each_deck_end(int level)
    {
        Start(level);
        var steps = new List<int>();
        Player.OnJump.AddListener(_ => steps.Add(Time.StepCount));
        var peak = 0f;
        PlayUntil(() =>
        {
            peak = MathF.Max(peak, Player.MainRigidbody.Position.Y);
            return steps.Count >= 4 || !GameplayManager.Instance.IsInGameplay;
        }, seconds: 20);

        Assert.True(steps.Count >= 2, $"{steps.Count} hops");
        for (var i = 1; i < steps.Count; i++)
            Assert.True(steps[i] - steps[i - 1] > 10, $"hops at steps {string.Join(", ", steps)}");
        Assert.True(peak < 1.8f, $"rose to {peak}");
    }
}
