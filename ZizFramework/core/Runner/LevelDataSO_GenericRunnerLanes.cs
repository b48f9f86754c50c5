namespace ZizFramework.Core;

/// <summary>The asset of one level of a straight track.</summary>
public sealed class LevelDataSO_GenericRunnerLanes : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_GenericRunnerLanes LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
