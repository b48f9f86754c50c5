using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>Every screen of every game, in every language, as a person reads it: no word out of its box or under a button.</summary>
public sealed class ScreenTests
{
    /// <summary>Long enough for a panel to pop in and its words to settle.</summary>
    private const float SettleSeconds = 1.5f;

    public static TheoryData<string> Languages => ["en", "es", "ru"];

    /// <summary>
    /// What is known to be wrong and is being mended: a game, a screen, and a part of the complaint that names the thing and the button.
    /// A case that no longer happens fails the test too, so take it off once it is mended.
    /// </summary>
    private static readonly (string Game, string Screen, string Part)[] NotYetMended =
    [
        .. TitlesUnderTheMenuButtons(
            "ClaySculpt", "CropSprinkle", "FareRoute", "HazardStroll", "HillCoaster", "HingeBrush", "HookHauler", "HoopBrawl", "JarSwitch",
            "JunctionWreck", "LaneCruise", "LatheCraft3D", "PuppetAthlete", "PuppetMall", "RampHopper", "RecoilFlight", "RelicExcavate",
            "SkidCircuit", "SphereDash", "TimberSplit"),
        ("ClaySculpt", "pause", "(Overlay/Palette View/Hint) runs over HomeButton"),
        ("ClaySculpt", "won", "(Won/NextButton/Label) runs under ClaySculptColour"),
        ("LaneCruise", "settings", "(Card/LanguageButton/Label) runs under NameField"),
        ("RampHopper", "pause", "(Gear Dial/Hold Hint/Text) runs over HomeButton"),
    ];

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

    private static IEnumerable<(string, string, string)> TitlesUnderTheMenuButtons(params string[] games) =>
        games.SelectMany(static game => new[] { (game, "menu", "(Overlay/Menu/Title) runs under BackButton"), (game, "menu", "(Overlay/Menu/Title) runs under SettingsButton") });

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
