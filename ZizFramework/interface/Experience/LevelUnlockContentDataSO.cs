namespace ZizFramework.Interface;

/// <summary>Something that unlocks at an experience level index.</summary>
public abstract class LevelUnlockContentDataSO : DataAsset
{
    public string ID = "";
    public int LevelRequirement;
}
