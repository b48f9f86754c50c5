namespace ZizFramework.Core;

/// <summary>
/// A straight track as text: each line is a lane, the first on the left, and each id one row further on. Nothing between two
/// separators is no row at all, so an empty cell is written "_".
/// </summary>
public class LevelDataSerializable_GenericRunnerLanes : LevelDataFromTextBaseSerializable
{
    public sealed class LaneData
    {
        public List<string> IDList = [];
    }

    public List<LaneData> Data = [];
    public string SeparatorToken = ";";

    public override void ParseLevelData()
    {
        Data.Clear();
        foreach (var line in LevelText.Lines(LevelDataAreaString, SeparatorToken))
            Data.Add(new LaneData { IDList = line.ToTexts() });
    }
}
