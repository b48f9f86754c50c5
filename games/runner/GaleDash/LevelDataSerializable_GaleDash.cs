namespace ZizGames.Runner.GaleDash;

/// <summary>A level as one prepared track; the lanes of text are what the track builder reads, so nothing plays from this yet.</summary>
public sealed class LevelDataSerializable_GaleDash : LevelDataBaseSerializable
{
    public SceneObject? LevelTemplate;
}
