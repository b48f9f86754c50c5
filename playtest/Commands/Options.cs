using System.CommandLine;

namespace ZizPlaytest.Commands;

/// <summary>What several commands take.</summary>
internal static class Options
{
    /// <summary>The exit code of a command line that was not understood.</summary>
    public const int BadUsage = 2;

    public static Argument<string[]> Games() => new("GAMES") { Description = "Stems, families, or all", Arity = ArgumentArity.OneOrMore };

    public static Option<int> Seed() => new("--seed") { Description = "Seeds the game's random numbers", DefaultValueFactory = static _ => 1 };
}
