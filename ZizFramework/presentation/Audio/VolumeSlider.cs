/*
 * Links slider and manager in both directions: moving the slider changes the volume, and volume
 * events move the slider. A manager must exist by Start.
 */
namespace ZizFramework.Presentation;

/// <summary>Binds a slider to the master volume, which it shows while muted too.</summary>
public sealed class VolumeSlider : Component
{
    public Slider Slider = null!;

    protected override void OnAdded() => this.Fill(ref Slider);

    protected override void Start()
    {
        Slider.OnValueChanged.AddListener(OnValueChanged);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(OnAudioVolumeChanged);
        OnAudioVolumeChanged(AudioManager.Instance.CurrentVolume);
    }

    /// <summary>
    /// The event's value is ignored because it is 0 while muted.
    /// </summary>
    private void OnAudioVolumeChanged(float value) => Slider.Value = AudioManager.Instance.CurrentVolumeScale;

    private void OnValueChanged(float value) => AudioManager.Instance.ChangeVolume(value);
}
