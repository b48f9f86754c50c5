namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Five call-outs, each with one thing more: a short straight run to one fire; a longer run to two; a truck that starts off the road's
/// line and must be steered to it, with three fires; parked cars to steer round and four fires, one on the top floor; a long run
/// through the cars to five fires spread across the whole front, each burning longer.
/// </summary>
public static class HoseBrigadeLevels
{
    /// <summary>A fire on the building's front: across from its middle and up from the ground, in units.</summary>
    public readonly record struct Flame(float X, float Y);

    /// <summary>
    /// One street: how far the building stands from the depot, where the truck starts across the road and its heading, the parked
    /// cars (across, along), the fires and how long each lasts under the jet, in steps of contact.
    /// </summary>
    public sealed record Street(string Title, float Distance, float StartX, float StartYaw, Vector2[] Cars, Flame[] Fires, int Amount);

    public static readonly Street[] Streets =
    [
        new("Main Street", 34, 0, 0, [], [new(0, 2.2f)], 900),
        new("Bakery Lane", 52, 0, 0, [], [new(-2.2f, 2.2f), new(2.2f, 4.6f)], 900),
        new("Harbour Road", 56, -5, 22, [], [new(-2.5f, 2.2f), new(0.4f, 4.6f), new(2.8f, 2.2f)], 1000),
        new("Market Square", 64, 0, 0, [new(-2.9f, 22), new(2.9f, 38)], [new(-2.8f, 2.2f), new(0, 4.6f), new(2.8f, 2.2f), new(-1.4f, 7)], 1000),
        new("Old Town Hill", 84, 3, -10, [new(2.9f, 24), new(-2.9f, 50)], [new(-3.4f, 2.2f), new(-1.2f, 4.6f), new(1.2f, 7), new(3.4f, 4.6f), new(0.6f, 2.2f)], 1200),
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Streets.Length; level++)
            yield return new LevelDataSO_HoseBrigade { Name = $"HoseBrigade {level + 1}" };
    }
}
