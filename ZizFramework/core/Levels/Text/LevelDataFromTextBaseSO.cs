namespace ZizFramework.Core;

/// <summary>A level typed as text, parsed afresh each time it is picked.</summary>
public abstract class LevelDataFromTextBaseSO : LevelDataBaseSO
{
    public override void Initialize() => GetSerializableLevelDataFromText().ConvertStringsToData(Name);

    public abstract LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText();
}
