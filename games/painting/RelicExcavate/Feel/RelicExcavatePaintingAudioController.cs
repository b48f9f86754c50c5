namespace ZizGames.Painting.RelicExcavate;

/// <summary>Plays the wash while a painting manager's paint lands on the artifact, at the game's volume.</summary>
public sealed class RelicExcavatePaintingAudioController : Component
{
    public RelicExcavatePaintingManager PaintingManager = null!;

    public AudioSource AudioSourceWashTarget = null!;

    /// <summary>Only ever stopped here.</summary>
    public AudioSource? AudioSourceWashEmpty;

    private float _audioSourceWashTargetVolumeScale;
    private float _audioSourceWashEmptyVolumeScale;

    public void OnVolumeChanged(float newVolume)
    {
        AudioSourceWashTarget.Volume = _audioSourceWashTargetVolumeScale * newVolume;
        if (AudioSourceWashEmpty != null)
            AudioSourceWashEmpty.Volume = _audioSourceWashEmptyVolumeScale * newVolume;
    }

    public void OnPlay()
    {
        if (!AudioSourceWashTarget.IsPlaying)
            AudioSourceWashTarget.Play();
        if (AudioSourceWashEmpty != null)
            AudioSourceWashEmpty.Stop();
    }

    public void OnStop()
    {
        AudioSourceWashTarget.Stop();
        if (AudioSourceWashEmpty != null)
            AudioSourceWashEmpty.Stop();
    }

    protected override void Start()
    {
        _audioSourceWashTargetVolumeScale = AudioSourceWashTarget.Volume;
        _audioSourceWashEmptyVolumeScale = AudioSourceWashEmpty != null ? AudioSourceWashEmpty.Volume : 0;
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
        PaintingManager.OnPlay.AddListener(OnPlay);
        PaintingManager.OnStop.AddListener(OnStop);
    }
}
