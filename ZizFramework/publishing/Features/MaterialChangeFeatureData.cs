namespace ZizFramework.Publishing;

/// <summary>One look: position k of every look's list is the same slot.</summary>
public sealed class MaterialChangeFeatureData
{
    public List<Material> MaterialList = [];
}
