namespace ZizFramework.Interface;

/// <summary>A threshold for each level; the last one holds for all that follow.</summary>
public sealed class ExperienceLevelDataManagerSOList : ExperienceLevelDataManagerSOBase
{
    public List<int> ExperienceLevelThresholdsList = [];

    public override int GetExperienceRequiredToReachLevel(int level) =>
        ExperienceLevelThresholdsList.ElementAtOrDefault(Math.Min(level, ExperienceLevelThresholdsList.Count - 1));
}
