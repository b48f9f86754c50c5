namespace ZizFramework.Presentation;

/// <summary>A sound effect as a field: a clip and how loud to play it. A clip alone converts to it.</summary>
public sealed class AudioSFXData
{
    public AudioClip? Clip;

    /// <summary>The volume scale; -1 or less means 1.</summary>
    public float OverrideVolume = -1;

    public static implicit operator AudioSFXData(AudioClip clip) => new() { Clip = clip };

    /// <summary>Silent in a scene without an audio manager.</summary>
    public void Play()
    {
        if (AudioManager.Instance != null)
            AudioManager.Instance.PlayAudioSFXData(this);
    }
}
