/*
 * Sets a particle system's start colour, from the caller's colour or the stored one.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a particle system one start colour.</summary>
public sealed class SetParticleSystemStartColorEffect : Component
{
    public Color Color = Color.White;
    public ParticleSystem ParticleSystem = null!;

    public void SetColor(Color c) => ParticleSystem.SetStartColor(c);

    /// <summary>
    /// Reads the field at the time of the call, so later edits to it need another call.
    /// </summary>
    public void SetColor() => SetColor(Color);

    protected override void OnAdded() => this.FillFromChildren(ref ParticleSystem);
}
