namespace ZizEngine.Loop;

/// <summary>A part of the engine with state of its own and a place in the frame. <see cref="Engine.System{T}"/> makes one on first use.</summary>
public abstract class EngineSystem
{
    /// <summary>Within a phase, lower runs first; equal ones in the order of their first use.</summary>
    public virtual int Order => 0;

    /// <summary>First in the frame, once the input has been read.</summary>
    protected internal virtual void HandleInput()
    {
    }

    /// <summary>In each physics step, after the fixed updates.</summary>
    protected internal virtual void Step()
    {
    }

    /// <summary>After the updates, routines and delayed calls.</summary>
    protected internal virtual void Advance()
    {
    }

    /// <summary>Before the late updates.</summary>
    protected internal virtual void Animate()
    {
    }

    /// <summary>After the late updates, when everything stands where it will be drawn.</summary>
    protected internal virtual void Present()
    {
    }

    protected internal virtual void ApplicationPaused(bool isPaused)
    {
    }

    /// <summary>The old scene's objects are gone and the next one is about to be composed.</summary>
    protected internal virtual void SceneUnloaded()
    {
    }

    /// <summary>The game is left and all its objects are gone.</summary>
    protected internal virtual void Dispose()
    {
    }
}
