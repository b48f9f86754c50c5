namespace ZizEngine.Loop;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
internal enum Hook
{
    Added,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    ApplicationPause,
    ApplicationResume,
    ApplicationQuit,
}
