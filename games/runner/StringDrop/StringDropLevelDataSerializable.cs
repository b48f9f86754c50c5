namespace ZizGames.Runner.StringDrop;

/// <summary>
/// A track as text: each line is a lane, the leftmost first, and each character one tile further along it. <c>-</c> is a row of
/// coins along the lane, <c>/</c> and <c>\</c> coins across it on a slant, <c>|</c> coins straight across, <c>o</c> a low obstacle and
/// <c>O</c> a high one; anything else is an empty tile. Spaces are not tiles, so a line may be spaced out to read.
/// </summary>
public sealed class StringDropLevelDataSerializable : LevelDataFromTextBaseSerializable
{
    /// <summary>One row across the track.</summary>
    public sealed class RowDefinition
    {
        /// <summary>One entry a lane, lane 0 first.</summary>
        public StringDropLevelElementType[] Elements = [];
    }

    public int LaneCount;

    public int RowCount;

    /// <summary>Row 0 first.</summary>
    public List<RowDefinition> Rows = [];

    public override void ParseLevelData()
    {
        Rows.Clear();
        // Only a line feed ends a lane: a carriage return before it is white space, trimmed with the rest.
        var lanes = LevelDataAreaString.Split('\n');
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = lanes[lane].Replace(" ", "").Trim();

        LaneCount = lanes.Length;
        RowCount = 0;
        foreach (var lane in lanes)
            RowCount = Math.Max(RowCount, lane.Length);

        for (var row = 0; row < RowCount; row++)
        {
            var definition = new RowDefinition { Elements = new StringDropLevelElementType[LaneCount] };
            for (var lane = 0; lane < LaneCount; lane++)
            {
                if (lanes[lane].Length > row)
                    definition.Elements[lane] = ParseElementType(lanes[lane][row]);
            }

            Rows.Add(definition);
        }
    }

    /// <summary>Both slants lay the same coins; nothing in the text lays <see cref="StringDropLevelElementType.CoinsRightLeft"/>.</summary>
    public static StringDropLevelElementType ParseElementType(char character) => character switch
    {
        '-' => StringDropLevelElementType.CoinsForward,
        '/' or '\\' => StringDropLevelElementType.CoinsLeftRight,
        '|' => StringDropLevelElementType.CoinsHorizontal,
        'o' => StringDropLevelElementType.ObstacleLow,
        'O' => StringDropLevelElementType.ObstacleHigh,
        _ => StringDropLevelElementType.Empty,
    };
}
