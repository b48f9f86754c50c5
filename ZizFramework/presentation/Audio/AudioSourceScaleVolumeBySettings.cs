/*
 * Follows the manager's volume event while enabled and writes the audible volume times a local
 * scale to its source. On enabling it applies the present volume itself, because the event reports
 * only later changes.
 */
namespace ZizFramework.Presentation;

/// <summary>Sets a source's volume to a share of the player's volume.</summary>
public sealed class AudioSourceScaleVolumeBySettings : Component
{
    private float _localVolumeScale = 1;
    private AudioSource _audioSource = null!;
    private bool _isQuitting;

    /// <summary>
    /// The setter only stores the scale; the source takes it up at the next volume event or
    /// enabling.
    /// </summary>
    public float LocalVolumeScale { get => _localVolumeScale; set => _localVolumeScale = value; }

    public AudioSource AudioSource { get => _audioSource; set => _audioSource = value; }

    protected override void OnAdded() => this.Fill(ref _audioSource);

    protected override void WhenEnabled()
    {
        if (AudioManager.Instance == null)
            return;

        OnCurrentVolumeChangedListener(AudioManager.Instance.CurrentVolume);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnCurrentVolumeChangedListener);
    }

    protected override void WhenDisabled()
    {
        // Once the application is quitting, the flag stops this before it looks up the manager.
        if (!_isQuitting && AudioManager.Instance != null)
            AudioManager.Instance.OnCurrentVolumeChanged.RemoveListener(OnCurrentVolumeChangedListener);
    }

    protected override void WhenApplicationQuits() => _isQuitting = true;

    private void OnCurrentVolumeChangedListener(float volume) => _audioSource.Volume = _localVolumeScale * volume;
}
