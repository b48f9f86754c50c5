namespace ZizFramework.Publishing;

/// <summary>The variations that one cohort runs.</summary>
public sealed class SetupableDataPerCohort
{
    public string Name = "Empty";

    public List<CustomABTestingBehaviourBase> CustomAbTestingBehaviourList = [];
}
