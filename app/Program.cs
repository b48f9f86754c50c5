/*
 * Reads the command line, checks it and runs the arcade. The options are declared first, then the
 * action that runs when parsing found no errors. The action either prints the list, or settles the
 * game and level, opens the saves, stores the chosen level and hands over to Shell. Mistakes in
 * usage go through Refuse, which prints to the error stream and gives exit status 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using ZizArcade;

const int BadUsage = 2;

var catalogue = ArcadeCatalogue.Games;
var gameName = new Argument<string?>("GAME") { Description = "The stem of a game to start in, in any case", Arity = ArgumentArity.ZeroOrOne };
var level = new Option<int?>("--level") { Description = "Makes N, counting from 1, the game's current level", CustomParser = WholeNumber("--level", least: 1) };
var seed = new Option<int?>("--seed") { Description = "Seeds the games' random numbers, for a run that can be repeated", CustomParser = WholeNumber("--seed", least: int.MinValue) };
var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = $"Where preferences and the log are kept; {Saves.DefaultFolder()} by default", CustomParser = Folder };
var list = new Option<bool>("--list") { Description = "Prints the games, one a line, stem first, and opens no window" };
var kits = new Option<string>("--kits") { Description = "Which outside kits to connect: none, or local stand-ins that write events to the data folder and show plain advertisement and consent panels", DefaultValueFactory = static _ => "none" };
// Another value becomes a parse error, reported at the end before the action can run.
kits.AcceptOnlyFromAmong("none", "local");
var cohort = new Option<string>("--cohort") { Description = "The cohort that a publisher would hand over, by name", DefaultValueFactory = static _ => "" };
var developer = new Option<bool>("--developer") { Description = "Turns on the developer keys, overlays and free-fly camera" };
var root = new RootCommand("Ziz Arcade: short games to pick and play") { gameName, level, seed, dataDir, list, kits, cohort, developer };

root.SetAction(result =>
{
    // Answered before the saves are opened, so listing neither probes the data folder nor touches
    // preferences.
    if (result.GetValue(list))
    {
        foreach (var game in catalogue)
            Console.WriteLine($"{game.Stem,-18} {game.Family.ToString().ToLowerInvariant(),-10} {game.Title} - {game.Goal}");
        return 0;
    }

    Game? first = null;
    if (result.GetValue(gameName) is { } name)
    {
        // A mistyped option such as --lst is taken by the parser as the GAME argument, so it is
        // caught here and called an option.
        if (name.StartsWith('-'))
            return Refuse($"There is no option {name}. See --help.");

        // The tools scene can be named when --developer is given; the suggestions below come from
        // the plain catalogue.
        first = Games.Named(name, result.GetValue(developer) ? WithTools(catalogue) : catalogue);
        if (first == null)
        {
            var nearest = NearestNames.To(name, catalogue.Select(static game => game.Stem));
            return Refuse($"There is no game called \"{name}\".{(nearest.Count > 0 ? $" Did you mean {string.Join(", ", nearest)}?" : "")} --list shows them all.");
        }
    }

    var chosenLevel = result.GetValue(level);
    if (chosenLevel != null && first == null)
        return Refuse("--level needs a GAME to set it for.");
    // Counting composes the game, so it is done just when a level was asked for. A null count
    // skips the check and lets play begin. With 20 levels, 21 is refused; with none, any number
    // is, since the parser admits nothing below 1.
    if (first != null && chosenLevel is { } asked && LevelCount.Of(first) is { } count && asked > count)
        return Refuse(count == 0 ? $"{first.Title} has no levels to choose from." : $"--level takes a whole number from 1 to {count}: {first.Title} has {count} levels.");

    using var saves = new Saves(result.GetValue(dataDir)?.FullName);
    // A warning, not a refusal: play goes on without saving.
    if (saves.CannotSave is { } sentence)
        Console.Error.WriteLine(sentence);
    // Turns the player's count from 1 into the stored count from 0, before the shell runs and
    // reads it.
    if (first != null && chosenLevel is { } chosen)
        LevelManager.StartNextFrom(saves.Storage.ForGame(first.Stem), chosen - 1);

    // An unhandled exception ends the process without a sure disposal of the saves, so the cause
    // is logged and preferences are flushed here.
    AppDomain.CurrentDomain.UnhandledException += (_, error) =>
    {
        saves.Write(LogLevel.Fault, $"The arcade stopped: {error.ExceptionObject}");
        saves.Storage.Flush();
    };
    var publishing = new PublishingOptions
    {
        UsesLocalKits = result.GetValue(kits) == "local",
        Cohort = result.GetValue(cohort) ?? "",
        IsDeveloper = result.GetValue(developer),
        DataFolder = saves.Folder,
    };
    new Shell(result.GetValue(developer) ? WithTools(catalogue) : catalogue, saves, result.GetValue(seed), publishing).Run(first);
    return 0;
});

var parsed = root.Parse(args);
// Reports parse errors in the same way as other refusals, instead of leaving them to the library.
if (parsed.Errors.Count > 0)
    return Refuse(string.Join('\n', parsed.Errors.Select(static error => error.Message)) + "\nSee --help.");

return parsed.Invoke();

// The developer's tools scene stands on a shelf of its own, after the games.
static IReadOnlyList<Game> WithTools(IReadOnlyList<Game> games) => [.. games, new ZizArcade.Tools.ToolsGame()];

// "--level takes a whole number from 1", in place of the parser's own words, which name types.
static Func<ArgumentResult, int?> WholeNumber(string option, int least) => result =>
{
    var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
    // Allows a sign but no spaces, separators or decimals, so "1,000" and "2.5" fail, as does a
    // number too large for an int.
    if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= least)
        return number;

    var range = least == int.MinValue ? $"from {int.MinValue} to {int.MaxValue}" : $"from {least}";
    result.AddError($"{option} takes a whole number {range}, not \"{text}\".");
    // The null is not mistaken for a missing option, because the added error stops the run before
    // the action.
    return null;
};

static DirectoryInfo? Folder(ArgumentResult result)
{
    var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
    try
    {
        // The folder need not exist yet; Saves creates it. Blank text and a path that cannot be
        // formed both fall through to the error below.
        if (text.Trim().Length > 0)
            return new DirectoryInfo(text);
    }
    catch (Exception error) when (error is ArgumentException or PathTooLongException or NotSupportedException)
    {
    }

    result.AddError($"--data-dir takes the path of a folder, not \"{text}\".");
    return null;
}

static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return BadUsage;
}
