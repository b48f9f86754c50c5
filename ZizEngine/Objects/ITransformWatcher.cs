namespace ZizEngine.Objects;

/// <summary>For engine code that mirrors a transform elsewhere; see <see cref="Transform.Watch"/>.</summary>
public interface ITransformWatcher
{
    /// <summary>Called inside each write to the watched transform or an ancestor, which is then <paramref name="source"/>. Take note and do the work later.</summary>
    void TransformChanged(Transform source, TransformChange change);
}
