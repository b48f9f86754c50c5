namespace ZizFramework.Publishing;

/// <summary>A tuning value kept within limits when it is set. The default is taken as it is, even outside them.</summary>
public abstract class DeveloperOptionsDataSerializableValueLimited<T> : DeveloperOptionsDataSerializableValue<T>
{
    public T MinimumValue = default!;

    public T MaximumValue = default!;

    public abstract T LimitValue(T value);

    public override void SetValue(T value) => CurrentValue = LimitValue(value);

    protected static float Clamp(float value, float minimum, float maximum) => value < minimum ? minimum : value > maximum ? maximum : value;

    protected static int Clamp(int value, int minimum, int maximum) => value < minimum ? minimum : value > maximum ? maximum : value;
}
