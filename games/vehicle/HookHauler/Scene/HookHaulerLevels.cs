namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// Five yards, each bringing in one more thing: a turn, a second car, parking the other way round among other people's cars, and a
/// crowded lot with both. Between a car and the fence there is always more room than the truck's diagonal (7.8), so that it can
/// never be wedged there corner to corner.
/// </summary>
public static class HookHaulerLevels
{
    public static IEnumerable<LevelDataBaseSO> All(HookHaulerTemplates templates, Palette palette)
    {
        // 1: one car straight ahead; drive, park, crane, and back, with room all round to turn for home in a wide, slow circle.
        yield return Level(new HookHaulerYard("Yard 1", templates, palette, new(-22, -8), new(22, 46))
            .Car(0, 22, 0));

        // 2: a spot across the way, to turn into, past a row of cones.
        yield return Level(new HookHaulerYard("Yard 2", templates, palette, new(-23, -8), new(16, 38))
            .Car(-10, 24, 90)
            .Cones(8, 6, 8, 30, 6)
            .Cones(-18, 32, -4, 32, 5));

        // 3: two cars, with barriers between them and a gate of cones on the way home.
        yield return Level(new HookHaulerYard("Yard 3", templates, palette, new(-20, -8), new(20, 42))
            .Car(-10, 28, 0)
            .Car(11, 24, 0, carFacesBack: true)
            .Barrier(0, 22, 90).Barrier(0, 26, 90).Barrier(0, 30, 90)
            .Cones(-5, 12, 5, 12, 2));

        // 4: a spot facing the truck, so it parks turned round, among other people's cars.
        yield return Level(new HookHaulerYard("Yard 4", templates, palette, new(-25, -8), new(22, 44))
            .Car(0, 30, 180)
            .Car(-13, 14, 90)
            .Bystander(8, 30, 0, 1).Bystander(8, 24, 180, 2).Bystander(14, 12, 90, 3)
            .Bystander(-16, 36, 0, 4)
            .Barrier(-6, 40).Barrier(6, 40));

        // 5: two cars in a crowded lot, one to be parked the other way round; a third would take a newcomer well over a minute. Each
        // spot lies about six to the side of the depot with its car on the far side of it, so that the truck can swing over in the
        // first half of the way and come into the box straight, without cutting across in front of the car.
        yield return Level(new HookHaulerYard("Yard 5", templates, palette, new(-24, -8), new(24, 46))
            .Car(-7, 32, 180)
            .Car(7, 32, 0)
            .Bystander(16, 10, 90, 1)
            .Bystander(-19, 20, 90, 0).Bystander(-2, 44, 0, 2).Bystander(21, 22, 0, 4)
            .Barrier(0, 24, 90).Barrier(0, 28, 90).Barrier(0, 32, 90)
            .Cones(-16, 4, -16, 12, 3)
            .Cones(4, 42, 18, 42, 5));
    }

    private static LevelDataTemplateSO Level(HookHaulerYard yard) =>
        new() { Name = yard.Template.Name, LevelData = new() { Template = yard.Template } };
}
