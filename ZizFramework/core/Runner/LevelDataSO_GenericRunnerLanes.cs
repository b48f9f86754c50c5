namespace ZizFramework.Core;

/// <summary>The asset of one level of a straight track.</summary>
public sealed class LevelDataSO_GenericRunnerLanes : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_GenericRunnerLanes LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;

    /// <summary>A level from its text: a lane a line, the first on the left, and its cells between semicolons.</summary>
    public static LevelDataSO_GenericRunnerLanes Of(string name, string lanes)
    {
        var data = new LevelDataSO_GenericRunnerLanes { Name = name };
        data.LevelDataSerializable.LevelDataAreaString = lanes;
        return data;
    }

    /// <summary>A game's levels from their texts, in order, each named after the game and its number from 1.</summary>
    public static IEnumerable<LevelDataBaseSO> Each(string game, IReadOnlyList<string> texts) => Each<LevelDataSO_GenericRunnerLanes>(game, texts);
}
