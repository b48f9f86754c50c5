namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// Five aisles: goods and one wet-floor sign, then spills and box stacks on both sides, then cacti among the goods, then trolleys
/// that roll down a lane at the shopper, and a long last aisle with all of them at a brisker pace.
/// </summary>
public static class PuppetMallLevels
{
    /// <summary>How far an obstacle stands off the centre line: the shopper leans past it on the other side.</summary>
    private const float Off = 0.5f;

    /// <summary>Off the centre line by less than the puppet's half width, so that only a lean to the other side gets past.</summary>
    private const float InTheWay = 0.3f;

    /// <summary>
    /// Far enough off the centre line that the trolley, walked straight on, still clips it, while any lean to the other side gets
    /// past with room to spare: the first aisle's sign, for a hand that is new to the disc and a little late with it.
    /// </summary>
    private const float Clipped = 0.45f;

    public static IEnumerable<LevelDataBaseSO> All(Theme theme, PuppetMallTemplates templates)
    {
        // 1: goods to reach for on both sides, a bargain shelf, and one sign to lean past, at a stroll. The sign comes late, after
        // some sixteen seconds of goods to learn the disc on, and stands in the trolley's way, but so far to one side that a small
        // lean clears it, at a walk slow enough to see it coming and act.
        yield return Level(new PuppetMallAisle("Aisle 1", theme, templates, length: 28, speed: 1.1f).Hint()
            .Goods(-1, 5, 4).Goods(1, 8, 4, onSale: true).Spill(0, 11, 2).Goods(-1, 14, 3)
            .WetFloor(Clipped, 20).Goods(-1, 23, 4));

        // 2: spilt goods that the trolley scoops up, and obstacles on either side in turn.
        yield return Level(new PuppetMallAisle("Aisle 2", theme, templates, length: 34, speed: 1.5f)
            .Goods(1, 4, 4).Spill(-0.3f, 7, 3).WetFloor(-Off, 11).Goods(-1, 13, 3, onSale: true)
            .Boxes(Off, 17).Spill(0.3f, 20, 3).WetFloor(-Off, 24).Goods(1, 26, 4));

        // 3: cacti between the goods, for a hand that reaches too long.
        yield return Level(new PuppetMallAisle("Aisle 3", theme, templates, length: 38, speed: 1.5f)
            .Goods(-1, 4, 3).Cactus(-1, 5.6f).Goods(-1, 6.4f, 3).Boxes(-Off, 10).Goods(1, 12, 3, onSale: true).Cactus(1, 13.6f)
            .WetFloor(Off, 17).Spill(-0.3f, 20, 3).Goods(-1, 22, 2).Cactus(-1, 23).Goods(-1, 23.6f, 2)
            .Boxes(Off, 27).Goods(1, 29, 4, low: true).WetFloor(-Off, 32));

        // 4: trolleys rolling down one lane at the shopper, who keeps to the other. The first comes once the goods at the start are
        // past, and no cactus stands on the shelf of the side that it is dodged to.
        yield return Level(new PuppetMallAisle("Aisle 4", theme, templates, length: 42, speed: 1.6f)
            .Goods(1, 4, 4).Runaway(-Off, 12).Goods(1, 9, 3, onSale: true).Cactus(1, 13.4f)
            .WetFloor(Off, 21).Spill(-0.3f, 24, 2).Runaway(Off, 30).Goods(-1, 30, 3).Cactus(-1, 31.6f)
            .Boxes(Off, 36));

        // 5: all of it, closer together, at a brisk walk, with a slalom of boxes and signs in the middle; the first sign stands far
        // enough past the first cactus that a lean begun once the cactus has gone by clears both. The slalom's turns stand six units
        // apart, some three seconds at this pace: at four and a half, the lean to the next side could begin only once the last obstacle
        // had cleared the trolley and the puppet behind it, and had to be over a second later. The last cactus comes after the trolley
        // that is dodged towards it.
        yield return Level(new PuppetMallAisle("Aisle 5", theme, templates, length: 56, speed: 2.05f)
            .Goods(-1, 4, 3).Cactus(-1, 5.4f).WetFloor(Off, 10).Goods(1, 11.5f, 3, onSale: true).Boxes(-Off, 15.5f)
            .Runaway(-Off, 19).Spill(0.3f, 17, 3).Goods(1, 20, 2).Cactus(1, 21).Goods(1, 21.6f, 2).Boxes(-Off, 24.5f)
            .WetFloor(Off, 30.5f).Boxes(-Off, 36.5f).Goods(-1, 36, 3, low: true).Runaway(Off, 42).Cactus(-1, 43.3f)
            .Goods(-1, 44, 4, onSale: true).Boxes(Off, 49));
    }

    private static LevelDataTemplateSO Level(PuppetMallAisle aisle) =>
        new() { Name = aisle.Template.Name, LevelData = new() { Template = aisle.Template } };
}
