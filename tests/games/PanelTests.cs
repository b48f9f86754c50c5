/*
 * Runs two checks over the catalogue's games, each returning its complaints to Catalogue.EachGame,
 * with an empty list for a pass. The first plays one seeded level twice, with and without the
 * finger at work after the level is decided, and compares the scenes' digests. The second walks
 * from the menu through settings, play, pause, winning and losing, tapping each panel's button
 * once. Both feed the pointer and then run a frame of the Playthrough, so every input needs its
 * frame before its effect can be read.
 */
using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>What the standard screens do with the finger: their first tap always acts, and once a level is decided only they answer it.</summary>
public sealed class PanelTests
{
    /// <summary>
    /// Shared by both runs of a comparison, so that a difference between digests comes from the
    /// pointer and not from chance.
    /// </summary>
    private const int Seed = 11;
    private const string NeverStarted = "the level never started";

    /// <summary>Drags and taps clear of the panels' buttons, which sit below 530 pixels.</summary>
    private static readonly Vector2[][] Strokes =
    [
        [new(200, 800), new(500, 820), new(880, 800)],
        [new(880, 800), new(540, 900), new(200, 800)],
        [new(540, 620), new(560, 820), new(540, 1000)],
        [new(300, 900)],
        [new(800, 900)],
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pointer_input_after_the_level_is_decided_moves_nothing(bool isWon) => Catalogue.EachGame(game =>
    {
        var untouched = Decide(game, isWon, touches: false);
        if (untouched == NeverStarted)
            return [NeverStarted];

        var touched = Decide(game, isWon, touches: true);
        return untouched == touched ? [] : [$"after the level was {(isWon ? "won" : "lost")} the pointer moved things: {untouched} untouched, {touched} touched"];
    });

    [Fact]
    public void The_first_tap_on_each_panels_buttons_acts() => Catalogue.EachGame(static game =>
    {
        using var run = new Playthrough(game, new PlayOptions { Seed = Seed });
        run.Enter(1);
        var complaints = new List<string>();
        void Tap(string button, Func<bool> acted)
        {
            // Panels may take time to come up, so the game plays on until the button can be
            // reached; a button that never can be is reported and the walk goes on.
            if (!run.PlayUntil(() => Buttons.IsReachable(button)))
            {
                complaints.Add($"{button} never came within reach; reachable: {string.Join(", ", Scene.FindAll<Control>().Where(static c => c.IsReachable).Select(static c => c.SceneObject.Name))}");
                return;
            }

            var feed = run.Engine.Feed;
            feed.MovePointer(Buttons.Reachable(button)!.ScreenPosition);
            // Press and release get a frame each, so that the game sees the pointer down before it
            // sees it lifted.
            feed.Press();
            run.Frame(Moment.Between);
            feed.Release();
            run.Frame(Moment.Between);
            if (!run.PlayUntil(acted, seconds: 1))
                complaints.Add($"the first tap on {button} did nothing");
        }

        static bool Is<T>() where T : State => GameLogic.Instance.CurrentState is T;

        var languages = LocalizationRuntimeManager.Instance;
        // Read before the tap, as the language button is judged by the index differing from this
        // one.
        var language = languages.CurrentLanugageIndex;
        Tap(ButtonNames.Settings, static () => Buttons.IsReachable("LanguageButton"));
        Tap("LanguageButton", () => languages.CurrentLanugageIndex != language);
        Tap("CloseButton", static () => !Buttons.IsReachable("LanguageButton"));

        // Play may lead straight into the level or to a choice first; either counts as the button
        // acting.
        Tap(ButtonNames.Play, static () => Is<GameStateGameplay>() || Buttons.IsReachable(ButtonNames.Choice));
        if (Buttons.IsReachable(ButtonNames.Choice))
            Tap(ButtonNames.Choice, static () => Is<GameStateGameplay>());
        Tap(ButtonNames.Pause, static () => Is<GameStatePaused>());
        Tap(ButtonNames.Resume, static () => Is<GameStateGameplay>());
        Tap(ButtonNames.Pause, static () => Is<GameStatePaused>());
        Tap(ButtonNames.Restart, static () => Is<GameStateGameplay>());

        GameplayManager.Instance.GameWon();
        // A game need not enter the won state on GameWon; then there is no Next to tap and the
        // walk goes on to losing.
        if (Is<GameStateLevelWon>())
            Tap(ButtonNames.Next, static () => Is<GameStateGameplay>());
        GameplayManager.Instance.GameOver();
        if (Is<GameStateGameOver>())
        {
            Tap(ButtonNames.Retry, static () => Is<GameStateGameplay>());
            // Retry has put the level back into play, so it must be lost again to bring up the
            // panel with Home.
            GameplayManager.Instance.GameOver();
            Tap(ButtonNames.Home, static () => Is<GameStateMenu>());
        }

        return complaints;
    });

    /// <summary>The scene's fingerprint a second and a half after the level was decided, with or without the finger at work.</summary>
    private static string Decide(Game game, bool isWon, bool touches)
    {
        using var run = new Playthrough(game, new PlayOptions { Seed = Seed });
        run.Enter(1);
        if (!run.StartFromMenu())
            return NeverStarted;

        run.PlayFor(Player.Idle, seconds: 1);

        // The finger is down and moving as the level is decided; then it either goes on or is lifted at once.
        var feed = run.Engine.Feed;
        feed.MovePointer(new(540, 700));
        Touch(run, () => feed.Press());
        // Drags from (540, 700) to (740, 850) in ten frames, the same in both runs, as the level
        // is still undecided.
        for (var step = 1; step <= 10; step++)
            Touch(run, () => feed.MovePointer(new(540 + 20 * step, 700 + 15 * step)));
        if (isWon)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver();
        // A game still running after the call gives this word in place of a digest, so two such
        // runs compare equal.
        if (Playthrough.Outcome() == LevelReport.Running)
            return "undecided";

        if (!touches)
            feed.Release();
        // The touched run drags on from x 740 to 340; the untouched one passes the same twenty
        // frames with no input, for digests taken at different frames could differ without any
        // touch.
        for (var step = 1; step <= 20; step++)
            Touch(run, touches ? () => feed.MovePointer(new(740 - 20 * step, 850)) : null);

        Touch(run, () => feed.Release());
        foreach (var stroke in Strokes)
        {
            if (touches)
                feed.MovePointer(stroke[0]);
            Touch(run, touches ? () => feed.Press() : null);
            for (var point = 1; point < stroke.Length; point++)
            {
                // Eight steps per leg, the last landing exactly on the next point. With its press,
                // release and six idle frames, a three-point stroke takes 24 frames and a lone tap
                // 8, touched or not.
                for (var step = 1; step <= 8; step++)
                    Touch(run, touches ? () => feed.MovePointer(Vector2.Lerp(stroke[point - 1], stroke[point], step / 8f)) : null);
            }

            Touch(run, touches ? () => feed.Release() : null);
            for (var frame = 0; frame < 6; frame++)
                Touch(run, null);
        }

        return Poses.Digest();
    }

    /// <summary>
    /// Runs exactly one frame whether or not there is input, which keeps the two runs in step.
    /// </summary>
    private static void Touch(Playthrough run, Action? input)
    {
        input?.Invoke();
        run.Frame(Moment.Between);
    }
}
