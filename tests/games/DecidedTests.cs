using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>Once a level is won or lost, the player's gestures move nothing, and each button of the panel acts on its first tap.</summary>
public sealed class DecidedTests
{
    /// <summary>Long enough for the pilot to be under way, moving what the player moves.</summary>
    private const float PlaySeconds = 4;
    private const float GestureSeconds = 2;
    private const string LanguageButton = "LanguageButton";
    private const string CloseButton = "CloseButton";

    public static TheoryData<string> Outcomes => [LevelReport.Won, LevelReport.Lost];

    /// <summary>Known and being mended. A game on the list that no longer shows the fault fails the test too: take it off then.</summary>
    private static readonly string[] StillMovedByGestures = [];

    /// <summary>Games whose own controls still lie over the buttons of the won and lost panels.</summary>
    private static readonly string[] OutcomeButtonsCovered = [];

    /// <summary>
    /// Two runs of one seed, alike up to the moment the level is decided; then one of them drags and swipes about the screen, away
    /// from the buttons. A run repeats with its seed, so the world must stand exactly as in the run that kept still.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Gestures_after_the_outcome_move_nothing_in_the_world(string outcome) => Catalogue.EachGame(game =>
    {
        var still = WorldAfter(game, outcome, gestures: false);
        var moved = WorldAfter(game, outcome, gestures: true);
        var known = StillMovedByGestures.Contains(game.Stem);
        if (still == moved)
            return known ? ["gestures after the outcome no longer move anything: take the game off the list"] : [];

        return known ? [] : [$"after the level was {outcome}, gestures moved {moved.Differences(still)}"];
    });

    [Fact]
    public void Each_panel_button_acts_on_its_first_tap() => Catalogue.EachGame(game =>
    {
        using var run = new Playthrough(game, new PlayOptions());
        run.Enter(1);
        var faults = new List<string>();

        void Tap(string button, Func<bool> acted)
        {
            if (button is ButtonNames.Next or ButtonNames.Retry or ButtonNames.Home && OutcomeButtonsCovered.Contains(game.Stem))
            {
                if (run.Press(button))
                    faults.Add($"{button} can be reached once the level is decided: take the game off the list");
                else if (button == ButtonNames.Home)
                    GameplayManager.Instance.GoToMenu();
                else
                    GameLogic.Instance.ChangeState<GameStatePostOver>();
                run.PlayUntil(acted, seconds: 1);
                return;
            }

            if (!run.Press(button))
                faults.Add($"{button} could not be reached");
            else if (!run.PlayUntil(acted, seconds: 1))
                faults.Add($"the first tap on {button} did nothing");
        }

        var languages = LocalizationRuntimeManager.Instance;
        var language = languages.CurrentLanugageIndex;
        Tap(ButtonNames.Settings, static () => Buttons.IsReachable(LanguageButton));
        Tap(LanguageButton, () => languages.CurrentLanugageIndex != language);
        Tap(CloseButton, static () => !Buttons.IsReachable(LanguageButton));

        Tap(ButtonNames.Play, static () => GameplayManager.Instance.IsInGameplay || Buttons.IsReachable(ButtonNames.Choice));
        if (Buttons.IsReachable(ButtonNames.Choice))
            Tap(ButtonNames.Choice, static () => GameplayManager.Instance.IsInGameplay);
        Tap(ButtonNames.Pause, static () => GameLogic.Instance.CurrentState is GameStatePaused);
        Tap(ButtonNames.Resume, static () => GameplayManager.Instance.IsInGameplay);
        Tap(ButtonNames.Pause, static () => GameLogic.Instance.CurrentState is GameStatePaused);
        Tap(ButtonNames.Restart, static () => GameplayManager.Instance.IsInGameplay);
        GameplayManager.Instance.GameWon();
        Tap(ButtonNames.Next, static () => GameplayManager.Instance.IsInGameplay || IsBackOnMenuAfterWin());

        // A game that sells upgrades between levels goes back to its menu after a win, and the next level is played from there.
        if (IsBackOnMenuAfterWin())
            Tap(ButtonNames.Play, static () => GameplayManager.Instance.IsInGameplay);

        // A game that cannot be lost refuses the loss, and shows no panel for it.
        GameplayManager.Instance.GameOver();
        if (Playthrough.Outcome() != LevelReport.Lost)
            return faults;

        Tap(ButtonNames.Retry, static () => GameplayManager.Instance.IsInGameplay);
        GameplayManager.Instance.GameOver();
        Tap(ButtonNames.Home, static () => GameLogic.Instance.CurrentState is GameStateMenu);
        return faults;
    });

    private static bool IsBackOnMenuAfterWin() => GameplayManager.Instance.IsInMenu && GameplayManager.Instance.CustomStateAfterWon is GameStateMenu;

    private static World WorldAfter(Game game, string outcome, bool gestures)
    {
        using var run = new Playthrough(game, new PlayOptions { Seed = 11 });
        run.Enter(1);
        if (!run.StartFromMenu())
            return new([("the level did not start", 0)]);

        run.PlayFor(Player.Win, PlaySeconds);
        if (outcome == LevelReport.Won)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver();

        if (gestures)
            Gesture(run.Pilot.Hand);
        run.PlayUntil(static () => false, GestureSeconds);
        return World.Now();
    }

    /// <summary>Drags across the middle of the screen, where no panel has a button, and taps about.</summary>
    private static void Gesture(Hand hand)
    {
        var (left, right) = (new Vector2(150, 1000), new Vector2(930, 1000));
        hand.Drag(left, right, 0.4f).Drag(right, left, 0.4f).Drag(new(540, 700), new(540, 1500), 0.3f).Tap(new(300, 1200)).Tap(new(800, 800));
    }

    /// <summary>Where everything outside the screens' panels stands, to a millimetre.</summary>
    private sealed record World(List<(string Name, long Hash)> Things)
    {
        public static World Now()
        {
            var things = new List<(string, long)>();
            foreach (var transform in Scene.FindAll<Transform>())
            {
                if (transform.SceneObject.Get<UIRect>() != null)
                    continue;

                var (position, rotation) = (transform.Position, transform.Rotation);
                var hash = HashCode.Combine(Round(position.X), Round(position.Y), Round(position.Z), Round(rotation.X), Round(rotation.Y), Round(rotation.Z), Round(rotation.W));
                things.Add((transform.SceneObject.Name, hash));
            }

            return new(things);
        }

        public bool Equals(World? other) => other != null && Things.SequenceEqual(other.Things);

        public override int GetHashCode() => Things.Count;

        public string Differences(World other)
        {
            var moved = Things.Except(other.Things).Select(static thing => thing.Name).Distinct().Take(6).ToList();
            return moved.Count == 0 ? $"{Things.Count} things where there were {other.Things.Count}" : string.Join(", ", moved);
        }

        private static long Round(float value) => float.IsFinite(value) ? (long)Math.Round(value * 1000, MidpointRounding.ToEven) : long.MinValue;
    }
}
