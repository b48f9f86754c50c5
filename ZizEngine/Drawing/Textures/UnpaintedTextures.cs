namespace ZizEngine.Drawing;

/// <summary>
/// The textures of an engine whose pixels are still to be painted. Whoever draws paints them ahead of the pictures that show them,
/// a few at a time between pictures, so that a thing coming into view mid-level costs its picture nothing.
/// </summary>
public sealed class UnpaintedTextures : EngineSystem
{
    private readonly Queue<WeakReference<Texture>> _waiting = [];

    /// <summary>The current engine's, or none outside an engine.</summary>
    public static UnpaintedTextures? Current => Engine.CurrentOrNone?.System<UnpaintedTextures>();

    /// <summary>Whether some may still be waiting; those collected or painted meanwhile are only found out by <see cref="TakeNext"/>.</summary>
    public bool IsEmpty => _waiting.Count == 0;

    /// <summary>The next texture that is still unpainted and alive, if any; it is no longer waiting.</summary>
    public bool TakeNext(out Texture texture)
    {
        while (_waiting.TryDequeue(out var next))
        {
            if (next.TryGetTarget(out texture!) && !texture.IsPainted && !texture.IsDestroyed)
                return true;
        }

        texture = null!;
        return false;
    }

    internal void Add(Texture texture) => _waiting.Enqueue(new WeakReference<Texture>(texture));
}
