namespace ZizGames.Runner.DrumLegion;

/// <summary>One level: the template that becomes the whole level (track, music, warrior, finish, formations, colour theme).</summary>
public sealed class LevelDataSerializable_DrumLegion : LevelDataBaseSerializable
{
    public SceneObject LevelTemplate = null!;

    public int Laps;
}
