namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>One race: the track to build and how many laps it lasts.</summary>
public sealed class LevelDataSerializable_SkidCircuit : LevelDataBaseSerializable
{
    /// <summary>Its root carries a <see cref="SkidCircuitLevelData"/>.</summary>
    public SceneObject LevelTemplate = null!;

    public int Laps;
}
