/*
 * Fixes both ends once, when the tween begins, and mixes between them at each write.
 */
namespace ZizEngine.Tweening;

/// <summary>Takes a value from wherever it is to a given end.</summary>
internal sealed class ValueTween<T>(Entity? target, string? property, Func<T> get, Action<T> set, T to, float seconds, Blend<T> blend)
    : PropertyTween(target, property, seconds) where T : struct
{
    private T _start;
    private T _end;

    private protected override void Begin()
    {
        _start = get();
        // From 2 with a relative 3, the end is 5; swapped, it runs from 5 to 2.
        _end = IsRelative ? blend.Add(_start, to) : to;
        if (EndsAreSwapped)
            (_start, _end) = (_end, _start);
    }

    private protected override void Write(float progress) => set(progress switch
    {
        0 => _start,
        1 => _end,
        _ => blend.Mix(_start, _end, progress),
    });
}
