namespace ZizEngine.Sound;

/// <summary>Keeps the time of everything that sounds, and passes it on to the mixer when there is one.</summary>
public sealed class SoundSystem : EngineSystem
{
    private readonly List<Playback> _playbacks = [];

    /// <summary>Reports each clip that starts, with its volume at that moment.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Where the sound goes. Without one nothing is synthesised and nothing is heard.</summary>
    public Mixer? Mixer
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.StopAll();
            field = value;
            foreach (var playback in _playbacks)
                Sound(playback);
        }
    }

    /// <summary>Makes a clip's samples ahead of time if they will be needed, so that its first play costs no frame.</summary>
    public void Prepare(AudioClip? clip)
    {
        if (Mixer != null && clip != null)
            _ = clip.Samples;
    }

    internal void Start(Playback playback)
    {
        _playbacks.Add(playback);
        Sound(playback);
        Played?.Invoke(playback.Clip, playback.Settings.Volume);
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var playback in _playbacks)
        {
            if (ReferenceEquals(playback.Source, source))
                playback.Stop();
        }
    }

    protected internal override void Present()
    {
        foreach (var playback in _playbacks)
            playback.Advance(Time.UnscaledDelta);

        _playbacks.RemoveAll(static playback => playback.HasEnded);
    }

    /// <summary>While the game does not run, its sound fades out and holds its place.</summary>
    protected internal override void ApplicationPaused(bool isPaused)
    {
        if (Mixer != null)
            Mixer.IsSuspended = isPaused;
    }

    protected internal override void Dispose()
    {
        foreach (var playback in _playbacks)
            playback.Stop();
    }

    private void Sound(Playback playback)
    {
        if (Mixer != null && !playback.HasEnded)
            playback.SoundOn(Mixer);
    }
}
