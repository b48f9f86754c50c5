namespace ZizGames.Runner.PaperSpool;

/// <summary>What one chunk of a track is. Stored as its number.</summary>
public enum PaperSpoolLevelDataType
{
    Track = 0,
    Obstacle = 1,
    Bouncer = 2,
}
