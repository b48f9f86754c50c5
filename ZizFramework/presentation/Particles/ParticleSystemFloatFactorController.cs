/*
 * Finds where the factor lies within MagnitudeRange, clamped to 0 to 1, and takes the speed at the
 * same place within SimulationSpeedRange.
 */
namespace ZizFramework.Presentation;

/// <summary>Maps a factor, such as a speed, to the simulation speed of some particle systems; at 0 it can pause them.</summary>
public sealed class ParticleSystemFloatFactorController : Component
{
    public bool UsePausing;
    public Vector2 MagnitudeRange = new(0, 1);
    public Vector2 SimulationSpeedRange = new(0, 5);
    public List<ParticleSystem> PSList = [];

    /// <summary>
    /// Starts at -1 so that a first factor of 0 counts as a change and reaches the systems.
    /// </summary>
    private float _lastFactor = -1;

    public void UpdateFactor(float f)
    {
        if (f == _lastFactor)
            return;

        _lastFactor = f;
        // With the default ranges, 0.5 gives speed 2.5, and 3 clamps to 1 and gives 5.
        var speed = SimulationSpeedRange.Lerp(Maths.Clamp01(MagnitudeRange.InverseLerp(f)));
        foreach (var system in PSList)
        {
            system.SimulationSpeed = speed;
            if (!UsePausing)
                continue;

            if (f != 0)
                system.Play(withChildren: false);
            else
                system.Pause(withChildren: false);
        }
    }

    protected override void OnAdded()
    {
        if (PSList.Count == 0)
            PSList = GetAllInChildren<ParticleSystem>(includeInactive: true);
    }
}
