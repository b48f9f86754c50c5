namespace ZizGames.Vehicle.LaneCruise;

/// <summary>What lies on the lanes of a level's road.</summary>
public enum LaneCruiseHazards
{
    None,
    Ramps,
    Bales,
    Both,

    /// <summary>Rows of bales across all lanes but one.</summary>
    Walls,
}
