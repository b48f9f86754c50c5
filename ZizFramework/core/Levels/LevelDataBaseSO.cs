namespace ZizFramework.Core;

/// <summary>The asset of one level.</summary>
public abstract class LevelDataBaseSO : DataAsset
{
    /// <summary>Runs each time the asset is picked for a level, before its record is taken.</summary>
    public virtual void Initialize()
    {
    }

    public abstract LevelDataBaseSerializable GetSerializableLevelData();
}
