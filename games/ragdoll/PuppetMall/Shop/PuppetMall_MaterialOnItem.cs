namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>Dresses an item as a bargain or as a luxury.</summary>
public sealed class PuppetMall_MaterialOnItem : Component
{
    public MeshRenderer MyRenderer = null!;
    public MeshRenderer MyRenderer2 = null!;
    public Material CheapMat = null!;
    public Material ExpensiveMat = null!;

    public void SetMaterial(bool isCheap)
    {
        var material = isCheap ? CheapMat : ExpensiveMat;
        MyRenderer.SharedMaterial = material;
        MyRenderer2.SharedMaterial = material;
    }
}
