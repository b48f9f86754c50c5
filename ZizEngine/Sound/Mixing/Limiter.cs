namespace ZizEngine.Sound;

/// <summary>Turns the whole mix down for as long as it would exceed full scale, and back up slowly. Quieter sound passes unchanged.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The remembered peak falls by about two thirds in a quarter of a second.</summary>
    private const float Release = 1 - 1 / (0.25f * AudioClip.SampleRate);

    private float _peak;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            if (!float.IsFinite(sample))
                sample = 0;

            _peak = Math.Max(Math.Max(_peak * Release, Math.Abs(sample)), Ceiling);
            sample *= Ceiling / _peak;
        }
    }
}
