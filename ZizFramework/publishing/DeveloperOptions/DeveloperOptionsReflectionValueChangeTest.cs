namespace ZizFramework.Publishing;

/// <summary>A field for the reflection controller to write into; it logs each new value at the end of the frame.</summary>
public sealed class DeveloperOptionsReflectionValueChangeTest : Component
{
    public int Value;

    private int _lastValue;

    protected override void WhenCreated() => Log.Info("Log type " + GetType().FullName, this);

    protected override void LateUpdate()
    {
        if (Value == _lastValue)
            return;

        _lastValue = Value;
        Log.Info("Value changed to " + Value, this);
    }
}
