using System.Diagnostics;
using ZizKit.Standard;
using ZizPlaytest.Checks;

namespace ZizPlaytest.Playing;

/// <summary>
/// Hosts one game without a window and plays its levels one after another in one scene, through the real buttons,
/// with a pilot doing the playing. Everything runs on the calling thread, so several games can be played in parallel.
/// </summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>How long the objects of a level get to go once it has been torn down: a burst of confetti takes a while.</summary>
    private const float SettleSeconds = 4;

    /// <summary>How long a button may take to come within reach: panels fade in.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>How many frames a button stays put before it is aimed at.</summary>
    private const int SteadyFrames = 3;

    /// <summary>
    /// How many frames of a level have gone by when the pilot first looks, however the level was reached: Play starts it as the
    /// finger comes down, which is lifted two frames on; the Next of the level before starts it in the frame after the lift.
    /// </summary>
    private const int FirstLookFrames = 2;

    private readonly Game _game;
    private readonly PlayOptions _options;
    private readonly List<double> _frameTimes = [];
    private readonly List<double> _frameCpuTimes = [];
    private long _allocated;
    private long _setUpAllocated;
    private double _setUpCpuMs;
    private bool _isReaching;
    private int _handedOnAfter;
    private int _frames;
    private long _frameCount;
    private float _sinceDecision = Pilot.DecisionSeconds;
    private readonly List<(string Language, Dictionary<string, string> Texts)> _texts = [];

    public Playthrough(Game game, PlayOptions options)
    {
        _game = game;
        _options = options;
        Pilot = options.Pilot ?? Pilots.For(game);
        SeedPilot(level: 1);
        Pilot.Hand.Error = HandError.Person;
    }

    public Game Game => _game;

    public Pilot Pilot { get; private set; }

    /// <summary>The engine of the visit under way; none before the game is entered.</summary>
    public Engine Engine { get; private set; } = null!;

    /// <summary>Told of every frame played, and of the moment it belongs to.</summary>
    public Action<Moment>? Watcher { get; init; }

    /// <summary>The levels that the game's list holds.</summary>
    public int AuthoredLevels => LevelManager.Instance.LevelDataManager.LevelData.Count;

    /// <summary>Counting from 1.</summary>
    public int CurrentLevel => LevelManager.Instance.CurrentLevelIndex + 1;

    /// <summary>How long loading took, in milliseconds.</summary>
    public double LoadMilliseconds { get; private set; }

    private static State? CurrentState => GameLogic.Instance.CurrentState;

    private static string StateName => CurrentState == null ? "nowhere" : CurrentState.GetType().Name;

    /// <summary>Enters the game, at a level if one is given, and plays its first frame. What loading throws is passed on.</summary>
    public void Enter(int? level = null)
    {
        Engine = new Engine(new EngineOptions
        {
            Seed = _options.Seed,
            Game = _game.Stem,
            Storage = _options.Storage,
            IsDrawn = _options.IsDrawn,
            LogSink = _options.LogSink,
        });
        if (level is { } chosen)
            LevelManager.StartNextFrom(_options.Storage.ForGame(_game.Stem), chosen - 1);

        var start = Stopwatch.GetTimestamp();
        Engine.Load(_game.Compose);
        LoadMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Pilot.Hand.Forget();
        Frame(Moment.Menu);
    }

    /// <summary>Leaves the game wherever it is, as closing the window does.</summary>
    public void Leave()
    {
        if (Engine == null)
            return;

        Engine.Dispose();
        Pilot.Hand.Forget();
    }

    public void Dispose() => Leave();

    /// <summary>
    /// Plays levels from <paramref name="first"/> to <paramref name="last"/>, counting from 1, going on from a won level by its next
    /// button. A level's report follows once its objects have had time to go, which is at the end of the level after it; by then
    /// the next level has been set up, so what this one set up counts as left over too if it still stands.
    /// </summary>
    public IEnumerable<LevelReport> Play(int first, int last, Player player, float seconds)
    {
        Draft? before = null;
        for (var level = first; level <= last; level++)
        {
            var draft = PlayAndEnd(level, player, seconds);
            if (before != null)
                yield return Settle(before, heir: draft);

            if (level < last && CurrentState is GameStateLevelWon)
            {
                _handedOnAfter = LastId();
                Press(ButtonNames.Next);
                draft.IsHandedOn = true;
            }
            else
                GoHome(draft);
            draft.TornDownAt = _frameCount;
            before = draft;
        }

        if (before != null)
            yield return Settle(before);
    }

    /// <summary>Plays a level from the menu or from the level before, until it is won, lost, or out of time; then goes back to the menu.</summary>
    public LevelReport PlayLevel(int level, Player player, float seconds)
    {
        var draft = PlayAndEnd(level, player, seconds);
        GoHome(draft);
        draft.TornDownAt = _frameCount;
        return Settle(draft);
    }

    /// <summary>Lets the pilot play until the level ends or the time is up, and says how long that was.</summary>
    public float PlayFor(Player player, float seconds, int level = 0)
    {
        Engine.MakeCurrent();
        var played = 0f;
        while (played < seconds && Outcome() == LevelReport.Running)
        {
            Act(player);
            Frame(new Moment(MomentKind.Play, level, played));
            played += Engine.FrameSeconds;
        }

        return played;
    }

    private Draft PlayAndEnd(int level, Player player, float seconds)
    {
        Engine.MakeCurrent();
        var faultsBefore = Engine.Journal.FaultCount;
        (_allocated, _frames) = (0, 0);
        _frameTimes.Clear();
        _frameCpuTimes.Clear();
        // What the level set up is made by the press that started it, or by the Next that the level before was left by.
        var setUpAfter = CurrentState is GameStateGameplay && CurrentLevel == level ? _handedOnAfter : LastId();
        Pilot.Hand.Error = player == Player.Novice ? HandError.Novice : HandError.Person;
        var hasStarted = Reach(level) && PlayUntil(static () => LevelTime.Frames >= FirstLookFrames);
        var startId = LastId();
        // The first level plays on the run's own draws. Each one after it is played by a pilot of its own, with its dice, its hand's
        // errors and the beat of its decisions started afresh, so that nothing the pilot kept from the levels before (which way its
        // finger last wavered, say) bears on it: it plays alike after them as when played alone.
        if (level > 1)
        {
            if (_options.Pilot == null)
                Pilot = Pilots.For(_game);
            SeedPilot(level);
            Pilot.Hand.Error = player == Player.Novice ? HandError.Novice : HandError.Person;
            _sinceDecision = Pilot.DecisionSeconds;
        }

        Decide(Pilot.Begin);
        var endless = !_game.CanWin(level) && !_game.CanLose(level);
        var played = PlayFor(player, endless ? Math.Min(seconds, Pilot.SecondsBeforeLeaving) : seconds, level);
        var outcome = hasStarted ? Outcome() : LevelReport.Running;
        var digest = Poses.Digest();
        var ofLevel = Scene.FindAll<Transform>().Where(each => each.SceneObject.Id > startId).Select(static each => each.SceneObject).ToList();
        var setUp = Scene.FindAll<Transform>().Select(static each => each.SceneObject)
            .Where(each => each.Id > setUpAfter && each.Id <= startId && each.Get<Pool>() == null).ToList();
        for (var shown = 0f; shown < Math.Max(_options.OutcomeSeconds, Engine.FrameSeconds); shown += Engine.FrameSeconds)
            Frame(new Moment(MomentKind.Outcome, level, shown));

        var (p99, cpuP99, bytes) = Timing();
        var reason = outcome == LevelReport.Lost ? GameplayManager.Instance.LossReason : "";
        var report = new LevelReport(_game.Stem, level, _options.Seed, player, outcome, Math.Round(played, 2), 0, 0, p99, bytes, digest)
        {
            LossReason = reason,
            Verdict = outcome == LevelReport.Lost ? ShownVerdict() : "",
            UntoldIn = reason.Length > 0 ? UntoldIn(reason) : [],
            UnderPanel = outcome == LevelReport.Running ? [] : ScreenLayout.LeftUnderPanel(),
            FrameCpuMsP99 = cpuP99,
            SetUpCpuMs = Math.Round(_setUpCpuMs, 2),
            SetUpBytes = _setUpAllocated,
            CanWin = _game.CanWin(level),
            CanLose = _game.CanLose(level),
            IsExpected = hasStarted && IsExpected(player, outcome, level),
        };
        var complaints = new List<string>();
        if (!hasStarted)
            complaints.Add($"the level never started from {StateName}");
        else if (!report.IsExpected)
            complaints.Add($"{outcome}, where the {player.ToString().ToLowerInvariant()} player wanted otherwise");
        if (!report.IsToldWhy)
            complaints.Add(WhyUntold(report));
        if (report.UnderPanel.Count > 0)
            complaints.Add($"shown under the {outcome} panel besides it: {string.Join(", ", report.UnderPanel.Take(4))}; what belongs to play goes "
                + "once the level is decided: put it on the kit's Hud, or give it ShowInPlay or HiddenOnceDecided");
        return new Draft(report, ofLevel, faultsBefore, complaints) { SetUp = setUp };
    }

    /// <summary>Gives the level's objects time to go, then counts those that stayed and the faults since the level began.</summary>
    private LevelReport Settle(Draft draft, Draft? heir = null)
    {
        while ((_frameCount - draft.TornDownAt) * Engine.FrameSeconds < SettleSeconds)
            Frame(Moment.Between);

        // What a level set up may stay behind the menu (some games show the day's road there), but not once the next level is set up.
        var ofLevel = heir == null ? draft.Objects : [.. draft.Objects, .. draft.SetUp];
        var leftovers = ofLevel.Where(static each => each != null && each.IsActiveInHierarchy).ToList();

        // What a won level hands on to the next one (a taxi that drives on with its next fare) is the next level's to take
        // away: it counts as left over only if it outlives the run of levels it was handed along.
        if (draft.IsHandedOn && heir != null)
        {
            heir.Objects.AddRange(leftovers);
            leftovers.Clear();
        }

        var faults = Engine.Journal.FaultCount - draft.FaultsBefore;
        return draft.Report with
        {
            Faults = faults,
            Leftovers = leftovers.Count,
            Complaints =
            [
                .. draft.Complaints,
                .. leftovers.Take(5).Select(static each => $"left over: {each.Name}"),
                .. Engine.Journal.Faults.TakeLast(Math.Min(3, faults)).Select(static each => each.Message),
            ],
        };
    }

    /// <summary>Seeds the pilot's dice and its hand's errors from the run's seed and the level, counting from 1.</summary>
    private void SeedPilot(int level)
    {
        var seed = unchecked(_options.Seed + ((level - 1) * 0x2F6B4C1D));
        Pilot.Dice = new(unchecked((seed * 31) + 0x3C6EF372));
        Pilot.Hand.Seed(seed);
    }

    /// <summary>Plays a frame without the pilot.</summary>
    public void Frame(Moment moment)
    {
        Pilot.Hand.Feed(Engine.Feed);
        Pilot.Keys.Feed(Engine.Feed);
        var state = CurrentState;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (start, cpu) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds());
        Engine.RunFrame();
        var cpuMs = ThreadClock.Milliseconds() - cpu;
        var clockMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (_isReaching)
        {
            // On the way to a level, a frame that only shows the menu is neither play nor loading.
            if (state is not GameStateMenu || CurrentState is not GameStateMenu)
                (_setUpAllocated, _setUpCpuMs) = (_setUpAllocated + allocated, _setUpCpuMs + cpuMs);
        }
        else
        {
            _frameCpuTimes.Add(cpuMs);
            _frameTimes.Add(clockMs);
            _allocated += allocated;
            _frames++;
        }

        _frameCount++;
        _sinceDecision += Engine.FrameSeconds;
        Watcher?.Invoke(moment);
    }

    /// <summary>Plays frames until the condition holds; false if it did not within the time.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = PatienceSeconds)
    {
        Engine.MakeCurrent();
        for (var left = seconds; !condition(); left -= Engine.FrameSeconds)
        {
            if (left <= 0)
                return false;
            Frame(Moment.Between);
        }

        return true;
    }

    /// <summary>
    /// Waits for the button to come within reach and to stand still, as a person waits for a panel to settle before aiming at it,
    /// taps it and lets the tap play out.
    /// </summary>
    public bool Press(string button)
    {
        var (last, still) = (Vector2.Zero, 0);
        bool IsSteady()
        {
            var found = Pilot.Hand.IsBusy ? null : Buttons.Reachable(button);
            var at = found == null ? Vector2.Zero : found.ScreenPosition;
            still = found != null && at.Equals(last) ? still + 1 : 0;
            last = at;
            return still >= SteadyFrames;
        }

        // One that never settles, such as a button that bobs, is pressed where it is.
        if (!PlayUntil(IsSteady) && (Pilot.Hand.IsBusy || !Buttons.IsReachable(button)))
            return false;

        Pilot.Hand.PressButton(button);
        return PlayUntil(() => !Pilot.Hand.IsBusy);
    }

    /// <summary>What the lost panel's reason line shows; empty when the panel is not up.</summary>
    private static string ShownVerdict()
    {
        var line = Scene.FindAll<LossReasonLine>().FirstOrDefault(static line => line.SceneObject.IsActiveInHierarchy);
        return line != null ? line.Label.Text : "";
    }

    /// <summary>The languages of the game that lack a text for the key, read from its files as each language loads them.</summary>
    private List<string> UntoldIn(string key)
    {
        var languages = LocalizationRuntimeManager.Instance.LocalizationDataManager!;
        if (_texts.Count == 0)
        {
            for (var index = 0; index < languages.LanguageCount; index++)
                _texts.Add((languages.GetLanguageDataForIndex(index).LanguageID, languages.LoadLanguage(index)));
        }

        return [.. _texts.Where(each => !each.Texts.TryGetValue(key, out var text) || text.Length == 0 || text == key).Select(static each => each.Language)];
    }

    /// <summary>What is wrong with the reason of a lost level, and what to do about it.</summary>
    private static string WhyUntold(LevelReport report) => report switch
    {
        { LossReason: "" } => "lost without a reason: pass GameplayManager.GameOver the text key of why, for the lost panel to show",
        { UntoldIn.Count: > 0 } => $"lost for \"{report.LossReason}\", which has no text in {string.Join(", ", report.UntoldIn)}: add the line "
            + $"\"{report.LossReason};;...\" to the game's or the kit's Language files",
        _ => $"lost for \"{report.LossReason}\", but the lost panel showed \"{report.Verdict}\": show the kit's lost panel, with its reason line",
    };

    public static string Outcome() => CurrentState switch
    {
        GameStateLevelWon => LevelReport.Won,
        GameStateGameOver => LevelReport.Lost,
        _ => LevelReport.Running,
    };

    private bool IsExpected(Player player, string outcome, int level) => player switch
    {
        Player.Win => _game.CanWin(level) ? outcome == LevelReport.Won : outcome != LevelReport.Lost,
        Player.Lose => _game.CanLose(level) ? outcome == LevelReport.Lost : outcome != LevelReport.Lost,
        Player.Novice => outcome != LevelReport.Lost || _game.CanLose(level),
        Player.Idle => level == 1 || outcome != LevelReport.Won || !_game.CanLose(level),
        _ => true,
    };

    /// <summary>
    /// Reaches the level and counts the frames on the way, that leave the menu or the level before and set this one up, as loading:
    /// whether a level's course is built as the game loads, as the level is chosen or as it starts, play is counted from the frame
    /// after, the same for a level played alone as for one reached from the level before.
    /// </summary>
    private bool Reach(int level)
    {
        (_setUpAllocated, _setUpCpuMs, _isReaching) = (0, 0, true);
        try
        {
            return ReachLevel(level);
        }
        finally
        {
            _isReaching = false;
        }
    }

    private bool ReachLevel(int level)
    {
        PlayUntil(() => CurrentState is GameStateMenu or GameStateGameplay, PatienceSeconds);
        if (CurrentState is GameStateGameplay && CurrentLevel == level)
            return true;

        if (CurrentState is GameStateGameplay)
            Press(ButtonNames.Pause);
        if (CurrentState is GameStatePaused)
            Press(ButtonNames.Home);
        if (CurrentState is not GameStateMenu)
            return false;

        // Choosing the level is the run's business, not the pilot's: it is what --level does before the game starts.
        if (CurrentLevel != level)
            LevelManager.Instance.CurrentLevelIndex = level - 1;
        return StartFromMenu();
    }

    /// <summary>Presses Play, and the first option where the game asks for a choice first, and waits for the level to begin.</summary>
    public bool StartFromMenu()
    {
        if (!Press(ButtonNames.Play))
            return false;

        PlayUntil(static () => CurrentState is GameStateGameplay || Buttons.IsReachable(ButtonNames.Choice));
        if (CurrentState is not GameStateGameplay && Buttons.IsReachable(ButtonNames.Choice))
            Press(ButtonNames.Choice);
        return PlayUntil(static () => CurrentState is GameStateGameplay);
    }

    private void Act(Player player)
    {
        if (Pilot.Hand.IsBusy || _sinceDecision < Pilot.DecisionSeconds)
            return;

        _sinceDecision = 0;

        // Random taps can spell the grid code of the developer panel; a person who opened it by chance would close it again.
        if (Pilot.Hand.PressButton(ZizFramework.Publishing.DeveloperOptionsPanel.CloseName))
            return;

        switch (CurrentState)
        {
            case GameStateMenu:
                Pilot.Hand.PressButton(Buttons.IsReachable(ButtonNames.Choice) ? ButtonNames.Choice : ButtonNames.Play);
                return;
            case GameStatePaused:
                Pilot.Hand.PressButton(Pick(ButtonNames.Resume, ButtonNames.Resume, ButtonNames.Restart, ButtonNames.Home));
                return;
            case not GameStateGameplay:
                return;
        }

        switch (player)
        {
            case Player.Win or Player.Novice:
                Decide(Pilot.Win);
                break;
            case Player.Lose:
                Decide(Pilot.Lose);
                break;
            case Player.Random when Pilot.Dice.Range(0, 40) == 0:
                Pilot.Hand.PressButton(ButtonNames.Pause);
                break;
            case Player.Random:
                Decide(Pilot.ActRandomly);
                break;
        }
    }

    /// <summary>Lets the pilot decide with the scene only looked at; whatever it tries to change, or throws, is a fault of the level.</summary>
    private void Decide(Action decision)
    {
        using var looking = Engine.LookOnly($"The pilot of {_game.Stem}");
        try
        {
            decision();
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    private string Pick(params string[] buttons) => Pilot.Dice.Pick(buttons);

    /// <summary>
    /// Back to the menu, as a person goes: through the buttons of whatever is on screen now, which may not be what it was when the
    /// level's time ran out. Tears the level down; says so in the draft if the menu was not reached.
    /// </summary>
    private void GoHome(Draft draft)
    {
        Pilot.Hand.Reset();
        for (var step = 0; step < 6 && CurrentState is not GameStateMenu; step++)
        {
            var state = CurrentState;
            var isDone = state switch
            {
                _ when Buttons.IsReachable(ZizFramework.Publishing.DeveloperOptionsPanel.CloseName) => Press(ZizFramework.Publishing.DeveloperOptionsPanel.CloseName),
                GameStateLevelWon => Press(ButtonNames.Next),
                GameStateGameOver => Press(ButtonNames.Home),
                GameStateGameplay => Press(ButtonNames.Pause),
                GameStatePaused => Press(ButtonNames.Home),

                // Between screens: a moment for the next one to come.
                _ => PlayUntil(() => CurrentState != state),
            };

            // A level being decided hides its pause button until its panel comes; then that panel's button is the way.
            if (!isDone && CurrentState == state)
                break;
        }

        if (CurrentState is not GameStateMenu)
            draft.Complaints.Add($"could not go home from {StateName}");
    }

    private (double P99, double CpuP99, double Bytes) Timing()
    {
        if (_frameTimes.Count == 0)
            return (0, 0, 0);

        return (P99(_frameTimes), P99(_frameCpuTimes), Math.Round((double)_allocated / _frames));
    }

    private static double P99(List<double> times)
    {
        times.Sort();
        return Math.Round(times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))], 3);
    }

    private sealed record Draft(LevelReport Report, List<SceneObject> Objects, int FaultsBefore, List<string> Complaints)
    {
        public long TornDownAt { get; set; }

        /// <summary>Whether the level was won and its Next pressed, so that what it leaves goes on with the next level.</summary>
        public bool IsHandedOn { get; set; }

        /// <summary>What the level's start made, which the start of the next level is to take away or take over.</summary>
        public List<SceneObject> SetUp { get; init; } = [];
    }

    private static int LastId()
    {
        var last = 0;
        foreach (var each in Scene.FindAll<Transform>(includeInactive: true))
            last = Math.Max(last, each.SceneObject.Id);
        return last;
    }
}
