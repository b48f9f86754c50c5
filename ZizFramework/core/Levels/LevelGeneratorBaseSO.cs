namespace ZizFramework.Core;

/// <summary>Makes up the level for any index.</summary>
public abstract class LevelGeneratorBaseSO : DataAsset
{
    public abstract LevelDataBaseSerializable GenerateLevel(int levelIndex);
}
