/*
 * Passes the painting manager's play and stop events to WashSound, and reapplies the game's volume
 * to both sources whenever it changes.
 */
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
        // Both scales must be read before OnVolumeChanged first runs, since it hands them on and
        // they would still be 0.
        _washTargetVolumeScale = WashSound.ScaleOf(AudioSourceWashTarget);
        _washEmptyVolumeScale = WashSound.ScaleOf(AudioSourceWashEmpty);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        // Called once directly, so the current volume applies without waiting for a change.
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
        LatheCraftPaintingManager.OnPlay.AddListener(OnPlay);
        LatheCraftPaintingManager.OnStop.AddListener(OnStop);
    }

    private void OnVolumeChanged(float volume) =>
        WashSound.ApplyVolume(volume, AudioSourceWashTarget, _washTargetVolumeScale, AudioSourceWashEmpty, _washEmptyVolumeScale);

    /// <summary>
    /// The manager raises OnPlay at each landed aim during gameplay, so this can run many times in
    /// one stroke.
    /// </summary>
    private void OnPlay() => WashSound.Play(AudioSourceWashTarget, AudioSourceWashEmpty);

    private void OnStop() => WashSound.Stop(AudioSourceWashTarget, AudioSourceWashEmpty);
}
