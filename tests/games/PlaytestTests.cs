using ZizPlaytest.Commands;
using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>The parts of playtest that the catalogue's verdicts rest on.</summary>
public sealed class PlaytestTests : EngineTest
{
    [Fact]
    public void A_pressed_pointer_glides_and_a_lifted_one_may_jump()
    {
        var hand = new Hand().Press(new(100, 100)).MoveTo(new(1000, 1800)).Release().Tap(new(50, 1900));
        var (last, wasDown, longest) = (Screen.Center, false, 0f);
        while (hand.IsBusy)
        {
            hand.Feed(Engine.Feed);
            Frames();
            if (wasDown && Input.IsHeld())
                longest = MathF.Max(longest, Vector2.Distance(last, Input.PointerPosition));
            (last, wasDown) = (Input.PointerPosition, Input.IsHeld());
        }

        Assert.InRange(longest, 1, Hand.FastestMovePerFrame + 0.01f);
        AssertNear(new Vector2(50, 1900), Input.PointerPosition);
        Assert.False(Input.IsHeld());
    }

    [Fact]
    public void Dropping_the_rest_of_a_gesture_lifts_the_pointer_where_it_is()
    {
        var hand = new Hand().Hold(new(300, 300), seconds: 2);
        for (var i = 0; i < 10; i++)
        {
            hand.Feed(Engine.Feed);
            Frames();
        }

        Assert.True(Input.IsHeld());
        hand.Reset();
        hand.Feed(Engine.Feed);
        Frames();
        Assert.False(Input.IsHeld());
        AssertNear(new Vector2(300, 300), hand.Position);
    }

    [Fact]
    public void A_persons_hand_is_a_few_frames_late_and_a_few_pixels_off()
    {
        var hand = new Hand { Error = HandError.Person };
        hand.Seed(5);
        var (lateness, misses) = (new HashSet<int>(), new List<float>());
        for (var tap = 0; tap < 40; tap++)
        {
            var aim = new Vector2(100 + tap % 8 * 110, 300 + tap * 35);
            hand.Tap(aim);
            var frame = 0;
            for (; hand.IsBusy && !Input.WasPressed(); frame++)
            {
                hand.Feed(Engine.Feed);
                Frames();
            }

            // Exactly as told, the pointer moves in one frame and is pressed in the next.
            lateness.Add(frame - 2);
            misses.Add(Vector2.Distance(aim, Input.PointerPosition));
            while (hand.IsBusy)
            {
                hand.Feed(Engine.Feed);
                Frames();
            }
        }

        Assert.Equal([0, 1, 2, 3], lateness.Order());
        Assert.InRange(misses.Max(), 6, HandError.Person.MostPixelsOff + 0.01f);
        Assert.InRange(misses.Min(), 0, 6);
    }

    /// <summary>
    /// A newcomer answers no sooner than a person can, sometimes hesitates, and holds and strokes for more or less than meant; the
    /// same seed plays it the same way.
    /// </summary>
    [Fact]
    public void A_novices_hand_reacts_late_misjudges_and_repeats_itself_on_a_seed()
    {
        List<(int Late, int Held, float Reach)> Play(int seed)
        {
            var hand = new Hand();
            hand.Seed(seed);
            hand.Error = HandError.Novice;
            var played = new List<(int, int, float)>();
            for (var stroke = 0; stroke < 40; stroke++)
            {
                // Held still for 0.3 s, then a 300-pixel stroke to the right.
                var from = new Vector2(300, 400 + stroke * 30);
                hand.Hold(from, 0.3f).Drag(from, from + new Vector2(300, 0));
                var (frame, pressedAt, releasedAt, strokeFrom) = (0, -1, -1, Vector2.Zero);
                for (; hand.IsBusy; frame++)
                {
                    hand.Feed(Engine.Feed);
                    Frames();
                    if (Input.WasPressed() && pressedAt < 0)
                        pressedAt = frame;
                    else if (Input.WasReleased() && releasedAt < 0)
                        releasedAt = frame;
                    else if (Input.WasPressed())
                        strokeFrom = Input.PointerPosition;
                }

                played.Add((pressedAt - 1, releasedAt - pressedAt, Input.PointerPosition.X - strokeFrom.X));
            }

            return played;
        }

        var played = Play(5);
        Assert.Equal(played, Play(5));
        Assert.NotEqual(played, Play(6));

        var late = played.Select(static each => each.Late * Engine.FrameSeconds).ToList();
        Assert.InRange(late.Min(), 0.15f, 0.2f);
        Assert.InRange(late.Max(), 0.4f, 0.9f);
        var held = played.Select(static each => each.Held * Engine.FrameSeconds).ToList();
        Assert.InRange(held.Min(), 0.22f, 0.28f);
        Assert.InRange(held.Max(), 0.33f, 0.4f);
        var reach = played.Select(static each => each.Reach).ToList();
        Assert.InRange(reach.Min(), 240, 270);
        Assert.InRange(reach.Max(), 330, 360);

        // Steering a pressed pointer corrects a course already under way, so it answers sooner than a fresh action.
        var steering = new Hand();
        steering.Seed(5);
        steering.Error = HandError.Novice;
        steering.Press(new(500, 500));
        var steered = new List<int>();
        for (var move = 0; move < 30; move++)
        {
            while (steering.IsBusy)
            {
                steering.Feed(Engine.Feed);
                Frames();
            }

            steering.MoveTo(new(500 + (move % 2 * 50), 500));
            var frame = 1;
            for (var at = Input.PointerPosition; Input.PointerPosition.Equals(at); frame++)
            {
                steering.Feed(Engine.Feed);
                Frames();
            }

            steered.Add(frame - 2);
        }

        Assert.InRange(steered.Min() * Engine.FrameSeconds, 0.06f, 0.1f);
        Assert.InRange(steered.Max() * Engine.FrameSeconds, 0.12f, 0.16f);
    }

