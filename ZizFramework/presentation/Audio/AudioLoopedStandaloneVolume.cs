/*
 * Multiplies the manager's audible volume by its own scale and writes the product to the audio
 * source. It does so once on enabling and again at each volume event until it is disabled.
 */
namespace ZizFramework.Presentation;

/// <summary>Keeps a looping source in step with the player's volume.</summary>
public sealed class AudioLoopedStandaloneVolume : Component
{
    public float VolumeScale = 1;
    public AudioSource AudioSource = null!;

    public void OnVolumeChanged(float volume) => AudioSource.Volume = VolumeScale * volume;

    protected override void OnAdded() => this.Fill(ref AudioSource);

    protected override void WhenEnabled()
    {
        if (AudioManager.Instance == null)
            return;

        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnVolumeChanged);
        // The event reports only later changes, so the present volume is applied by hand.
        OnVolumeChanged(AudioManager.Instance.CurrentVolume);
    }

    protected override void WhenDisabled()
    {
        if (AudioManager.Instance != null)
            AudioManager.Instance.OnCurrentVolumeChanged.RemoveListener(OnVolumeChanged);
    }
}
