namespace ZizEngine.Sound;

/// <summary>Sums voices into one mono stream at <see cref="AudioClip.SampleRate"/>. A device may pull from it on any thread.</summary>
public sealed class Mixer
{
    /// <summary>Beyond this many, each new voice ends the oldest one that does not loop.</summary>
    public const int MaxVoices = 48;

    private const float FadeStep = 1 / (0.02f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private float _fade = 1;

    /// <summary>Fades everything out and holds it in place, for the time in which the game does not run.</summary>
    public bool IsSuspended { get; set; }

    public int VoiceCount
    {
        get
        {
            lock (_lock)
                return _voices.Count;
        }
    }

    /// <summary>Starts <paramref name="samples"/>, <paramref name="from"/> seconds into them.</summary>
    public Voice Play(float[] samples, VoiceSettings settings, float from = 0)
    {
        var voice = new Voice(_lock, samples, settings, from);
        lock (_lock)
        {
            if (_voices.Count >= MaxVoices)
                _voices.Find(static other => !other.Loops && !other.IsStopping)?.Stop();

            _voices.Add(voice);
        }

        return voice;
    }

    public void StopAll()
    {
        lock (_lock)
            _voices.ForEach(static voice => voice.Stop());
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, none of them beyond full scale.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (IsSuspended && _fade == 0)
            return;

        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Apply(output);
        Fade(output);
    }

    private void Fade(Span<float> output)
    {
        var step = IsSuspended ? -FadeStep : FadeStep;
        foreach (ref var sample in output)
        {
            _fade = Math.Clamp(_fade + step, 0, 1);
            sample *= _fade;
        }
    }
}
