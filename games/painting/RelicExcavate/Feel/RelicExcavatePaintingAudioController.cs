/*
 * Ties the wash sounds to a painting manager: its OnPlay and OnStop start and stop them through
 * WashSound, and a change of the game's volume reaches both sources, each with its own scale.
 */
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

    public void OnVolumeChanged(float newVolume) => WashSound.ApplyVolume(
        newVolume, AudioSourceWashTarget, _audioSourceWashTargetVolumeScale, AudioSourceWashEmpty, _audioSourceWashEmptyVolumeScale);

    public void OnPlay() => WashSound.Play(AudioSourceWashTarget, AudioSourceWashEmpty);

    public void OnStop() => WashSound.Stop(AudioSourceWashTarget, AudioSourceWashEmpty);

    protected override void Start()
    {
        // Both scales must be read before the first OnVolumeChanged, which passes them on; until
        // then they are 0.
        _audioSourceWashTargetVolumeScale = WashSound.ScaleOf(AudioSourceWashTarget);
        _audioSourceWashEmptyVolumeScale = WashSound.ScaleOf(AudioSourceWashEmpty);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        // The event reports later changes, so the volume in force now is applied by hand.
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
        PaintingManager.OnPlay.AddListener(OnPlay);
        PaintingManager.OnStop.AddListener(OnStop);
    }
}
