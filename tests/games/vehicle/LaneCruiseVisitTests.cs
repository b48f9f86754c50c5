using ZizPlaytest.Playing;

namespace ZizGames.Tests.Vehicle;

/// <summary>A visit to the race, menu and all, as the app pays it.</summary>
public sealed class LaneCruiseVisitTests
{
    /// <summary>The race's views added their listeners when a level began, and used to take them back on leaving whether or not one had.</summary>
    [Fact]
    public void Leaving_from_the_menu_takes_back_only_the_listeners_that_were_added()
    {
        var log = new Lines();
        using (var run = new Playthrough(ZizKit.Catalogue.Games.Named("LaneCruise", Catalogue.Games)!, new PlayOptions { LogSink = log }))
        {
            run.Enter(1);
            run.PlayUntil(static () => false, 2);
        }

        Assert.DoesNotContain(log.Written, static line => line.Contains("Prevented removing non-existant listener.", StringComparison.Ordinal));
    }

    private sealed class Lines : ILogSink
    {
        public List<string> Written { get; } = [];

        public void Write(LogEntry entry)
        {
            lock (Written)
                Written.Add(entry.Message);
        }
    }
}
