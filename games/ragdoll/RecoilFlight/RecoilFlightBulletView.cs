namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>One slot of the magazine on screen.</summary>
public sealed class RecoilFlightBulletView : Component
{
    /// <summary>Shown while the slot is loaded.</summary>
    public Image ColoredImage = null!;

    public void SetActive(bool value) => ColoredImage.Enabled = value;
}
