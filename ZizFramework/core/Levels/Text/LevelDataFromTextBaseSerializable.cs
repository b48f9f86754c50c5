namespace ZizFramework.Core;

/// <summary>The record of a level typed as text. Each game brings the parser for its own grammar.</summary>
public abstract class LevelDataFromTextBaseSerializable : LevelDataBaseSerializable
{
    public string LevelDataAreaString = "";
    public string TabReplacementSeparatorToken = ";";

    /// <summary>Deletes the text's tabs and parses it. Text that cannot be read costs an error; what came before it is kept.</summary>
    /// <param name="levelName">What that error calls the level.</param>
    public void ConvertStringsToData(string levelName = "")
    {
        if (string.IsNullOrEmpty(LevelDataAreaString))
        {
            Log.Error("The LevelDataArea string is empty, please assign the string!");
            return;
        }

        RemoveTabsFromTextInputs();
        LevelText.Read(levelName.Length > 0 ? levelName : GetType().Name, ParseLevelData);
    }

    /// <summary>Authoring: reads a level pasted from a spreadsheet, each tab between its cells turned into the separator.</summary>
    public void ConvertString()
    {
        if (string.IsNullOrEmpty(LevelDataAreaString))
        {
            Log.Error("The LevelDataArea string is empty, please assign the string!");
            return;
        }

        ReplaceTabsWithSeparatorToken();
        ParseLevelData();
    }

    public void RemoveTabsFromTextInputs() => LevelDataAreaString = LevelDataAreaString.Replace("\t", "");

    public void ReplaceTabsWithSeparatorToken() => LevelDataAreaString = LevelDataAreaString.Replace("\t", TabReplacementSeparatorToken);

    /// <summary>Fills the record from <see cref="LevelDataAreaString"/>. Read it through <see cref="LevelText"/>.</summary>
    public abstract void ParseLevelData();
}
