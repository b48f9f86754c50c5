/*
 * Connects the refresh and caching of ColorDataAssignColorBase to a particle system's start
 * colour, on the ParticleSystem that OnAdded passes to Fill.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a particle system the theme's start colour.</summary>
public sealed class ColorDataAssignColorToParticleSystemStartColor : ColorDataAssignColorBase
{
    public ParticleSystem ParticleSystem = null!;

    public override void SetColor(Color c) => ParticleSystem.SetStartColor(c);

    public override Color GetColor() => ParticleSystem.GetStartColor();

    protected override void OnAdded() => this.Fill(ref ParticleSystem);
}
