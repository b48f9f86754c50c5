namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// The ten races. The player tops out at 100 units a second, so a pack that runs faster can only be beaten by drafting close
/// behind it, riding the ramps and shoving rivals off the road from the side. In the fifth race, the first with bales and no ramps,
/// the pack waits for the car until it has drafted once and after each bale: a newcomer who has not found the draft in the first
/// seconds, or who hit a bale, is not left behind for good, and gets by only by drafting.
/// </summary>
public static class LaneCruiseLevels
{
    public static readonly IReadOnlyList<LaneCruiseCourse> Courses =
    [
        // 1: a straight road and a slow pack: steer past them.
        new() { Rivals = 3, RivalSpeed = new(70, 85), WinningPlace = 1 },

        // 2: the pack is as fast as the player: draft to get by.
        new() { Rivals = 4, RivalSpeed = new(100, 106), WinningPlace = 1 },

        // 3: the road begins to bend.
        new() { Rivals = 4, RivalSpeed = new(100, 108), WinningPlace = 1, StraightChance = 0.5f, Bends = [15] },

        // 4: ramps on the road throw the car up and speed it on; five rivals. The pack runs faster than in the races around it, as a
        // car that only holds its lane still rides the ramps that lie in it.
        new() { Rivals = 5, RivalSpeed = new(104, 112), WinningPlace = 1, Hazards = LaneCruiseHazards.Ramps },

        // 5: rows of hay bales on a bending road, each leaving one lane open and a different one from the row before, halve the
        // speed of the car that hits them: every row asks for a lane change in time, out of a rival's draft if need be. With no ramp
        // to catch up by, the pack runs a little slower than in the races around it and waits for the car, so that one bale can be
        // made good again.
        new() { Rivals = 5, RivalSpeed = new(98, 104), WinningPlace = 1, PackWaits = true, StraightChance = 0.5f, Bends = [20], Hazards = LaneCruiseHazards.Walls, HazardGap = new(160, 210) },

        // 6: ramps and bales together, spaced wide enough to steer round while drafting; six rivals.
        new() { Rivals = 6, RivalSpeed = new(100, 108), WinningPlace = 1, Hazards = LaneCruiseHazards.Both, HazardGap = new(70, 110) },

        // 7: sharper bends with ramps and bales.
        new() { Rivals = 5, RivalSpeed = new(102, 110), WinningPlace = 1, StraightChance = 0.4f, Bends = [20, 30], Hazards = LaneCruiseHazards.Both },

        // 8: seven rivals, a little faster than in race 7: with ramps alone on the road, a car that holds its lane rides every ramp
        // in it, and seven cars to draft behind at the start carry it far.
        new() { Rivals = 7, RivalSpeed = new(103, 111), WinningPlace = 1, StraightChance = 0.5f, Bends = [25], Hazards = LaneCruiseHazards.Ramps },

        // 9: only the win counts. The pack runs a little slower than in race 8, as a lead taken mid-race has to outlast the draft
        // that won it.
        new() { Rivals = 5, RivalSpeed = new(101, 110), WinningPlace = 0, StraightChance = 0.4f, Bends = [20, 30], Hazards = LaneCruiseHazards.Both },

        // 10: everything at once, the pack as in race 9 but a step faster.
        new() { Rivals = 6, RivalSpeed = new(102, 111), WinningPlace = 0, StraightChance = 0.3f, Bends = [20, 30], Hazards = LaneCruiseHazards.Both, HazardGap = new(45, 70) },
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Courses.Count; level++)
            yield return new LevelDataSO_LaneCruise { Name = $"LaneCruise {level + 1}" };
    }
}
