namespace ZizFramework.Core;

/// <summary>The record of a <see cref="LevelDataTemplateSO"/>.</summary>
public class LevelDataTemplateSerializable : LevelDataBaseSerializable
{
    public SceneObject Template = null!;
}
