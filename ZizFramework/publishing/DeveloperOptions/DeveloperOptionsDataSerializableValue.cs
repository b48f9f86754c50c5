/*
 * Holds the typed value behind the untyped base, so that callers can copy, restore and reset it
 * without knowing T.
 */
namespace ZizFramework.Publishing;

/// <summary>A tuning value with its current and default value.</summary>
public abstract class DeveloperOptionsDataSerializableValue<T> : DeveloperOptionsDataSerializableBase
{
    public T CurrentValue = default!;

    public T DefaultValue = default!;

    public virtual void SetValue(T value) => CurrentValue = value;

    public override void ResetToDefault() => CurrentValue = DefaultValue;

    public override object? GetCurrentValueAsObject() => CurrentValue;

    /// <summary>
    /// Assigns directly, past any override of SetValue. There is no numeric conversion: a boxed int
    /// given to a float value throws, and null passes only where T can be null.
    /// </summary>
    public override void SetCurrentValueFromObject(object? value) => CurrentValue = value switch
    {
        T typed => typed,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"A {typeof(T).Name} value cannot be set from {value?.GetType().Name ?? "nothing"}."),
    };
}
