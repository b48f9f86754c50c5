namespace ZizFramework.Interface;

/// <summary>A run of equal blinks.</summary>
public sealed class BlinkData
{
    /// <summary>The share of the whole duration that this run takes.</summary>
    public float TotalDurationFactor = 1;

    public int BlinkCount = 1;

    /// <summary>The share of each blink that is spent visible.</summary>
    public float OnTimeFactor = 0.5f;
}
