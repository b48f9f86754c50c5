/*
 * Builds the command line with System.CommandLine, one subcommand for each job, then parses the
 * arguments once and hands control to the chosen command's action. Each argument or option object
 * does two things: it is declared on its command, and the action later uses it as the key to fetch
 * its value from the parse result. The number an action returns becomes the exit code. Parse
 * errors are caught at the end, before any action starts, so an action can rely on its required
 * values.
 */
using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using ZizPlaytest.Checks;
using ZizPlaytest.Commands;

var catalogue = ArcadeCatalogue.Games;

var pictures = new Argument<string?>("FOLDER") { Description = "Where to leave each check's last picture; - for nowhere", Arity = ArgumentArity.ZeroOrOne };
var only = new Argument<string?>("NAME") { Description = "Runs only the checks whose names contain it", Arity = ArgumentArity.ZeroOrOne };
var check = new Command("check", "Opens the real window and checks pictures whose answer is known") { pictures, only };
// A dash becomes null, the same value that an omitted folder gives. Arguments go by position, so a
// NAME can follow only a FOLDER: "check - text" filters by "text" and leaves no pictures.
check.SetAction(result => PixelChecks.Run(result.GetValue(pictures) is "" or "-" ? null : result.GetValue(pictures), result.GetValue(only)));

var file = new Argument<string?>("FILE") { Description = "The PNG to write", Arity = ArgumentArity.ZeroOrOne };
var size = new Argument<int[]>("SIZE") { Description = "Width and height in pixels", Arity = ArgumentArity.ZeroOrMore };
var scene = new Argument<string>("SCENE") { Description = "look, text, board, creatures or props (sheets of every creature or prop) or a game's stem" };
var sheetFolder = new Option<string>("--out") { Description = "Where sheets of many pictures go", DefaultValueFactory = static _ => "pictures" };
var picture = new Command("picture", "Saves a picture of a sample scene or of a game's first moments") { scene, file, size, sheetFolder };
picture.SetAction(result =>
{
    var name = result.GetValue(scene)!;
    // The two sheet scenes return early and use only --out; FILE and SIZE matter only for a single
    // picture.
    if (name == "creatures")
        return CreatureSheets.Run(result.GetValue(sheetFolder)!);
    if (name == "props")
        return PropSheets.Run(result.GetValue(sheetFolder)!);
    // Without FILE the picture is named after the scene, so "board" goes to board.png in the
    // working directory.
    return PixelChecks.SavePicture(LookScene.Named(name), result.GetValue(file) ?? $"{name}.png", result.GetValue(size) ?? []);
});

var sheets = new Argument<string>("FOLDER") { Description = "Where the sheets go", DefaultValueFactory = static _ => "pictures" };
var geometry = new Command("geometry", "Draws every mesh generator from both sides onto picture sheets") { sheets };
geometry.SetAction(result => ZizPlaytest.Checks.GeometryPictures.Run(result.GetValue(sheets)!));

var filter = new Argument<string?>("FILTER") { Description = "Runs only the benchmarks whose names contain it", Arity = ArgumentArity.ZeroOrOne };
var bench = new Command("bench", "Runs the benchmarks") { filter };
bench.SetAction(result =>
{
    // The in-process toolchain runs the benchmarks inside this process instead of building and
    // starting a separate program for them.
    var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance)).AddDiagnoser(MemoryDiagnoser.Default);
    // The stars make the filter match anywhere in a benchmark's name: "Pile" becomes "*Pile*", and
    // no filter leaves only stars, which match everything.
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(["--filter", $"*{result.GetValue(filter)}*"], config);
    return 0;
});

var repeats = new Option<int>("--repeats") { Description = "How many turns each side takes", DefaultValueFactory = static _ => 15 };
var physics = new Command("physics", "Times piles of 1,000 and 4,000 boxes, falling and settled, through the engine and on the bare solver, in turns") { repeats };
physics.SetAction(result => ZizPlaytest.Benchmarks.PhysicsComparison.Run(result.GetValue(repeats)));

// Shares its name with the option of physics but is an object of its own, since the default
// differs: 41 turns here, 15 there.
var turns = new Option<int>("--repeats") { Description = "How many turns each side takes", DefaultValueFactory = static _ => 41 };
var updates = new Command("updates", "Times a frame of 1,000, 10,000 and 100,000 updating components through the engine and as bare calls, in turns") { turns };
updates.SetAction(result => ZizPlaytest.Benchmarks.UpdateComparison.Run(result.GetValue(turns)));

var named = Options.Games();
var pilots = new Command("pilots", "Lists what each game's pilot says it reads that a player does not see, and why a person manages without it") { named };
pilots.SetAction(result =>
{
    if (GameSelection.Parse(result.GetValue(named)!, catalogue) is not { } chosen)
        return Options.BadUsage;

    foreach (var game in chosen)
    {
        // Asks for one game at a time, so that a game whose pilot declares nothing, or that has no
        // pilot, still gets its line.
        var reads = ZizPlaytest.Playing.ReadsHiddenAttribute.Of([game]).ToList();
        Console.WriteLine(reads.Count == 0 ? $"{game.Stem}: says of nothing hidden" : $"{game.Stem}:{string.Concat(reads.Select(static each => $"\n  {each.Read}"))}");
    }

    return 0;
});

var root = new RootCommand("Plays the arcade's games without a person: levels, pictures, covers and costs")
{
    RunCommand.Create(catalogue), FilmCommand.Create(catalogue), DrawCommand.Create(catalogue), CoversCommand.Create(catalogue), BudgetsCommand.Create(catalogue), pilots, check, picture, geometry, bench,
    physics, updates,
};

var parsed = root.Parse(args);
// Bad arguments end here with the tool's own exit code and short messages on the error stream;
// Invoke would answer them in the library's way.
if (parsed.Errors.Count > 0)
{
    foreach (var error in parsed.Errors)
        Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine("See --help.");
    return Options.BadUsage;
}

return parsed.Invoke();
