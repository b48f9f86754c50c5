namespace ZizFramework.Presentation;

/// <summary>Something that removes itself in its own way.</summary>
public interface ICustomDestroy
{
    /// <summary><paramref name="isSilentDestroy"/>: without its usual effects.</summary>
    void CustomDestroy(bool isSilentDestroy);
}
