namespace ZizFramework.Core;

/// <summary>A component that takes part in a level. Whoever lists it calls these five operations as the level cycle moves on.</summary>
public abstract class GameplayBehaviourBase : Component
{
    /// <summary>Gameplay starts.</summary>
    public abstract void Setup();

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }

    /// <summary>The level was won or lost and still stands. A restart or a quit goes straight to <see cref="Unsetup"/>.</summary>
    public virtual void Stop()
    {
    }

    /// <param name="isQuittingGameplay">True when play is left for the menu, false at the end of a level.</param>
    public abstract void Unsetup(bool isQuittingGameplay);
}
