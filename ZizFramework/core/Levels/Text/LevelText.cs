namespace ZizFramework.Core;

/// <summary>Cuts level text into lines of cells that know where they stand, so that a mistake in a level can be pointed at.</summary>
public static class LevelText
{
    /// <summary>The lines that are not empty, each cut at every character of <paramref name="separators"/>. Nothing is trimmed.</summary>
    public static List<LevelTextLine> Lines(string text, string separators, bool keepEmptyCells = false)
    {
        var lines = new List<LevelTextLine>();
        var number = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            number++;
            if (!line.IsEmpty)
                lines.Add(new LevelTextLine(line.ToString(), number, separators, keepEmptyCells));
        }

        return lines;
    }

    /// <summary>Runs a parser. If it meets text that it cannot read, logs an error that names the level and returns false.</summary>
    public static bool Read(string levelName, Action parse)
    {
        try
        {
            parse();
            return true;
        }
        catch (FormatException error)
        {
            Log.Error($"Level \"{levelName}\" cannot be read: {error.Message}");
            return false;
        }
    }
}
