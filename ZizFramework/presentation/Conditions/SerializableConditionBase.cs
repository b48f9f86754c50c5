namespace ZizFramework.Presentation;

/// <summary>A rule for whether something may happen now. Its owner asks <see cref="IsValid"/>, acts, then calls <see cref="Consume"/>.</summary>
public abstract class SerializableConditionBase
{
    protected SerializableConditionBase() => Reset();

    public abstract bool IsValid();

    public abstract void Consume();

    public abstract void Reset();
}
