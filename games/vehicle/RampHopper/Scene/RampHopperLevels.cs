namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The seven jumps, each bringing in one thing: the gears, the jump off the car, the glides, the balloons, the trampolines, the
/// boosting rings, and then all of it at once. The ramp ends at z = 175 and a plain flight comes down around z = 260.
/// </summary>
public static class RampHopperLevels
{
    public static readonly IReadOnlyList<RampHopperCourse> Courses =
    [
        // 1: three long gears; a row of coins along the flight shows where the rider goes.
        new() { Gears = [1, 1.2f, 1.4f], Coins = [(new(26, 215), new(14, 255), 5)], Balloons = 3, BalloonSpread = 2, Multipliers = new(2, 4) },

        // 2: four gears, shorter: release in the green.
        new() { Gears = [1, 1.1f, 1.3f, 1.5f], Coins = [(new(30, 225), new(30, 245), 3)], Balloons = 3, Multipliers = new(2, 5) },

        // 3: coins high above the top of the car's flight: jump off at its top to reach them.
        new() { Gears = [1, 1.2f, 1.4f, 1.5f], Coins = [(new(38, 215), new(38, 245), 4)], Balloons = 4, Multipliers = new(2, 5) },

        // 4: a long row of coins far out: glide to it.
        new() { Gears = [1, 1.1f, 1.2f, 1.4f], Coins = [(new(26, 290), new(22, 360), 8)], Balloons = 4, Multipliers = new(2, 6) },

        // 5: trampolines where a plain flight comes down.
        new() { Gears = [1, 1.1f, 1.2f, 1.3f], Trampolines = [262, 330], Coins = [(new(24, 300), new(24, 320), 3)], Balloons = 5, BalloonSpread = 4, Multipliers = new(2, 6) },

        // 6: rings in the air that throw the rider up and on.
        new() { Gears = [1, 1.1f, 1.2f, 1.3f, 1.4f], Rings = [new(24, 250), new(26, 320)], Coins = [(new(34, 340), new(30, 380), 4)], Balloons = 5, BalloonSpread = 4, Multipliers = new(2, 7), BalloonRise = 1.4f },

        // 7: five quick gears, rings and trampolines, and quick balloons.
        new() { Gears = [1, 1, 1.1f, 1.2f, 1.2f], Rings = [new(22, 245)], Trampolines = [300, 380], Coins = [(new(32, 330), new(28, 370), 5)], Balloons = 6, BalloonSpread = 5, Multipliers = new(2, 8), BalloonRise = 2 },
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Courses.Count; level++)
            yield return new LevelDataTemplateSO { Name = $"RampHopper {level + 1}" };
    }
}
