namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The seven jumps, each bringing in one thing: the gears, the jump off the car, the glides, the balloons, the trampolines, the
/// boosting rings, and then all of it at once. The ramp ends at z = 175; a jump from the top of the car's flight peaks near (33, 221) and, without glides, comes down near z = 260.
/// </summary>
public static class RampHopperLevels
{
    public static readonly IReadOnlyList<RampHopperCourse> Courses =
    [
        // 1: three long gears; coins on the arc of a jump from the top of the car's flight show the way.
        new() { Gears = [1, 1.2f, 1.4f], Coins = [(new(29, 207), new(33, 221), 4)], Balloons = 3, BalloonSpread = 2, Multipliers = new(2, 4) },

        // 2: four gears, shorter: let go in the green.
        new() { Gears = [1, 1.1f, 1.3f, 1.5f], Coins = [(new(32, 212), new(33, 224), 4)], Balloons = 3, Multipliers = new(2, 5) },

        // 3: coins only a jump from the very top reaches.
        new() { Gears = [1, 1.2f, 1.4f, 1.5f], Coins = [(new(33.6f, 214), new(33.6f, 228), 5)], Balloons = 4, Multipliers = new(2, 5) },

        // 4: coins in the dips of the glides.
        new() { Gears = [1, 1.1f, 1.2f, 1.4f], Coins = [(new(24, 230), new(24, 238), 3), (new(25, 262), new(25, 270), 3), (new(25, 294), new(25, 302), 3)], Balloons = 4, Multipliers = new(2, 6) },

        // 5: trampolines where a flight comes down, with and without glides.
        new() { Gears = [1, 1.1f, 1.2f, 1.3f], Trampolines = [262, 342], Coins = [(new(20, 355), new(26, 375), 4)], Balloons = 5, BalloonSpread = 4, Multipliers = new(2, 6) },

        // 6: rings on the way that throw the rider up and on.
        new() { Gears = [1, 1.1f, 1.2f, 1.3f, 1.4f], Rings = [new(31, 212), new(33, 252)], Coins = [(new(38, 228), new(38, 246), 4)], Balloons = 5, BalloonSpread = 4, Multipliers = new(2, 7), BalloonRise = 1.4f },

        // 7: five quick gears, a ring, trampolines and quick balloons.
        new() { Gears = [1, 1, 1.1f, 1.2f, 1.2f], Rings = [new(31, 212)], Trampolines = [300, 380], Coins = [(new(37, 226), new(38, 244), 4)], Balloons = 6, BalloonSpread = 5, Multipliers = new(2, 8), BalloonRise = 2 },
    ];


    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Courses.Count; level++)
            yield return new LevelDataTemplateSO { Name = $"RampHopper {level + 1}" };
    }
}
