namespace ZizFramework.Core;

/// <summary>
/// The clock of the level being played, in seconds of scaled time since its play began: what a sweep, a spawn timer or a phase that
/// decides play counts by, so that a level plays the same however long the game had run before it. Before any level has begun it
/// counts from loading. Like <see cref="Time.Elapsed"/>, inside a physics step it stands at the step's end, and a pause stops it.
/// </summary>
public static class LevelTime
{
    private static readonly SceneLocal<Start> Begun = new();

    /// <summary>Seconds of play since the level began.</summary>
    public static float Elapsed => Time.Elapsed - Begun.Value.Seconds;

    /// <summary>Frames since the level began: 0 in the frame in which it did.</summary>
    public static int Frames => Time.FrameCount - Begun.Value.Frame;

    /// <summary>Marks the level's play as beginning now.</summary>
    internal static void Restart() => Begun.Value = new Start(Time.Elapsed, Time.FrameCount);

    private readonly record struct Start(float Seconds, int Frame);
}
