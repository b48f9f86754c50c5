namespace ZizGames.Vehicle.SphereDash;

/// <summary>A race: the track and how many laps of it.</summary>
public sealed class LevelDataSerializable_SphereDash : LevelDataBaseSerializable
{
    /// <summary>Its root carries a <see cref="SphereDashLevelData"/>.</summary>
    public SceneObject LevelTemplate = null!;

    public int Laps;

    /// <summary>Rivals roll at this share of their own top speed: 1 on the first course, where the player learns, more after it.</summary>
    public float RivalPace = 1;
}
