/*
 * Ties one feature value, compared exactly, to the objects it switches.
 */
namespace ZizFramework.Publishing;

public sealed class EntityFeatureDataSet
{
    public string FeatureValue = "";

    public EntityFeatureData FeatureData = new();
}
