namespace ZizFramework.Core;

/// <summary>A game's slow-motion timeline, of which a scene has at most one.</summary>
public interface ISlowdownTimeline
{
    WiredEvent OnSlowdownStarted { get; }

    WiredEvent OnSlowdownFinished { get; }
}
