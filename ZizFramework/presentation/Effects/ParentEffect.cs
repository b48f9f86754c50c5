namespace ZizFramework.Presentation;

/// <summary>Puts one transform under another, keeping where it is.</summary>
public sealed class ParentEffect : Component
{
    public Transform ParentToBe = null!;
    public Transform ChildToBe = null!;

    public void Execute() => ChildToBe.SetParent(ParentToBe);
}
