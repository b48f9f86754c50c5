using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Runs the variations of the player's cohort once, whichever of it and the cohort manager starts first, then sets up the skip placement.</summary>
public sealed class ABTestingManager : Component
{
    /// <summary>One entry per cohort index.</summary>
    public List<SetupableDataPerCohort> SetupableDataPerCohortList = [];

    public static ABTestingManager? Instance => Scene.Single<ABTestingManager>();

    /// <summary>What adding the manager to a scene starts with: a control cohort alone.</summary>
    public void Reset() => SetupableDataPerCohortList = [new SetupableDataPerCohort { Name = "Control" }];

    public SetupableDataPerCohort? GetDataForIndex(int index)
    {
        var count = SetupableDataPerCohortList.Count;
        if (index >= 0 && index < count)
            return SetupableDataPerCohortList[index];

        Log.Error($"Invalid data index {index.ToString(CultureInfo.InvariantCulture)} count {count.ToString(CultureInfo.InvariantCulture)}", this);
        return count > 0 ? SetupableDataPerCohortList[0] : null;
    }

    public SetupableDataPerCohort? GetCurrentCohortData() => GetDataForIndex(BrelvokGorvathCohortManager.Instance!.FinalCohortIndex);

    public void SetupStartingCohortData()
    {
        Log.Warning($"{Publisher.LogPrefix}Setup Starting Cohort Data", this);
        var data = GetCurrentCohortData();
        if (data != null)
        {
            foreach (var behaviour in data.CustomAbTestingBehaviourList)
                behaviour.SetupOnStart();
        }

        var placement = GameplayRVPlacementManager.Instance;
        if (placement != null && placement.SceneObject.IsActive)
            placement.Setup();
    }

    protected override void Start()
    {
        var cohorts = BrelvokGorvathCohortManager.Instance!;
        if (cohorts.CohortIndex != -1)
            SetupStartingCohortData();
        else
            cohorts.OnCohortIndexSet.AddListener(OnCohortIndexSet);
    }

    private void OnCohortIndexSet(int index) => SetupStartingCohortData();
}
