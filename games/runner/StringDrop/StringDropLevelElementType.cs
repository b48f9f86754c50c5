namespace ZizGames.Runner.StringDrop;

/// <summary>What one tile of the track holds. Stored as its number.</summary>
public enum StringDropLevelElementType
{
    Empty = 0,
    CoinsForward = 1,
    CoinsLeftRight = 2,
    CoinsRightLeft = 3,
    CoinsHorizontal = 4,
    ObstacleLow = 5,
    ObstacleHigh = 6,
}
