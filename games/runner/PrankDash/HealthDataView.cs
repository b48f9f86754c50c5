namespace ZizGames.Runner.PrankDash;

/// <summary>One heart of the health display: its front shows while the heart is full.</summary>
public sealed class HealthDataView
{
    public Image FrontImage = null!;
}
