namespace ZizFramework.Publishing;

/// <summary>
/// Shows the objects of the data set whose value the feature has, and the reverse for every other data set. An object named by
/// several data sets ends as the last of them leaves it.
/// </summary>
public sealed class EntityFeatureSetBehaviour : FeatureSetBehaviourBase
{
    public string FeatureID = "ID";

    public List<EntityFeatureDataSet> FeatureDataSetList = [];

    public override void OnFeatureSetChanged(List<StringPair> featureSet)
    {
        foreach (var pair in featureSet)
        {
            if (pair.Key != FeatureID)
                continue;

            foreach (var dataSet in FeatureDataSetList)
            {
                var isChosen = dataSet.FeatureValue == pair.Value;
                foreach (var entity in dataSet.FeatureData.EntitiesToActivateList)
                    entity.SetActive(isChosen);
                foreach (var entity in dataSet.FeatureData.EntitiesToDeactivateList)
                    entity.SetActive(!isChosen);
            }
        }
    }
}
