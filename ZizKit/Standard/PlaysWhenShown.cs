namespace ZizKit.Standard;

/// <summary>Plays a clip each time its screen is shown.</summary>
public sealed class PlaysWhenShown : Component
{
    public AudioClip Clip = null!;

    protected override void WhenEnabled() => AudioManager.Instance.PlaySoundEffect(Clip);
}
