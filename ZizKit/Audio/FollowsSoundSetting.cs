namespace ZizKit.Audio;

/// <summary>Mutes the audio sources on its object and below it while the player has sound off, for sources that rules play themselves.</summary>
public sealed class FollowsSoundSetting : Component
{
    [NotCloned] private readonly List<AudioSource> _sources = [];

    /// <summary>One listener for every time it is switched on and off, rather than a new one each time.</summary>
    [NotCloned] private Action<float>? _follow;

    protected override void WhenEnabled()
    {
        _sources.Clear();
        SceneObject.CollectInChildren(_sources, includeInactive: true);
        AudioManager.Instance.OnCurrentVolumeChanged.AddListener(_follow ??= Follow);
        Follow(AudioManager.Instance.CurrentVolume);
    }

    protected override void WhenDisabled()
    {
        var audio = Scene.Single<AudioManager>();
        if (audio != null && _follow != null)
            audio.OnCurrentVolumeChanged.RemoveListener(_follow);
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
