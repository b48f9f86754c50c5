namespace ZizEngine.Objects;

/// <summary>Something that objects share instead of owning: a mesh, a material, a clip. Cloning an object keeps pointing at the same asset.</summary>
public abstract class Asset : Entity
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void WhenDestroyed()
    {
    }

    internal sealed override void Perish()
    {
        WhenDestroyed();
        IsDestroyed = true;
    }
}
