/*
 * Announces changes made from outside as text. A plain field cannot signal a write, so Update
 * polls it against the last value seen, while the property raises its event from the setter.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>What <see cref="TestReflection"/> works on: it reports each change of its field and property, and each call of its method.</summary>
public sealed class TestReflectionTarget : Component
{
    public int IntVariableName;

    public readonly EventString OnAwakeField = new();

    public readonly EventString OnAwakeProperty = new();

    public readonly EventString OnIntVariableNameChanged = new();

    public readonly EventString OnIntPropertyNameChanged = new();

    public readonly WiredEvent OnMethodCalled = new();

    private int _intPropertyName;

    private int _lastIntVariableName;

    public int IntPropertyName
    {
        get => _intPropertyName;
        set
        {
            // Raises on each assignment, even of an equal value, unlike the polled field.
            _intPropertyName = value;
            OnIntPropertyNameChanged.Raise(Text(value));
        }
    }

    public void MethodName() => OnMethodCalled.Raise();

    protected override void WhenCreated()
    {
        // Taking the starting value as the baseline keeps the first Update from reporting it as a
        // change.
        _lastIntVariableName = IntVariableName;
        OnAwakeField.Raise(Text(IntVariableName));
        OnAwakeProperty.Raise(Text(_intPropertyName));
    }

    protected override void Update()
    {
        // Several writes between two updates count as one change, reported with the last value;
        // going from 1 to 2 and back to 1 reports nothing.
        if (IntVariableName == _lastIntVariableName)
            return;

        _lastIntVariableName = IntVariableName;
        OnIntVariableNameChanged.Raise(Text(IntVariableName));
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
