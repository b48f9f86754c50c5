namespace ZizGames.Puzzle.JarSwitch;

/// <summary>A level: the containers, each painted in its own colour, and a picture of the solved set.</summary>
public sealed class LevelDataSerializable_JarSwitch : LevelDataBaseSerializable
{
    public SceneObject Template = null!;
    public Sprite? Sprite;
}
