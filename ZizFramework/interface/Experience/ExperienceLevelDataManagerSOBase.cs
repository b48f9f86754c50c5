namespace ZizFramework.Interface;

/// <summary>How much experience each level takes.</summary>
public abstract class ExperienceLevelDataManagerSOBase : DataAsset
{
    /// <summary>The experience that completes the level of that index.</summary>
    public abstract int GetExperienceRequiredToReachLevel(int level);
}
