namespace ZizGames.Runner.WordSprint;

/// <summary>A word to type, and a second word typed after it for bonus boxes.</summary>
public sealed class WordSprintWordSO : DataAsset
{
    public string Word = "";

    /// <summary>Empty for none.</summary>
    public string Bonus = "";
}
