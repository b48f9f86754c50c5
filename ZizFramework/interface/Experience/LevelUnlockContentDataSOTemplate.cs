namespace ZizFramework.Interface;

/// <summary>An object that unlocks at an experience level.</summary>
public class LevelUnlockContentDataSOTemplate : LevelUnlockContentDataSO
{
    public Sprite? Icon;
    public SceneObject Template = null!;
}
