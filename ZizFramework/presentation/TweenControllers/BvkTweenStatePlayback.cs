namespace ZizFramework.Presentation;

public enum BvkTweenStatePlayback
{
    NotPlaying,
    Playing,
    Paused,
}
