namespace ZizEngine.Sound;

/// <summary>Mono samples between -1 and 1, at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples) : this(name, (float)samples.Length / SampleRate, () => samples)
    {
    }

    /// <summary>A clip whose samples are made when they are first needed, which is never on a machine without a sound device.</summary>
    public AudioClip(string name, float seconds, Func<float[]> synthesise)
    {
        Name = name;
        Length = Math.Max(seconds, 0);
        _samples = new Lazy<float[]>(synthesise);
    }

    /// <summary>Seconds at pitch 1. Reading it makes no samples.</summary>
    public float Length { get; }

    public float[] Samples => _samples.Value;

    public bool HasSamples => _samples.IsValueCreated;
}
