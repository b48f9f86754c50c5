namespace ZizGames.Runner.GutBumpDerby;

/// <summary>One way of showing fat on a racer, eased towards the value that its view sets.</summary>
public abstract class GutBumpDerbyViewInflationBase : Component
{
    /// <summary>Inflation per second that the look catches up by.</summary>
    public float ValueInterpolationSpeed = 1;

    private float _targetValue;
    private float _value;

    public float Value
    {
        set => _targetValue = value;
    }

    /// <summary>The inflation shown now.</summary>
    public float ShownValue => _value;

    /// <summary>Moves the shown inflation towards the target by one frame's worth and applies it; the view calls this each frame.</summary>
    public void Advance(float delta)
    {
        _value = Maths.MoveTowards(_value, _targetValue, ValueInterpolationSpeed * delta);
        RefreshInternalValue(_value);
    }

    public abstract void RefreshInternalValue(float value);
}
