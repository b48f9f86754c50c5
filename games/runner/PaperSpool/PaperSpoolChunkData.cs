namespace ZizGames.Runner.PaperSpool;

/// <summary>One piece of a track typed as text, in track order.</summary>
public sealed class PaperSpoolChunkData
{
    public PaperSpoolLevelDataType Type = PaperSpoolLevelDataType.Track;

    /// <summary>Which floor variant or which obstacle; 0 is the plain floor.</summary>
    public int Index;
}
