namespace ZizFramework.Core;

/// <summary>Rows of ids typed as text, for use as one part of a level's record.</summary>
public sealed class StringIDListData
{
    /// <summary>Each of its characters separates on its own.</summary>
    public string SeparatorToken = ";";

    public string TabReplacementSeparatorToken = ";";
    public string LevelDataAreaString = "";
    public List<StringListData> DataList = [];

    public void RemoveTabsFromTextInputs() => LevelDataAreaString = LevelDataAreaString.Replace("\t", "");

    public void ReplaceTabsWithSeparatorToken() => LevelDataAreaString = LevelDataAreaString.Replace("\t", TabReplacementSeparatorToken);

    public void ParseLevelData()
    {
        DataList.Clear();
        foreach (var line in LevelText.Lines(LevelDataAreaString, SeparatorToken))
            DataList.Add(new StringListData { IDList = line.ToTexts() });
    }
}
