/*
 * Holds the volume state in memory, mirrors it to the shared preferences and pushes the audible
 * result to a music source and an effects source. Every change ends in RefreshVolume, which sets
 * both sources and then raises the event that looping sources and sliders listen to. Muting leaves
 * the master volume untouched, so unmuting brings back the old level.
 */
namespace ZizFramework.Presentation;

/// <summary>The scene's sound service. It keeps the master volume and the mute switch, which all games share.</summary>
[Priority(-10)]
public sealed class AudioManager : Component
{
    public const string PPKey_Volume = "PPKey_Volume";
    public const string PPKey_IsUnmuted = "PPKey_IsUnmuted";
    public const float DEFAULT_VOLUME = 0.5f;
    public const int DEFAULT_ISUNMUTED = 1;

    public static readonly FloatPreference SavedVolume = new(PPKey_Volume, DEFAULT_VOLUME, 0, 1);
    public static readonly IntPreference SavedIsUnmuted = new(PPKey_IsUnmuted, DEFAULT_ISUNMUTED);

    public AudioSource AudioSourceMusic = null!;
    public AudioSource AudioSourceEffects = null!;

    /// <summary>Raised with <see cref="CurrentVolume"/>.</summary>
    public readonly SafeEvent<float> OnCurrentVolumeChanged = new();

    private float _currentVolume = 1;
    private float _lastSavedVolume;

    /// <summary>
    /// The null-forgiving operator hides that a scene may lack a manager, so callers that can run
    /// without one compare this with null.
    /// </summary>
    public static AudioManager Instance => Scene.Single<AudioManager>()!;

    /// <summary>What is heard: the master volume, or 0 while muted.</summary>
    public float CurrentVolume => IsUnmuted ? _currentVolume : 0;

    /// <summary>The master volume, muted or not.</summary>
    public float CurrentVolumeScale => _currentVolume;

    /// <summary>The bare switch. <see cref="SetIsUnmuted"/> also stores and applies it.</summary>
    public bool IsUnmuted { get; set; } = true;

    public void SetIsUnmuted(bool value)
    {
        IsUnmuted = value;
        Preferences.Shared.SetInt(PPKey_IsUnmuted, value ? 1 : 0);
        RefreshVolume();
    }

    public void RefreshVolume()
    {
        AudioSourceMusic.Volume = CurrentVolume;
        AudioSourceEffects.Volume = CurrentVolume;
        OnCurrentVolumeChanged.Invoke(CurrentVolume);
    }

    public void ChangeVolume(float newValue)
    {
        // Set first, since both calls below read it. While muted the new volume is stored, yet the
        // sources stay at 0.
        _currentVolume = newValue;
        SaveVolume();
        RefreshVolume();
    }

    public void LoadVolume()
    {
        ChangeVolume(Preferences.Shared.Get(SavedVolume));
        // Any stored number other than 1 counts as muted.
        SetIsUnmuted(Preferences.Shared.Get(SavedIsUnmuted) == 1);
    }

    public void SaveVolume()
    {
        // Skips the write when the value is already stored. The last saved value starts at 0, so
        // the first load writes back any volume but 0.
        if (_currentVolume == _lastSavedVolume)
            return;

        Preferences.Shared.SetFloat(PPKey_Volume, _currentVolume);
        _lastSavedVolume = _currentVolume;
    }

    /// <summary>
    /// An override of 0 silences the clip, whereas PlaySoundEffect reads 0 as 1. With a current
    /// volume of 0.5 and an override of 0.4, the scale passed is 0.2.
    /// </summary>
    public void PlayAudioSFXData(AudioSFXData data) =>
        AudioSourceEffects.PlayOneShot(data.Clip, CurrentVolume * (data.OverrideVolume > -1 ? data.OverrideVolume : 1));

    /// <summary>A <paramref name="volumeScale"/> of 0 or less counts as 1.</summary>
    public void PlaySoundEffect(AudioClip? clip, float volumeScale = -1) =>
        AudioSourceEffects.PlayOneShot(clip, CurrentVolume * (volumeScale > 0 ? volumeScale : 1));

    protected override void OnAdded()
    {
        if (AudioSourceMusic == null)
            AudioSourceMusic = SceneObject.Add<AudioSource>();
        if (AudioSourceEffects == null)
            AudioSourceEffects = SceneObject.Add<AudioSource>();
    }

    protected override void WhenCreated()
    {
        Scene.SetSingle(this);
        // RefreshVolume writes to both sources, so OnAdded must have filled them by now.
        LoadVolume();
    }
}
