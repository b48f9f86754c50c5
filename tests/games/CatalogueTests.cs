using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>What every game has to survive, played through the real buttons by its pilot, on several seeds.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// What does not hold yet: each level that its pilot does not yet bring to the end it should on one of the catalogue's seeds,
    /// and why (the outcome it came to instead, or "faults", or "leftovers"). The list is exact both ways: a case that fails for a
    /// reason not listed fails the test, and so does a listed case that now passes, so that it is taken off. Mend the game (or its
    /// pilot, if the pilot plays worse than a person) and shrink the list; never add to it to make a new fault pass.
    /// </summary>
    private static readonly NotYet[] DoesNotHoldYet = [];

    /// <summary>The seeds on which every level of every game is won, lost and idled through.</summary>
    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>The seeds on which random input is played over every level of every game.</summary>
    private static readonly int[] RandomSeeds = [7, 8, 9];

    [Fact]
    [Trait(Plays, OnSeeds)]
    public void Every_level_is_won_by_the_pilot() =>
        Judge(Player.Win, Seeds, Catalogue.LevelSeconds, static _ => (1, null));

    [Fact]
    [Trait(Plays, OnSeeds)]
    public void Every_level_that_can_be_lost_is_lost_by_the_lose_pilot() =>
        Judge(Player.Lose, Seeds, Catalogue.LevelSeconds, static game => CanEverLose(game) ? (1, null) : null);

    /// <summary>Only the first level may be won by doing nothing: it is a lesson.</summary>
    [Fact]
    [Trait(Plays, OnSeeds)]
    public void Idling_wins_no_level_beyond_the_first_of_a_game_that_can_be_lost() =>
        Judge(Player.Idle, Seeds, Catalogue.LevelSeconds, static game => CanEverLose(game) ? (2, null) : null);

    [Fact]
    [Trait(Plays, OnSeeds)]
    public void Random_input_breaks_nothing() =>
        Judge(Player.Random, RandomSeeds, seconds: 25, static _ => (1, null));

    [Fact]
    public void The_list_of_what_does_not_hold_yet_names_cases_that_are_played()
    {
        var stems = Catalogue.Games.Select(static game => game.Stem).ToHashSet();
        var wrong = DoesNotHoldYet.Where(each => !stems.Contains(each.Game) || each.Level < 1 || !SeedsOf(each.Player).Contains(each.Seed)
            || string.IsNullOrWhiteSpace(each.Reason));
        Assert.Empty(wrong);
        Assert.Equal(DoesNotHoldYet.Length, DoesNotHoldYet.DistinctBy(static each => (each.Game, each.Level, each.Seed, each.Player)).Count());
    }

    /// <summary>After its last level a game comes round to its first: what can be lost or won there is what could the first time.</summary>
    [Fact]
    public void A_level_that_comes_round_again_is_judged_as_the_first_time() => Catalogue.EachGame(static game =>
    {
        using var played = new Playthrough(game, new PlayOptions());
        played.Enter();
        var count = played.AuthoredLevels;
        return Enumerable.Range(1, count)
            .Where(level => game.CanLose(level) != game.CanLose(level + count) || game.CanWin(level) != game.CanWin(level + count))
            .Select(level => $"level {level} and level {level + count}, the same level come round, are told apart by CanLose or CanWin");
    });

    [Fact]
    public void A_run_repeats_with_its_seed() => Catalogue.EachGame(static game =>
    {
        var runs = new List<string>();
        for (var run = 0; run < 2; run++)
        {
            using var played = new Playthrough(game, new PlayOptions { Seed = 3 });
            played.Enter(1);
            runs.Add(string.Join(", ", played.Play(1, 2, Player.Random, seconds: 20).Select(static report => $"{report.Outcome} {report.Seconds} {report.Digest}")));
        }

        return runs[0] == runs[1] ? [] : [$"one seed, two runs: {runs[0]} and then {runs[1]}"];
    });

    /// <summary>
    /// A level reached by Next plays as it does when played alone, frame for frame: the game's draws, the pilot and its hand start
    /// afresh, the physics steps line up from the level's start, and play begins at one place in the frame and the pilot first
    /// looks at one frame of the level however it was reached. So a level lost in a run of levels is lost again when replayed
    /// alone, after the same time, with everything standing where it stood.
    /// </summary>
    [Theory]
    [InlineData("GutBumpDerby", 2)]
    [InlineData("PileClash", 2)]
    [InlineData("GaleDash", 3)]
    [InlineData("JellyStride", 2)]
    [InlineData("HandTrolley", 2)]
    [InlineData("RecoilFlight", 2)]
    [InlineData("CritterCare", 2)]
    public void A_level_plays_alike_after_the_levels_before_and_alone(string stem, int level)
    {
        var game = Catalogue.Games.First(each => each.Stem == stem);
        string Played(int first)
        {
            var (begun, ended) = ("", "");
            Playthrough? played = null;
            played = new Playthrough(game, new PlayOptions { Seed = 11 })
            {
                Watcher = moment =>
                {
                    if (moment.Level != level)
                        return;
                    if (begun == "" && moment.Kind == MomentKind.Play)
                        begun = $"draws {Random.State}, pilot {played!.Pilot.Dice.State}, camera turned {Camera.Main.Transform.Rotation}";
                    if (ended == "" && moment.Kind == MomentKind.Outcome)
                        ended = Poses.WorldDigest();
                },
            };
            using (played)
            {
                played.Enter(first);
                var last = played.Play(first, level, Player.Win, Catalogue.LevelSeconds).Last();
                return $"begun with {begun}; {last.Outcome} after {last.Seconds} s, the world at {ended}";
            }
        }

        Assert.Equal(Played(level), Played(1));
    }

    [Fact]
    public void A_game_left_in_mid_level_is_entered_again_as_it_was() => Catalogue.EachGame(static game =>
    {
        var complaints = new List<string>();
        var options = new PlayOptions { Storage = PreferenceStorage.InMemory() };
        bool isWon;
        using (var first = new Playthrough(game, options))
        {
            first.Enter(1);
            var won = first.PlayLevel(1, Player.Win, Catalogue.LevelSeconds);
            complaints.AddRange(Unlisted(won));
            isWon = won.Outcome == LevelReport.Won;
        }

        // A game that was not won comes back to the level that was left.
        var next = isWon ? 2 : 1;
        var menus = new List<int>();
        for (var visit = 0; visit < 2; visit++)
        {
            using var again = new Playthrough(game, options);
            again.Enter();
            menus.Add(Scene.ObjectCount);
            if (again.CurrentLevel != next)
                complaints.Add($"entered again at level {again.CurrentLevel} instead of {next}");
            if (!again.StartFromMenu())
                complaints.Add("the level did not start again");
            again.PlayFor(Player.Win, seconds: 1);
            complaints.AddRange(again.Engine.Journal.Faults.Select(static fault => fault.Message));
        }

        if (menus[0] != menus[1])
            complaints.Add($"the menu had {menus[0]} objects, and {menus[1]} when entered again");

        using var last = new Playthrough(game, options);
        last.Enter();
        complaints.AddRange(Unlisted(last.PlayLevel(next, Player.Win, Catalogue.LevelSeconds)));
        return complaints;
    });

    /// <summary>Whether any level of a round of ten can be lost; the games that lose none are played by their lose pilot to no end.</summary>
    private static bool CanEverLose(Game game) => Enumerable.Range(1, 10).Any(game.CanLose);

    private static IReadOnlyList<int> SeedsOf(Player player) => player == Player.Random ? RandomSeeds : Seeds;

    /// <summary>The complaints about a level that did not end as it should, unless it is listed as not holding yet for that reason.</summary>
    private static IEnumerable<string> Unlisted(LevelReport report) =>
        Why(report) is var why && why != "" && !DoesNotHoldYet.Any(each => each.Is(report) && each.Reason == why) ? [Catalogue.Describe(report)] : [];

    /// <summary>Why a level did not end as it should; empty if it did.</summary>
    private static string Why(LevelReport report)
    {
        var reasons = new List<string>();
        if (!report.IsExpected)
            reasons.Add(report.Complaints.Any(static each => each.StartsWith("the level never started", StringComparison.Ordinal)) ? "never started" : report.Outcome);
        if (report.Faults > 0)
            reasons.Add("faults");
        if (report.Leftovers > 0)
            reasons.Add("leftovers");
        if (!report.IsToldWhy)
            reasons.Add("no reason");
        if (Catalogue.LeftUnderThePanel(report.Game, report.UnderPanel).Any())
            reasons.Add("left under the panel");
        return string.Join(" and ", reasons);
    }

    /// <summary>
    /// Plays the player on the seeds, or on the drawn seed alone if there is one, and fails with every level that ended otherwise than
    /// it should and is not listed as not holding yet, and every listed case of this player that now holds or was not played. On the
    /// drawn seed a level may fail as the list says it fails on one of the seeds.
    /// </summary>
    private static void Judge(Player player, IReadOnlyList<int> seeds, float seconds, Func<Game, (int First, int? Last)?> levels)
    {
        var isDrawn = Catalogue.DrawnSeed != null;
        var reports = Catalogue.Play(player, Catalogue.DrawnSeed is { } drawn ? [drawn] : seeds, seconds, levels);
        var complaints = new List<string>();
        foreach (var report in reports.OrderBy(static each => each.Game).ThenBy(static each => each.Seed).ThenBy(static each => each.Level))
        {
            var why = Why(report);
            var listed = Array.Find(DoesNotHoldYet, each => each.Is(report));
            var replay = $"\n  failing because: {why}\n  to replay: dotnet run -c Release --project playtest -- run {report.Game} --player {player.ToString().ToLowerInvariant()} "
                + $"--seed {report.Seed}{(levels(Catalogue.Games.First(game => game.Stem == report.Game)) is { First: > 1 } from ? $" --levels {from.First}-{report.Level}" : "")}";
            if (isDrawn)
            {
                if (why != "" && !DoesNotHoldYet.Any(each => each.Game == report.Game && each.Level == report.Level && each.Player == player && each.Reason == why))
                    complaints.Add($"on the drawn seed: {Catalogue.Describe(report)}{replay}");
            }
            else if (why == "" && listed != null)
                complaints.Add($"{listed} now holds: take it off the list of what does not hold yet");
            else if (why != "" && listed == null)
                complaints.Add($"{Catalogue.Describe(report)}{replay}");
            else if (listed != null && listed.Reason != why)
                complaints.Add($"{listed} is listed, but now fails because {why}:\n  {Catalogue.Describe(report)}{replay}");
        }

        foreach (var listed in DoesNotHoldYet.Where(each => !isDrawn && each.Player == player && seeds.Contains(each.Seed)))
        {
            if (!reports.Any(listed.Is))
                complaints.Add($"{listed} was not played: take it off the list of what does not hold yet");
        }

        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }

    /// <summary>The trait of the tests that play the catalogue on its seeds, which CI plays again on a drawn seed.</summary>
    private const string Plays = "Plays", OnSeeds = "seeds";

    private sealed record NotYet(string Game, int Level, int Seed, Player Player, string Reason)
    {
        public bool Is(LevelReport report) => report.Game == Game && report.Level == Level && report.Seed == Seed && report.Player == Player;

        public override string ToString() => $"({Game}, level {Level}, seed {Seed}, {Player}, {Reason})";
    }
}
