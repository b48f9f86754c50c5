using System.Globalization;

namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// A track, either drawn at random from the level's number or typed as comma-separated chunks: <c>o</c> a plain floor, <c>o2</c>
/// floor variant 2, <c>x1</c> obstacle 1, <c>b</c> a bouncer. Letters are read in any case.
/// </summary>
public sealed class LevelDataSerializable_PaperSpool : LevelDataFromTextBaseSerializable
{
    /// <summary>On, the track is drawn at random and the text is not built.</summary>
    public bool UseRandom = true;

    public List<PaperSpoolChunkData> ChunkDataList = [];

    public string TrackPrefix = "o", ObstaclePrefix = "x", BouncerPrefix = "b";

    public override void ParseLevelData()
    {
        ChunkDataList.Clear();
        foreach (var token in LevelDataAreaString.ToLowerInvariant().Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var chunk = new PaperSpoolChunkData();
            if (token.StartsWith(TrackPrefix, StringComparison.Ordinal))
                chunk.Index = IndexAfter(token, TrackPrefix);
            else if (token.StartsWith(ObstaclePrefix, StringComparison.Ordinal))
                (chunk.Type, chunk.Index) = (PaperSpoolLevelDataType.Obstacle, IndexAfter(token, ObstaclePrefix));
            else if (token.StartsWith(BouncerPrefix, StringComparison.Ordinal))
                (chunk.Type, chunk.Index) = (PaperSpoolLevelDataType.Bouncer, IndexAfter(token, BouncerPrefix));

            ChunkDataList.Add(chunk);
        }
    }

    /// <summary>What follows the prefix, as a whole number; 0 when it is none.</summary>
    private static int IndexAfter(string token, string prefix) =>
        int.TryParse(token.AsSpan(prefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : 0;
}
