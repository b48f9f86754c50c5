namespace ZizFramework.Interface;

/// <summary>An object that unlocks at an experience level.</summary>
public sealed class LevelUnlockContentDataSOTemplate : LevelUnlockContentDataSO
{
    public Sprite? Icon;
    public SceneObject Template = null!;
}
