namespace ZizKit.Audio;

/// <summary>The raw tone of a voice, from the softest to the harshest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
