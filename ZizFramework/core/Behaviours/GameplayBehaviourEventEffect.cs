/*
 * Raises one event for each of three level operations; pause and resume raise nothing, and
 * listeners of OnUnsetup are not told whether play is being quit.
 */
namespace ZizFramework.Core;

/// <summary>Turns set-up, stop and tear-down into wired events.</summary>
public sealed class GameplayBehaviourEventEffect : GameplayBehaviourBase
{
    public readonly WiredEvent OnSetup = new();
    public readonly WiredEvent OnStop = new();
    public readonly WiredEvent OnUnsetup = new();

    public override void Setup() => OnSetup.Raise();

    public override void Stop() => OnStop.Raise();

    public override void Unsetup(bool isQuittingGameplay) => OnUnsetup.Raise();
}