    [Fact]
    public void A_hand_times_nothing_more_finely_than_a_decision()
    {
        // However many single frames a pilot asks to wait before a tap, the tap lands on a decision's frame.
        var landings = new HashSet<int>();
        for (var frames = 1; frames <= 12; frames++)
        {
            var hand = new Hand().Press(new(500, 500)).Release();
            for (var wait = 0; wait < frames; wait++)
                hand.Wait(Engine.FrameSeconds);
            hand.Tap(new(500, 500));
            var played = 0;
            for (; hand.IsBusy; played++)
                hand.Feed(Engine.Feed);
            landings.Add(played % Maths.RoundToInt(Pilot.DecisionSeconds / Engine.FrameSeconds));
        }

        Assert.Single(landings);
    }

    [Fact]
    public void A_level_decided_as_its_time_runs_out_is_left_through_its_own_panel()
    {
        var game = ZizKit.Catalogue.Games.Named("KegFloat", Catalogue.Games)!;
        var isLost = false;
        using var run = new Playthrough(game, new PlayOptions())
        {
            // Lost in the frame after its time ran out, so that the run saw it still under way.
            Watcher = moment =>
            {
                if (moment.Kind != MomentKind.Outcome || isLost)
                    return;

                isLost = true;
                ZizFramework.Core.GameplayManager.Instance.GameOver();
            },
        };
        run.Enter(2);
        var reports = run.Play(2, 3, Player.Idle, seconds: 2).ToList();

        Assert.True(isLost);
        Assert.Equal([LevelReport.Running, LevelReport.Running], reports.Select(static each => each.Outcome));
        Assert.All(reports, static each => Assert.True(each.IsClean, Catalogue.Describe(each)));
        Assert.Contains("\"complaints\":[]", reports[1].ToJson(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A thing that a won level hands on to the next (a taxi that drives on) is no leftover while the levels go on, but it is one if it
    /// outlives them; a thing that each level leaves behind is one, even when every level is won.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_won_level_hands_on_is_left_over_only_once_the_levels_end(bool leaks)
    {
        using var run = new Playthrough(new TokenGame(leaks), new PlayOptions { Pilot = new StillPilot() });
        run.Enter(1);
        var reports = run.Play(1, 3, Player.Win, seconds: 5).ToList();

        Assert.Equal([LevelReport.Won, LevelReport.Won, LevelReport.Won], reports.Select(static each => each.Outcome));
        Assert.Equal([0, 0], reports.Take(2).Select(static each => each.Leftovers));
        Assert.Equal(leaks, reports[^1].Leftovers > 0);
    }

    /// <summary>
    /// What a level sets up may stand behind the menu after it, as a day's road does, but the next level's start has to take it away;
    /// a course that each start adds to the last is left over, also when it is made before the first frame of play.
    /// </summary>
    [Theory]
    [InlineData(CourseKind.Replaced, 0)]
    [InlineData(CourseKind.Added, 2)]
    public void What_a_level_sets_up_is_left_over_if_the_next_level_starts_without_taking_it_away(CourseKind course, int leftovers)
    {
        using var run = new Playthrough(new TokenGame(leaks: false, course), new PlayOptions { Pilot = new StillPilot() });
        run.Enter(1);
        var reports = run.Play(1, 3, Player.Win, seconds: 5).ToList();

        Assert.Equal([0, 0, leftovers], reports.Select(static each => each.Leftovers));
        Assert.Equal(leftovers > 0, reports[^1].Complaints.Contains("left over: Course"));
    }

    /// <summary>
    /// Building a level, as it is chosen or as it starts, is loading, not play: a level played alone, whose choice the game's own
    /// loading made, counts the same frames as the same level reached by Next from the level before, where both land in one frame.
    /// </summary>
    [Fact]
    public void Setting_a_level_up_counts_as_loading_alone_and_after_the_level_before()
    {
        const int courseBytes = 4 << 20;
        LevelReport Second(int first)
        {
            using var run = new Playthrough(new TokenGame(leaks: false, courseBytes: courseBytes), new PlayOptions { Pilot = new StillPilot() });
            run.Enter(first);
            return run.Play(first, 2, Player.Win, seconds: 5).Last();
        }

        foreach (var second in new[] { Second(first: 2), Second(first: 1) })
        {
            Assert.Equal(2, second.Level);
            Assert.InRange(second.BytesPerFrame, 0, 1024);
            Assert.InRange(second.SetUpBytes, courseBytes, long.MaxValue);
            Assert.True(second.SetUpCpuMs > 0, second.ToString());
        }
    }

    [Fact]
    public void A_pilot_that_changes_the_scene_is_refused_and_faulted()
    {
        var game = ZizKit.Catalogue.Games.Named("KegFloat", Catalogue.Games)!;
        var cheat = new MovingPilot();
        using var run = new Playthrough(game, new PlayOptions { Pilot = cheat });
        run.Enter(1);
        var report = Assert.Single(run.Play(1, 1, Player.Win, seconds: 1));

        Assert.True(cheat.Tries > 0);
        Assert.Equal(cheat.Tries, report.Faults);
        Assert.Contains(report.Complaints, static each => each.Contains("The pilot of KegFloat may only look", StringComparison.Ordinal));
    }

    /// <summary>Carries the finish line to the raft, which no person can do.</summary>
    private sealed class MovingPilot : Pilot
    {
        public int Tries { get; private set; }

        public override void Win()
        {
            if (Scene.FindAll<Transform>().FirstOrDefault(static each => each.SceneObject.Name == "Finish Line") is not { } finish)
                return;

            Tries++;
            finish.Position = Vector3.Zero;
        }
    }

    [Fact]
    public void Every_game_has_a_pilot_of_its_own() =>
        Assert.True(Catalogue.Games.All(static game => Pilots.Find(game) != null), string.Join('\n', Catalogue.Games.Where(static game => Pilots.Find(game) == null).Select(Pilots.Missing)));

    [Fact]
    public void What_a_pilot_reads_hidden_is_said_in_a_line_with_why()
    {
        var reads = ReadsHiddenAttribute.Of(Catalogue.Games).ToList();
        Assert.NotEmpty(reads);
        Assert.All(reads, static each => Assert.True(
            each.Read.What.Trim().Length > 0 && each.Read.Why.Trim().Length > 0 && !$"{each.Read}".Contains('\n', StringComparison.Ordinal),
            $"{each.Game.Stem}: say in a line what it reads and why a person manages without it, not \"{each.Read}\""));
    }

    [Fact]
    public void A_report_says_what_the_game_declares_of_its_level()
    {
        var toy = ZizKit.Catalogue.Games.Named("JunctionWreck", Catalogue.Games)!;
        var report = Assert.Single(RunCommand.Play(toy, (1, 1), seed: 1, Player.Win, seconds: 1));
        Assert.Contains("\"can_win\":false,\"can_lose\":false", report.ToJson(), StringComparison.Ordinal);
        Assert.Contains("\"frame_cpu_ms_p99\":", report.ToJson(), StringComparison.Ordinal);
        Assert.True(report.FrameCpuMsP99 > 0, report.ToString());
        Assert.True(report.IsClean, report.ToString());
    }

    [Fact]
    public void Frames_are_timed_by_the_processor_time_of_the_thread_not_by_the_clock()
    {
        var before = ThreadClock.Milliseconds();
        Thread.Sleep(200);
        Assert.InRange(ThreadClock.Milliseconds() - before, 0, 50);

        var spun = System.Diagnostics.Stopwatch.StartNew();
        before = ThreadClock.Milliseconds();
        while (ThreadClock.Milliseconds() - before < 5 && spun.ElapsedMilliseconds < 5000)
        {
        }

        Assert.True(ThreadClock.Milliseconds() - before >= 5, "working took no processor time");
    }

    [Theory]
    [InlineData(null, 1, null)]
    [InlineData("3", 3, 3)]
    [InlineData("2-5", 2, 5)]
    [InlineData("0", -1, null)]
    [InlineData("5-2", -1, null)]
    [InlineData("1-", -1, null)]
    [InlineData("a", -1, null)]
    public void Levels_are_a_number_or_a_range_from_1(string? text, int first, int? last)
    {
        var parsed = RunCommand.TryParseLevels(text, out var levels);
        Assert.Equal(first > 0, parsed);
        if (parsed)
            Assert.Equal((first, last), levels);
    }

    [Theory]
    [InlineData("kegfloat", true)]
    [InlineData("RUNNER", true)]
    [InlineData("all", true)]
    [InlineData("kegflaot", false)]
    public void Games_are_named_by_stem_family_or_all_in_any_case(string word, bool isKnown)
    {
        var chosen = GameSelection.Parse([word], Catalogue.Games);
        Assert.Equal(isKnown, chosen != null);
        if (isKnown)
            Assert.Contains(chosen!, static game => game.Stem == "KegFloat");
    }

    [Theory]
    [InlineData("kegflaot", "KegFloat")]
    [InlineData("keg", "KegFloat")]
    [InlineData("jarswich", "JarSwitch")]
    [InlineData("zzzzzzzz", null)]
    public void An_unknown_name_suggests_the_nearest(string wanted, string? nearest) =>
        Assert.Equal(nearest, NearestNames.To(wanted, ["KegFloat", "JarSwitch", "LaneCruise"]).FirstOrDefault());

    /// <summary>Wins each level after a second, with a token that stays while levels are won, as a taxi does, or a new one each frame.</summary>
    /// <param name="leaks">Whether each frame of play makes a token that nothing takes away.</param>
    /// <param name="course">Whether each level sets up a course: none, one that replaces the last, or one that is added to it.</param>
    /// <param name="courseBytes">What building the level's ground allocates, both when the level is chosen and when it starts.</param>
    public sealed class TokenGame(bool leaks, CourseKind course = CourseKind.None, int courseBytes = 0) : Game
    {
        public TokenGame()
            : this(false)
        {
        }

        public override string Goal => "Wait.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose()
        {
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO(), new LevelDataTemplateSO(), new LevelDataTemplateSO()]);
            scene.List(scene.Root.Child("Tokens").Add(new Tokens { Leaks = leaks, Course = course, CourseBytes = courseBytes }));
        }
    }

    public enum CourseKind
    {
        None,
        Replaced,
        Added,
    }

    private sealed class Tokens : GameplayBehaviourBaseUpdateable
    {
        public bool Leaks;
        public CourseKind Course;
        public int CourseBytes;

        private SceneObject? _token;
        private byte[] _ground = [];
        private SceneObject? _course;
        private float _played;

        protected override void WhenCreated() => LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(_ => BuildGround());

        public override void Setup()
        {
            base.Setup();
            BuildGround();
            _played = 0;
            if (Course == CourseKind.Replaced && _course != null)
                Destroy(_course);
            if (Course != CourseKind.None)
                _course = new SceneObject("Course");
        }

        public override void CustomUpdate()
        {
            if (Leaks || _token == null)
                _token = new SceneObject("Token");
            if ((_played += Time.Delta) > 1)
                GameplayManager.Instance.GameWon();
        }

        private void BuildGround() => _ground = CourseBytes > 0 ? new byte[CourseBytes] : _ground;

        public override void Unsetup(bool isQuittingGameplay)
        {
            base.Unsetup(isQuittingGameplay);
            if (!GameplayManager.Instance.WasGameWon && _token != null && !Leaks)
            {
                Destroy(_token);
                _token = null;
            }
        }
    }

    private sealed class StillPilot : Pilot
    {
        public override void Win()
        {
        }
    }
}
