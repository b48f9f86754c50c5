namespace ZizKit.Standard;

/// <summary>Throws confetti in front of the camera and plays a fanfare each time the won screen is shown.</summary>
public sealed class Celebration : Component
{
    public Camera Camera = null!;
    public AudioClip Fanfare = null!;

    /// <summary>Units in front of the camera.</summary>
    public float Distance = 9;

    protected override void WhenEnabled()
    {
        if (Camera == null || GameLogic.Instance == null || !GameplayManager.Instance.IsGameWon)
            return;

        var view = Camera.Transform;
        Effects.Confetti.Burst(view.Position + view.Forward * Distance + view.Up * 3);
        AudioManager.Instance.PlaySoundEffect(Fanfare);
    }
}
