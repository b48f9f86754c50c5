namespace ZizFramework.Publishing;

/// <summary>Settings of the statistics kit.</summary>
public sealed class BrelvokStatsBridge : Component
{
    /// <summary>Set per project; never built in.</summary>
    public string STATS_API_KEY = "";
}
