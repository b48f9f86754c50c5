namespace ZizKit.Standard;

/// <summary>Plays a clip each time its screen is shown for its state; not while the scene is being put together.</summary>
public sealed class PlaysWhenShown : Component
{
    public AudioClip Clip = null!;
    public State State = null!;

    protected override void WhenEnabled()
    {
        if (GameLogic.Instance != null && GameLogic.Instance.CurrentState == State)
            AudioManager.Instance.PlaySoundEffect(Clip);
    }
}
