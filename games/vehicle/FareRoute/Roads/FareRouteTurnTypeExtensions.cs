namespace ZizGames.Vehicle.FareRoute.Roads;

public static class FareRouteTurnTypeExtensions
{
    /// <summary>Only a left or a right turn waits for the player's swipe.</summary>
    public static bool RequiresTurning(this FareRouteTurnType turnType) => (int)turnType < 2;
}
