using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Decides once, when it starts, which cohort the player is in: the position of the publisher's cohort name in <see cref="SpecialCohortNames"/>, or 0.</summary>
public sealed class BrelvokGorvathCohortManager : Component
{
    public bool ShouldOverrideCohortIndex;

    public int OverrideCohortIndexValue;

    /// <summary>Wins over everything when 0 or more.</summary>
    public int OverrideSavedCohortIndexValue = -1;

    /// <summary>-1 until decided.</summary>
    public int CohortIndex = -1;

    /// <summary>Raised once, with <see cref="FinalCohortIndex"/>.</summary>
    public readonly SafeEvent<int> OnCohortIndexSet = new();

    /// <summary>A name's position is its cohort index; 0 is the control cohort.</summary>
    public List<string> SpecialCohortNames = [];

    public static BrelvokGorvathCohortManager? Instance => Scene.Single<BrelvokGorvathCohortManager>();

    public int FinalCohortIndex
    {
        get
        {
            if (OverrideSavedCohortIndexValue >= 0)
                return OverrideSavedCohortIndexValue;
            if (ShouldOverrideCohortIndex)
                return OverrideCohortIndexValue;
            if (CohortIndex != -1)
                return CohortIndex;

            Log.Error($"{Publisher.LogPrefix}BrelvokCohortManager - CohortIndex not yet set, setting to 0", this);
            CohortIndex = 0;
            return 0;
        }
    }

    public void ShowGorvathCohortDebugMenu()
    {
    }

    protected override void Start()
    {
        CohortIndex = IndexOf(Publisher.Kits.CohortName);
        Log.Warning($"{Publisher.LogPrefix}BrelvokGorvathCohortManager - Cohort Index = {CohortIndex.ToString(CultureInfo.InvariantCulture)}", this);
        OnCohortIndexSet.Invoke(FinalCohortIndex);
    }

    private int IndexOf(string name)
    {
        if (name.Length == 0)
            return 0;

        var index = SpecialCohortNames.IndexOf(name);
        if (index >= 0)
            return index;

        Log.Error($"{Publisher.LogPrefix}BrelvokCohortManager - Invalid Cohort Name \"{name}\", setting cohort index to 0", this);
        return 0;
    }
}
