namespace ZizEngine.Sound;

/// <summary>One sounding of a clip, timed by the engine's clock. Where there is a mixer, a voice follows it.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, double from)
{
    private Voice? _voice;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; } = from;

    public bool HasEnded { get; private set; }

    public VoiceSettings Settings => new(
        source.Mute ? 0 : source.Volume * volumeScale,
        source.IsPaused || !(source.Pitch > 0) ? 0 : source.Pitch,
        source.Loop && !isOneShot);

    public void SoundOn(Mixer mixer) => _voice = mixer.Play(clip.Samples, Settings, (float)Position);

    public void Advance(float seconds)
    {
        if (HasEnded)
            return;

        var settings = Settings;
        _voice?.Change(settings);
        Position += seconds * settings.Pitch;
        if (Position < clip.Length)
            return;

        // The device lags a little behind the clock, so a voice that reaches its end is left to run out by itself.
        if (settings.Loop && clip.Length > 0)
            Position %= clip.Length;
        else
            End();
    }

    public void Stop()
    {
        _voice?.Stop();
        End();
    }

    private void End()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        source.Forget(this);
    }
}
