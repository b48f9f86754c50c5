namespace ZizEngine.Sound;

/// <summary>
/// Plays its clip and any number of one-shots. Volume and pitch reach all of them while they play. Sound ignores the time scale,
/// and ends when the source is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;

    /// <summary>The speed of playback: 2 is an octave up and takes half as long. At 0 or below the sound stands still.</summary>
    public float Pitch = 1;

    [NotCloned] private Playback? _playback;
    [NotCloned] private int _soundCount;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Whether the clip or a one-shot is sounding. It follows the engine's clock, so it is the same without a device.</summary>
    public bool IsPlaying => _soundCount > 0 && !IsPaused;

    [field: NotCloned]
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; 0 while it is not playing.</summary>
    public float Position => (float)Math.Max(_playback?.Position ?? 0, 0);

    private static SoundSystem Sounds => Engine.Current.System<SoundSystem>();

    /// <summary>Starts the clip anew, <paramref name="from"/> seconds into it. One-shots play on.</summary>
    public void Play(float from = 0)
    {
        _playback?.Stop();
        _playback = Begin(Clip, 1, isOneShot: false, Math.Max(from, 0));
    }

    /// <summary>Plays over whatever is sounding, at <paramref name="volumeScale"/> times the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, volumeScale, isOneShot: true, 0);

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (_soundCount > 0)
            Sounds.StopAll(this);
    }

    public void Pause() => IsPaused = _soundCount > 0;

    public void Resume() => IsPaused = false;

    internal void Forget(Playback playback)
    {
        _soundCount--;
        if (_playback == playback)
            _playback = null;
    }

    protected override void WhenEnabled()
    {
        Sounds.Prepare(Clip);
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    private Playback? Begin(AudioClip? clip, float volumeScale, bool isOneShot, float from)
    {
        if (clip == null || !IsActiveAndEnabled)
            return null;

        var playback = new Playback(this, clip, volumeScale, isOneShot, from);
        IsPaused = false;
        _soundCount++;
        Sounds.Start(playback);
        return playback;
    }
}
