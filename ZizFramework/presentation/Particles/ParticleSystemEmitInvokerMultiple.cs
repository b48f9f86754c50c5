/*
 * Passes each id in IDList to ParticleSystemEmit, where an unknown id logs an error and the rest
 * still fire; an id listed twice fires twice.
 */
namespace ZizFramework.Presentation;

/// <summary>Fires several emitters by id, in list order.</summary>
public sealed class ParticleSystemEmitInvokerMultiple : Component
{
    public List<string> IDList = [];

    public void Emit()
    {
        foreach (var id in IDList)
            ParticleSystemEmit.Emit(id);
    }

    public void Emit(Vector3 position)
    {
        foreach (var id in IDList)
            ParticleSystemEmit.Emit(id, position);
    }

    public void EmitWithMyPosition() => Emit(Transform.Position);
}
