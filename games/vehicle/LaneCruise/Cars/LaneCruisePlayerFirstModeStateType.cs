namespace ZizGames.Vehicle.LaneCruise;

public enum LaneCruisePlayerFirstModeStateType
{
    /// <summary>The player leads; the pack gets its extra top speed.</summary>
    Active = 0,

    /// <summary>The player has just lost the lead; the extra speed holds for a while.</summary>
    Exiting = 1,

    Inactive = 2,
}
