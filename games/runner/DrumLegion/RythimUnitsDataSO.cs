namespace ZizGames.Runner.DrumLegion;

/// <summary>A recorded rhythm, kept as data for authoring a level.</summary>
public sealed class RythimUnitsDataSO : DataAsset
{
    public List<RythmUnit> RythmUnits = [];
}
