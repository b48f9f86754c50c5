namespace ZizKit.Audio;

/// <summary>Lets part of a voice's spectrum through. Its frequency may sweep over the voice's length.</summary>
public readonly record struct Filter(Filter.Band Passes, float Hertz, float ToHertz, float Resonance)
{
    public enum Band
    {
        All,
        Low,
        Middle,
        High,
    }

    public static Filter Below(float hertz, float? to = null, float resonance = 0.7f) => new(Band.Low, hertz, to ?? hertz, resonance);

    public static Filter Around(float hertz, float? to = null, float resonance = 2) => new(Band.Middle, hertz, to ?? hertz, resonance);

    public static Filter Above(float hertz, float? to = null, float resonance = 0.7f) => new(Band.High, hertz, to ?? hertz, resonance);
}
