namespace ZizFramework.Presentation;

/// <summary>One source of a pitched sound's pool. It hands itself back when its clip is over.</summary>
public sealed class AudioSourcePooledMono : Component
{
    /// <summary>Keeps a source at pitch 0 from being busy for ever.</summary>
    private const float LowestPitch = 0.05f;

    public AudioSource Source = null!;

    private AudioSingleEffectPitchBridge _effectPitch = null!;

    public void Play(AudioSingleEffectPitchBridge effectPitch, float pitch, AudioClip clip, float volumeScale)
    {
        _effectPitch = effectPitch;
        Source.Pitch = pitch;
        Source.Clip = clip;
        Source.Volume = AudioManager.Instance == null ? 0 : AudioManager.Instance.CurrentVolume * volumeScale;
        Source.Play();
        CallAfter(clip.Length / Math.Max(pitch, LowestPitch), Done);
    }

    public void Done() => _effectPitch.PlayDone(this);

    protected override void OnAdded()
    {
        if (Source == null)
            Source = SceneObject.GetOrAdd<AudioSource>();
    }
}
