namespace ZizGames.Runner.MorphRacer;

/// <summary>One race: the forms on offer and the typed blocks of track, in order.</summary>
public sealed class MorphRacerLevelDataSerializable : LevelDataBaseSerializable
{
    /// <summary>A block's terrain and, by the same value, the form that suits it. Stored as an integer.</summary>
    public enum ObstacleType
    {
        NATURAL = 0,
        ENEMY = 1,
        BARREL = 2,
        LAVA = 3,
        WATER = 4,
        SOLID_BLOCK = 5,
    }

    /// <summary>One stretch of track.</summary>
    public sealed class LevelBlockInfo
    {
        public ObstacleType Type;

        /// <summary>Rivals take the right form here at once.</summary>
        public bool IsAICorrect;

        /// <summary>Tiles.</summary>
        public int Length = 2;
    }

    /// <summary>The forms whose buttons show, and the pool from which rivals draw their wrong guesses.</summary>
    public List<ObstacleType> SelectedTypes = [];

    public List<LevelBlockInfo> LevelBlocks = [];
}
