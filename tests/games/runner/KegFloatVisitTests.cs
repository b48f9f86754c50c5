using ZizPlaytest.Playing;

namespace ZizGames.Tests.Runner;

/// <summary>The rivers played one after another at random, as a tester did, leave nothing behind.</summary>
public sealed class KegFloatVisitTests
{
    [Fact]
    public void Rivers_full_of_explosions_leave_none_of_them_behind()
    {
        using var run = new Playthrough(ZizKit.Catalogue.Games.Named("KegFloat", Catalogue.Games)!, new PlayOptions { Seed = 202 });
        run.Enter(1);
        var reports = run.Play(1, 10, Player.Random, seconds: 60).ToList();

        Assert.All(reports, static report => Assert.True(report.Leftovers == 0, Catalogue.Describe(report)));
    }
}
