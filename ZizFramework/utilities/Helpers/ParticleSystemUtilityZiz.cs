namespace ZizFramework.Utilities;

/// <summary>A particle system's most changed settings, as calls that an event can be wired to.</summary>
public static class ParticleSystemUtilityZiz
{
    /// <summary>Replaces any choice of several colours.</summary>
    public static void SetStartColor(this ParticleSystem system, Color c) => system.StartColor = c;

    public static Color GetStartColor(this ParticleSystem system) => system.StartColor;

    /// <summary>Particles that are already alive live on.</summary>
    public static void SetEmissionEnabled(this ParticleSystem system, bool value) => system.EmissionEnabled = value;
}
