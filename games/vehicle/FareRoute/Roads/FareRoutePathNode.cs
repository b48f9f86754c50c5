namespace ZizGames.Vehicle.FareRoute.Roads;

/// <summary>One point of a route, and the turn made there towards the next point; the last point of a route is <see cref="FareRouteTurnType.End"/>.</summary>
public readonly record struct FareRoutePathNode(Vector3 Position, FareRouteTurnType NextTurn);
