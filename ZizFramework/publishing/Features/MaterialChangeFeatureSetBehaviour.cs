/*
 * Applies the look whose value matches the feature's pair. It remembers no previous look: Apply
 * maps the materials of all looks to their slots, so a renderer is recognised whichever look it
 * wears.
 */
namespace ZizFramework.Publishing;

/// <summary>Swaps every active renderer's shared material from any look to the chosen look, slot by slot.</summary>
public sealed class MaterialChangeFeatureSetBehaviour : FeatureSetBehaviourBase
{
    public string FeatureID = "ID";

    public List<MaterialChangeFeatureDataSet> FeatureDataSetList = [];

    public override void OnFeatureSetChanged(List<StringPair> featureSet)
    {
        foreach (var pair in featureSet)
        {
            if (pair.Key == FeatureID)
                Apply(pair.Value);
        }
    }

    private void Apply(string value)
    {
        // A value without a look leaves the renderers as they are.
        var chosen = FeatureDataSetList.Find(dataSet => dataSet.FeatureValue == value);
        if (chosen == null)
            return;

        var slots = new Dictionary<Material, int>();
        foreach (var dataSet in FeatureDataSetList)
        {
            // A material listed in several slots keeps the first one found.
            for (var k = 0; k < dataSet.FeatureData.MaterialList.Count; k++)
                slots.TryAdd(dataSet.FeatureData.MaterialList[k], k);
        }

        var looks = chosen.FeatureData.MaterialList;
        foreach (var renderer in Scene.FindAll<Renderer>())
        {
            // With looks [A, B] and [C, D], choosing the second turns B, slot 1, into D. A slot
            // beyond the chosen list is left alone.
            if (slots.TryGetValue(renderer.SharedMaterial, out var slot) && slot < looks.Count)
                renderer.SharedMaterial = looks[slot];
        }
    }
}
