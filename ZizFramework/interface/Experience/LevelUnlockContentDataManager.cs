namespace ZizFramework.Interface;

/// <summary>Everything in a game that unlocks with experience.</summary>
public sealed class LevelUnlockContentDataManager : DataAsset
{
    public List<LevelUnlockContentDataSO> DataList = [];

    public LevelUnlockContentDataSO? GetDataByID(string id) => DataList.Find(content => content.ID == id);
}
