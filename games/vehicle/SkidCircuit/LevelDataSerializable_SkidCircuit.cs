namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>One race: the track to build and how many laps it lasts.</summary>
public sealed class LevelDataSerializable_SkidCircuit : LevelDataBaseSerializable
{
    /// <summary>Its root carries a <see cref="SkidCircuitLevelData"/>.</summary>
    public SceneObject LevelTemplate = null!;

    public int Laps;

    /// <summary>Share of their own top speed at which the rivals drive this race: below 1 on the first tracks, where the player learns.</summary>
    public float RivalPace = 1;
}
