/*
 * Holds one level record and makes sure, on construction, on Initialize and on each read through
 * its getters, that the record and its dictionary exist.
 */
namespace ZizGames.Runner.PressGlide;

/// <summary>The asset of one board. A record without a dictionary reads the standard shortcuts.</summary>
public sealed class PressGlideLevelDataSO : LevelDataFromTextBaseSO
{
    public PressGlideLevelDataSerializable? Data;

    public PressGlideLevelDataSO() => OnLoaded();

    public override void Initialize()
    {
        OnLoaded();
        base.Initialize();
    }

    public override LevelDataBaseSerializable GetSerializableLevelData() => GetSerializableLevelDataFromText();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText()
    {
        OnLoaded();
        // Hands out the held record itself, so a caller's changes stay in it.
        return Data!;
    }

    private void OnLoaded()
    {
        // Fills only what is null, so repeated calls keep existing data.
        Data ??= new PressGlideLevelDataSerializable();
        Data.Dictionary ??= PressGlideLevelDataSerializable.DefaultDictionary();
    }
}
