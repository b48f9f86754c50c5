namespace ZizFramework.Core;

/// <summary>A level that is one template to instantiate.</summary>
public sealed class LevelDataTemplateSO : LevelDataBaseSO
{
    public LevelDataTemplateSerializable LevelData = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelData;
}
