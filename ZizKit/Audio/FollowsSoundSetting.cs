namespace ZizKit.Audio;

/// <summary>Mutes the audio sources on its object and below it while the player has sound off, for sources that rules play themselves.</summary>
public sealed class FollowsSoundSetting : Component
{
    private List<AudioSource> _sources = [];

    protected override void WhenEnabled()
    {
        _sources = SceneObject.GetAllInChildren<AudioSource>(includeInactive: true);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(Follow);
        Follow(AudioManager.Instance.CurrentVolume);
    }

    protected override void WhenDisabled()
    {
        var audio = Scene.Single<AudioManager>();
        if (audio != null)
            audio.OnCurrentVolumeChanged.RemoveListener(Follow);
    }

    private void Follow(float volume)
    {
        foreach (var source in _sources)
        {
            if (source != null)
                source.Mute = volume <= 0;
        }
    }
}
