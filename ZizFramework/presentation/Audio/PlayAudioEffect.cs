/*
 * Passes its clip and scale to the manager's effects source; the default scale of -1 counts as 1.
 */
namespace ZizFramework.Presentation;

/// <summary>Plays one clip through the audio manager.</summary>
public sealed class PlayAudioEffect : Component
{
    public AudioClip? Clip;
    public float VolumeScale = -1;

    public void Play()
    {
        if (AudioManager.Instance == null)
            Log.Warning("No audio manager in scene!");
        else
            AudioManager.Instance.PlaySoundEffect(Clip, VolumeScale);
    }
}
