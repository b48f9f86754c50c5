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

    /// <summary>
    /// Takes a level, or a thing in it, out of play at once and destroys it at the end of the frame. Destroyed alone it would work
    /// on to the end of the frame, and a retry or the next level is built in that same frame, where the old player and hazards
    /// would meet the new level's. Switched off, it meets nothing and nothing meets it. None is fine.
    /// </summary>
    protected static void TakeOutOfPlay(SceneObject? thing)
    {
        if (thing == null)
            return;

        thing.IsActive = false;
        Destroy(thing);
    }
}
