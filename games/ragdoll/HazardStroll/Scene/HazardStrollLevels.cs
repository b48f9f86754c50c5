namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Five streets, each bringing in a trap: manholes, the hydrant, the canister, the electric pole and the crane, then the saw among all of them.</summary>
public static class HazardStrollLevels
{
    public static IEnumerable<LevelDataBaseSO> All(Theme theme, HazardStrollTemplates templates)
    {
        // 1: two dummies and three rows of manholes; tap one as a dummy comes up to it.
        yield return Level(new HazardStrollStreet("Street 1", theme, templates, length: 36, dummies: 2)
            .Manhole(8).Manhole(17).Manhole(26));

        // 2: the hydrant's jet, between manholes.
        yield return Level(new HazardStrollStreet("Street 2", theme, templates, length: 44, dummies: 3)
            .Manhole(8).Hydrant(17).Hydrant(26).Manhole(35));

        // 3: canisters, which only work while a dummy is beside them.
        yield return Level(new HazardStrollStreet("Street 3", theme, templates, length: 46, dummies: 3)
            .Hydrant(8).Barrel(17).Manhole(27).Barrel(37));

        // 4: the electric pole, whose puddle goes live a moment late, and the crane's container.
        yield return Level(new HazardStrollStreet("Street 4", theme, templates, length: 56, dummies: 4)
            .Pole(9).Crane(18).Barrel(27).Pole(36).Crane(45));

        // 5: three saws that roll across the road and two canisters, each of which has to be timed, with two traps to spare: a dummy
        // that steps to another line while a saw rolls at it walks on, and a last manhole before the finish takes one of them.
        yield return Level(new HazardStrollStreet("Street 5", theme, templates, length: 64, dummies: 5)
            .Saw(9).Barrel(18).Crane(26).Saw(34).Barrel(42).Saw(50).Manhole(57));
    }

    private static LevelDataTemplateSO Level(HazardStrollStreet street) =>
        new() { Name = street.Template.Name, LevelData = new() { Template = street.Template } };
}
