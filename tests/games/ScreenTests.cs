using ZizPlaytest.Checks;
using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>
/// Every screen of every game, in every language, as a person reads it: no word out of its box or under a button, and nothing of
/// the level left up under the won or lost panel.
/// </summary>
public sealed class ScreenTests
{
    /// <summary>Long enough for a panel to pop in and its words to settle.</summary>
    private const float SettleSeconds = 1.5f;

    public static TheoryData<string> Languages => ["en", "es", "ru"];

    /// <summary>
    /// What is known to be wrong and is being mended: a game, a screen, and a part of the complaint that names the thing and the button.
    /// A case that no longer happens fails the test too, so take it off once it is mended.
    /// </summary>
    private static readonly (string Game, string Screen, string Part)[] NotYetMended = [];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_screen_keeps_its_words_in_their_boxes_and_clear_of_the_buttons(string language) => Catalogue.EachGame(game =>
    {
        var storage = PreferenceStorage.InMemory();
        storage.Shared.SetString(SaveLoadManager.LANGUAGE_KEY, language);
        using var run = new Playthrough(game, new PlayOptions { Storage = storage });
        run.Enter(1);
        var faults = new List<string>();

        void Look(string screen)
        {
            run.PlayUntil(static () => false, SettleSeconds);
            faults.AddRange(ScreenLayout.Faults(screen));
            if (screen is "won" or "lost" && Playthrough.Outcome() == screen)
            {
                faults.AddRange(Catalogue.LeftUnderThePanel(game.Stem, ScreenLayout.LeftUnderPanel())
                    .Select(each => $"{screen}: {each} is left up under the panel; hide it once the level is decided"));
            }
        }

        Look("menu");
        if (run.Press(ButtonNames.Settings))
        {
            Look("settings");
            run.Press("CloseButton");
        }

        if (!run.StartFromMenu())
            return [.. faults, "the level did not start"];

        Look("play");
        if (run.Press(ButtonNames.Pause))
        {
            Look("pause");
            run.Press(ButtonNames.Resume);
        }

        GameplayManager.Instance.GameWon();
        Look("won");
        run.Press(ButtonNames.Next);
        if (run.PlayUntil(static () => GameplayManager.Instance.IsInGameplay))
        {
            GameplayManager.Instance.GameOver();
            Look("lost");
        }

        return Unexcused(game.Stem, faults.Distinct().ToList());
    });

    /// <summary>Games that do not yet mark their player, goal or targets for this check.</summary>
    private static readonly string[] MarkingNothingYet =
        [];

    /// <summary>Known and being mended, as <see cref="NotYetMended"/>.</summary>
    private static readonly (string Game, string Part)[] HiddenNotYetMended = [];

    /// <summary>The first level, and the fifth, where most games have brought in all that they hold.</summary>
    public static TheoryData<int> LevelsLooked => [1, 5];

    [Theory]
    [MemberData(nameof(LevelsLooked))]
    public void While_a_level_is_played_nothing_on_the_screen_hides_what_the_game_marks(int level) => Catalogue.EachGame(game =>
    {
        var watch = new HidingWatch();
        var marks = 0;
        using var run = new Playthrough(game, new PlayOptions())
        {
            Watcher = moment =>
            {
                if (watch.Look(moment))
                    marks += Scene.FindAll<ZizKit.Standard.Marked>().Count();
            },
        };
        run.Enter(level);
        run.PlayLevel(level, Player.Win, seconds: 30);
        var faults = watch.Faults;

        foreach (var (_, part) in HiddenNotYetMended.Where(each => each.Game == game.Stem && each.Part.Contains($"level {level}", StringComparison.Ordinal)))
        {
            if (faults.RemoveAll(fault => fault.Contains(part, StringComparison.Ordinal)) == 0)
                faults.Add($"\"{part}\" no longer happens: take it off the list of what is not yet mended");
        }

        var known = MarkingNothingYet.Contains(game.Stem);
        if (marks == 0 && !known)
            faults.Add("nothing is marked while it plays: put the kit's Marked on the player, the goal or the targets");
        if (marks > 0 && known)
            faults.Add("it marks what it shows now: take it off the list of games that mark nothing");
        return faults.Distinct().Take(12);
    });

    private static IEnumerable<string> Unexcused(string game, List<string> faults)
    {
        foreach (var (_, screen, part) in NotYetMended.Where(each => each.Game == game))
        {
            var prefix = $"{screen}: ";
            if (faults.RemoveAll(fault => fault.StartsWith(prefix, StringComparison.Ordinal) && fault.Contains(part, StringComparison.Ordinal)) == 0)
                yield return $"{screen} no longer has \"{part}\": take it off the list of what is not yet mended";
        }

        foreach (var fault in faults)
            yield return fault;
    }
}
