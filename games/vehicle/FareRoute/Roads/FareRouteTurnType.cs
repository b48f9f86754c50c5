namespace ZizGames.Vehicle.FareRoute.Roads;

/// <summary>What a vehicle does at a route point. Stored as its number.</summary>
public enum FareRouteTurnType
{
    Left = 0,
    Right = 1,
    NoTurn = 2,
    End = 3,
}
