namespace ZizGames.Runner.MorphRacer;

/// <summary>Streaks that show while a racer goes at its best on the terrain.</summary>
public sealed class MorphRacerSpeedUXController : Component
{
    public List<ParticleSystem> _particleSystemList = [];

    public void Activate()
    {
        foreach (var system in _particleSystemList)
            system.Play(withChildren: false);
    }

    public void Deactivate()
    {
        foreach (var system in _particleSystemList)
            system.Stop(withChildren: false, clear: true);
    }
}
