using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>What every game has to survive, played through the real buttons by its pilot.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void Every_level_is_won_by_the_pilot() => Catalogue.EachGame(static game =>
    {
        using var run = new Playthrough(game, new PlayOptions());
        run.Enter(1);
        return [.. Catalogue.Unclean(run.Play(1, run.AuthoredLevels, Player.Win, Catalogue.LevelSeconds))];
    });

    [Fact]
    public void Every_level_is_lost_where_it_can_be_and_idling_wins_nothing_beyond_the_first() => Catalogue.EachGame(static game =>
    {
        using var run = new Playthrough(game, new PlayOptions());
        run.Enter(1);
        var lost = run.Play(1, run.AuthoredLevels, Player.Lose, Catalogue.LevelSeconds).ToList();
        var idle = run.Play(1, Math.Min(2, run.AuthoredLevels), Player.Idle, Catalogue.LevelSeconds).ToList();
        return [.. Catalogue.Unclean([.. lost, .. idle])];
    });

    [Fact]
    public void Random_input_breaks_nothing() => Catalogue.EachGame(static game =>
    {
        using var run = new Playthrough(game, new PlayOptions { Seed = 7 });
        run.Enter(1);
        return [.. Catalogue.Unclean(run.Play(1, run.AuthoredLevels, Player.Random, seconds: 25))];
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

    [Fact]
    public void A_game_left_in_mid_level_is_entered_again_as_it_was() => Catalogue.EachGame(static game =>
    {
        var complaints = new List<string>();
        var options = new PlayOptions { Storage = PreferenceStorage.InMemory() };
        int next;
        using (var first = new Playthrough(game, options))
        {
            first.Enter(1);
            complaints.AddRange(Catalogue.Unclean([first.PlayLevel(1, Player.Win, Catalogue.LevelSeconds)]));

            // A game that cannot be won comes back to the level that was left.
            next = game.CanWin(1) ? 2 : 1;
        }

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
        complaints.AddRange(Catalogue.Unclean([last.PlayLevel(next, Player.Win, Catalogue.LevelSeconds)]));
        return complaints;
    });
}
