namespace ZizArcade;

/// <summary>How many levels a game holds, for a command line that names one.</summary>
public static class LevelCount
{
    /// <summary>Composes the game out of sight, with nothing drawn or stored; none when it cannot be composed, which entering it reports.</summary>
    public static int? Of(Game game)
    {
        try
        {
            using var engine = new Engine(new EngineOptions { Game = game.Stem, LogSink = new Silent() });
            engine.Load(game.Compose);
            var levels = Scene.Single<LevelManager>();
            return levels == null ? 0 : levels.LevelDataManager.LevelData.Count;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private sealed class Silent : ILogSink
    {
        public void Write(LogEntry entry)
        {
        }
    }
}
