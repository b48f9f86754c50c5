namespace ZizGames.Painting.LatheCraft3D;

/// <summary>Plays the hiss of the spray while paint lands on the piece, at the game's volume.</summary>
public sealed class LatheCraft3DPaintingAudioController : Component
{
    public LatheCraft3DPaintingManager LatheCraftPaintingManager = null!;

    public AudioSource AudioSourceWashTarget = null!;

    /// <summary>Only ever stopped here.</summary>
    public AudioSource? AudioSourceWashEmpty;

    private float _washTargetVolumeScale;
    private float _washEmptyVolumeScale;

    protected override void Start()
    {
        _washTargetVolumeScale = AudioSourceWashTarget.Volume;
        _washEmptyVolumeScale = AudioSourceWashEmpty != null ? AudioSourceWashEmpty.Volume : 0;
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
        LatheCraftPaintingManager.OnPlay.AddListener(OnPlay);
        LatheCraftPaintingManager.OnStop.AddListener(OnStop);
    }

    private void OnVolumeChanged(float volume)
    {
        AudioSourceWashTarget.Volume = _washTargetVolumeScale * volume;
        if (AudioSourceWashEmpty != null)
            AudioSourceWashEmpty.Volume = _washEmptyVolumeScale * volume;
    }

    private void OnPlay()
    {
        if (!AudioSourceWashTarget.IsPlaying)
            AudioSourceWashTarget.Play();
        if (AudioSourceWashEmpty != null)
            AudioSourceWashEmpty.Stop();
    }

    private void OnStop()
    {
        AudioSourceWashTarget.Stop();
        if (AudioSourceWashEmpty != null)
            AudioSourceWashEmpty.Stop();
    }
}
