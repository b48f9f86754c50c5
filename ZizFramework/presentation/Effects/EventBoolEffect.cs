namespace ZizFramework.Presentation;

/// <summary>Turns a bool into one of two events.</summary>
public sealed class EventBoolEffect : Component
{
    public readonly WiredEvent OnTrue = new();
    public readonly WiredEvent OnFalse = new();

    public void Trigger(bool value) => (value ? OnTrue : OnFalse).Raise();
}
