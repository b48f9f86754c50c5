namespace ZizFramework.Presentation;

/// <summary>Recolours an emitter registered by id; a missing id changes nothing.</summary>
public sealed class ParticleSystemEmitSetColor : Component
{
    public string ID = "ID";
    public Color Color = Color.White;

    public void SetColor(Color c)
    {
        if (ParticleSystemEmit.IDToEmitDict.TryGet(ID, out var emitter))
            emitter.PS.SetStartColor(c);
    }

    public void SetColor() => SetColor(Color);
}
