/*
 * Emits EmitCount particles straight from PS, with no id or registry involved.
 */
namespace ZizFramework.Presentation;

/// <summary>A burst for wired events.</summary>
public sealed class ParticleSystemEmitStandalone : Component
{
    public ParticleSystem PS = null!;
    public int EmitCount = 10;

    public void Emit() => PS.Emit(EmitCount);

    protected override void OnAdded() => this.Fill(ref PS);
}
