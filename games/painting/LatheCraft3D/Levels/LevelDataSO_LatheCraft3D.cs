namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The lathe's one level asset. Every level reads the target of the asset at the head of the level list, and the level index picks the
/// profile from it, so the scene lists exactly one of these first.
/// </summary>
public sealed class LevelDataSO_LatheCraft3D : LevelDataBaseSO
{
    public LatheCraft3DModelData TargetModelData = new();

    /// <summary>A lathe level has no record of its own: its target comes from <see cref="TargetModelData"/>.</summary>
    public override LevelDataBaseSerializable GetSerializableLevelData() => null!;

    /// <summary>The target of the asset at the head of the level list, or none when the list starts with something else.</summary>
    public static LatheCraft3DModelData? Current()
    {
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        return list.Count > 0 && list[0] is LevelDataSO_LatheCraft3D data ? data.TargetModelData : null;
    }
}
