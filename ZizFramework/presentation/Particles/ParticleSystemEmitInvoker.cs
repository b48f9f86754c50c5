namespace ZizFramework.Presentation;

/// <summary>Fires an emitter by id from wired events.</summary>
public sealed class ParticleSystemEmitInvoker : Component
{
    public string ID = "ID";

    public void Emit() => ParticleSystemEmit.Emit(ID);

    public void Emit(Vector3 position) => ParticleSystemEmit.Emit(ID, position);

    public void EmitWithMyPosition() => ParticleSystemEmit.Emit(ID, Transform.Position);
}
