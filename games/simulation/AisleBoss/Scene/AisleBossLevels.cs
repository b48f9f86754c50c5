namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// Five shifts, each with one thing more: spills to mop, one after another; boxes to stack on the shelves besides; customers who
/// browse and queue at the till, which needs a worker behind it; a crew that tires out within the shift, so that a fresh one walks in;
/// and the meat counter with its own queue. A task's ring, standing high, covers what lies a few steps behind its work point as the
/// camera sees it; so the crew that tires out waits in front of the till, and nobody walking in from the door or standing after a
/// spill is mopped comes behind a ring.
/// </summary>
public static class AisleBossLevels
{
    public const string Spill = "DirtyFloor";
    public const string Shelf = "ShelfAssembly";
    public const string Till = "Cashier";
    public const string Meat = "MeatStation";

    public static IEnumerable<LevelDataBaseSO> All(AisleBossTemplates templates, Theme theme)
    {
        // Three spills, one at a time and each with time to spare, so that the first can be spent learning: drag a worker onto each.
        yield return Level("AisleBoss 1", templates, theme, static store => store
            .Goods(-3.2f)
            .Goods(0.5f)
            .Goods(3.8f)
            .Staff(4.6f, 0.5f)
            .Staff(4.6f, -1.5f)
            .Spill(-2, -5, at: 1, seconds: 26)
            .Spill(1, 3, at: 12, seconds: 26)
            .Spill(-3, 1, at: 24, seconds: 26));

        yield return Level("AisleBoss 2", templates, theme, static store => store
            .Goods(-3.2f)
            .Staff(4.6f, 0.5f)
            .Staff(4.6f, -1.5f)
            .Spill(-2, -5, at: 1)
            .Shelf(0.5f, at: 5)
            .Spill(2, 0, at: 12)
            .Shelf(3.8f, at: 18)
            .Spill(-3, 2, at: 24));

        yield return Level("AisleBoss 3", templates, theme, static store => store
            .Goods(-3.2f)
            .Goods(3.8f)
            .Staff(4.9f, 0.6f)
            .Staff(4.9f, -1.4f)
            .Staff(4.9f, 2.6f)
            .Till(3)
            .Shelf(0.5f, at: 3)
            .Spill(-2, -5, at: 7)
            .Spill(0, 2, at: 21)
            .Customer(2, Shelf, Till)
            .Customer(10, Till)
            .Customer(17, Shelf, Till)
            .Customer(25, Till));

        yield return Level("AisleBoss 4", templates, theme, static store => store
            .Goods(-3.2f)
            .Staff(4.7f, -2.6f, tiring: true)
            .Staff(4.7f, -4.8f, tiring: true)
            .Staff(4.7f, -0.4f, tiring: true)
            .Till(3)
            .Shelf(0.5f, at: 4)
            .Spill(-3, -2.5f, at: 8)
            .Shelf(3.8f, at: 16)
            .Spill(0, 2, at: 22)
            .Spill(-3, 0, at: 30)
            .Customer(2, Till)
            .Customer(7, Shelf, Till)
            .Customer(13, Till)
            .Customer(19, Shelf, Till)
            .Customer(25, Till)
            .Customer(31, Till));

        // Everything at once and brisker: two queues to keep staffed while spills and deliveries come thick and fast.
        yield return Level("AisleBoss 5", templates, theme, static store => store
            .Staff(4.7f, -2.6f, tiring: true)
            .Staff(4.7f, -4.8f, tiring: true)
            .Staff(4.7f, -0.4f, tiring: true)
            .Till(3)
            .MeatCounter(-3.5f)
            .Shelf(0.5f, at: 4, seconds: 10)
            .Spill(-3, -2.5f, at: 8, seconds: 8)
            .Spill(1.2f, 3.1f, at: 14, seconds: 8)
            .Shelf(3.8f, at: 19, seconds: 10)
            .Spill(-1, -2, at: 25, seconds: 8)
            .Spill(-2.5f, 1.5f, at: 31, seconds: 8)
            .Customer(2, Meat, Till)
            .Customer(6, Till)
            .Customer(10, Shelf, Meat, Till)
            .Customer(14, Till)
            .Customer(18, Meat, Till)
            .Customer(22, Shelf, Till)
            .Customer(26, Meat, Till)
            .Customer(31, Till));
    }

    private static LevelDataTemplateSO Level(string name, AisleBossTemplates templates, Theme theme, Action<AisleBossStore> dress)
    {
        var data = new LevelDataTemplateSO { Name = name };
        data.BuildTemplate = () => AisleBossStore.Build(name, templates, theme, dress);
        return data;
    }
}
