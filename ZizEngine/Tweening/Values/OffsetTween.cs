namespace ZizEngine.Tweening;

/// <summary>Adds an offset, given as a function of the progress, to the value that the property had at the start.</summary>
internal sealed class OffsetTween<T>(Entity target, string property, Func<T> get, Action<T> set, Func<T, float, T> offset, float seconds)
    : PropertyTween(target, property, seconds) where T : struct
{
    private T _start;

    /// <summary>Lands the offset before it, which would otherwise become part of this one's start value and stay for good.</summary>
    private protected override void TakeOver(Tween holder)
    {
        if (holder is OffsetTween<T>)
            holder.Complete();
    }

    private protected override void Begin() => _start = get();

    private protected override void Write(float progress) => set(offset(_start, progress));
}
