namespace ZizFramework.Presentation;

/// <summary>Changes the burst size of an emitter registered by id; a missing id changes nothing.</summary>
public sealed class ParticleSystemEmitChangeAmount : Component
{
    public string ID = "";

    public void Apply(int newEmitCount)
    {
        if (ParticleSystemEmit.IDToEmitDict.TryGet(ID, out var emitter))
            emitter.DefaultEmitCount = newEmitCount;
    }
}
