namespace ZizGames.Runner.DrumLegion;

/// <summary>Bursts its effect each time the hit that it marks is shown.</summary>
public sealed class DrumLegionHitFlash : Component
{
    public ParticleSystem Effect = null!;

    protected override void WhenEnabled()
    {
        if (Effect != null)
            Effect.Play();
    }
}
