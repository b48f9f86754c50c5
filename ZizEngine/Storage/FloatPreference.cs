namespace ZizEngine.Storage;

/// <summary>A number with a fraction kept under a key, with its fallback and range, as an <see cref="IntPreference"/> is. One that is not a number at all reads as the fallback.</summary>
public sealed record FloatPreference(string Key, float Fallback = 0, float Min = float.NegativeInfinity, float Max = float.PositiveInfinity)
{
    public float Limit(float value) => float.IsNaN(value) ? Fallback : Math.Clamp(value, Min, Max);
}
