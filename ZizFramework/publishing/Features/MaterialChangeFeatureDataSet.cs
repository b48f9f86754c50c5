/*
 * Ties one feature value to its look, a slot-ordered material list.
 */
namespace ZizFramework.Publishing;

public sealed class MaterialChangeFeatureDataSet
{
    public string FeatureValue = "";

    public MaterialChangeFeatureData FeatureData = new();
}
