namespace ZizFramework.Presentation;

/// <summary>A material that flashes, and its colours over the flash. The last of them is its colour at rest.</summary>
public sealed class ExtraBlinkSet
{
    public Gradient Gradient = new();
    public Material Material = null!;

    public void Apply(float t) => Material.Color = Gradient.Evaluate(t);
}
