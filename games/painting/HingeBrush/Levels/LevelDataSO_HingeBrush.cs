namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// One floor, drawn as text seen from above: 'X' is a tile, 'O' the tile on which the stick starts, and a space, '.' or '-' an empty
/// place. The first line is the farthest row; columns run along +x and rows along +z. The conversion turns the text into tile
/// positions relative to the origin tile.
/// </summary>
public sealed class LevelDataSO_HingeBrush : LevelDataBaseSO
{
    public const string EmptyAreaError = "The LevelDataArea string is empty, please assign the string!";
    public const string AnotherOriginError = "Another origin found, please check the string for 'O's!";
    public const string NoOriginError = "Did not found origin, please add 'O' to the string!";

    public string LevelDataArea = "XOOX\nXOOX\nXO";

    /// <summary>In tiles from the origin tile: x the column, y the row counted up from the last line. Rebuilt by the conversion.</summary>
    public List<Vector2> LocalXZPositionsList = [];

    /// <summary>The game reads this asset itself, so there is no record to hand out.</summary>
    public override LevelDataBaseSerializable GetSerializableLevelData() => null!;

    public void RemoveTabsFromLevelArea() => LevelDataArea = LevelDataArea.Replace("\t", "", StringComparison.Ordinal);

    /// <summary>
    /// Parses <see cref="LevelDataArea"/> into <see cref="LocalXZPositionsList"/>. A text with no origin, with a second one or with a
    /// character that means nothing is still read, but logged with the level and the line, counted from 1, blank lines included.
    /// </summary>
    public void ConvertStringDataAreaToPositionList()
    {
        if (string.IsNullOrEmpty(LevelDataArea))
        {
            Log.Error($"{EmptyAreaError} Level \"{Name}\".", this);
            return;
        }

        RemoveTabsFromLevelArea();
        LocalXZPositionsList.Clear();
        var origin = Vector2.Zero;
        var isOriginFound = false;
        var lines = Lines();
        for (var i = 0; i < lines.Count; i++)
        {
            var (text, number) = lines[i];
            var row = lines.Count - 1 - i;
            for (var column = 0; column < text.Length; column++)
            {
                var mark = text[column];
                if (mark is 'X' or 'O')
                    LocalXZPositionsList.Add(new Vector2(column, row));

                if (mark == 'O')
                {
                    if (isOriginFound)
                        Log.Error($"{AnotherOriginError} Level \"{Name}\", line {number}.", this);

                    (origin, isOriginFound) = (new Vector2(column, row), true);
                }
                else if (!IsEmptyMark(mark) && mark != 'X')
                {
                    Log.Error($"Level \"{Name}\", line {number}, column {column + 1}: '{mark}' is neither a tile 'X', the origin 'O' nor an empty place.", this);
                }
            }
        }

        if (!isOriginFound)
        {
            Log.Error($"{NoOriginError} Level \"{Name}\".", this);
            return;
        }

        for (var i = 0; i < LocalXZPositionsList.Count; i++)
            LocalXZPositionsList[i] -= origin;
    }

    /// <summary>Places that are meant to be empty; a stray carriage return from another platform's line ends counts among them.</summary>
    private static bool IsEmptyMark(char mark) => mark is ' ' or '.' or '-' or '\r';

    /// <summary>The lines that are not empty, each with its number as the author counts it.</summary>
    private List<(string Text, int Number)> Lines()
    {
        var lines = new List<(string, int)>();
        var text = Environment.NewLine == "\n" ? LevelDataArea : LevelDataArea.Replace(Environment.NewLine, "\n", StringComparison.Ordinal);
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            if (line.Length > 0)
                lines.Add((line, number));
        }

        return lines;
    }
}
