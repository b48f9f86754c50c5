namespace ZizEngine.Drawing;

/// <summary>A value that each particle draws for itself. Written as one number or as a pair: <c>Size = (0.2f, 0.4f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float constant) => new(constant, constant);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);
}
