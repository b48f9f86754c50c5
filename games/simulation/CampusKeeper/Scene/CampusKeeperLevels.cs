using static ZizGames.Simulation.CampusKeeper.LevelDataSerializable_CampusKeeper;

namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Ten working days. The first seven each bring in one chore, beside those already known from the second on: the bulb as the lesson,
/// then the litter, the snack machine, the sink, the picture on the wall, the security camera and the leaves in the yard. The fourth
/// and fifth days, once three chores are known, hold three of them, so that the week grows longer before the new chores of the sixth
/// and seventh; the last three are long days of three and four chores.
/// </summary>
public static class CampusKeeperLevels
{
    public static readonly InteractionType[][] Days =
    [
        [InteractionType.BulbChange],
        [InteractionType.TrashSort, InteractionType.BulbChange],
        [InteractionType.RestockVendingMachine, InteractionType.TrashSort],
        [InteractionType.UnclogPipe, InteractionType.TrashSort, InteractionType.BulbChange],
        [InteractionType.Drilling, InteractionType.UnclogPipe, InteractionType.RestockVendingMachine],
        [InteractionType.ReposCamera, InteractionType.UnclogPipe],
        [InteractionType.LeafBlowing, InteractionType.TrashSort],
        [InteractionType.Drilling, InteractionType.ReposCamera, InteractionType.BulbChange],
        [InteractionType.UnclogPipe, InteractionType.LeafBlowing, InteractionType.RestockVendingMachine],
        [InteractionType.TrashSort, InteractionType.Drilling, InteractionType.ReposCamera, InteractionType.LeafBlowing],
    ];

    /// <summary>The 1-based day on which each chore comes first, in the kinds' order; its hint shows on that day.</summary>
    public static int FirstDayOf(InteractionType kind)
    {
        for (var day = 0; day < Days.Length; day++)
        {
            if (Array.IndexOf(Days[day], kind) >= 0)
                return day + 1;
        }

        return 0;
    }

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var day = 0; day < Days.Length; day++)
        {
            var data = new LevelDataSO_CampusKeeper { Name = $"CampusKeeper {day + 1}" };
            data.LevelDataSerializable.Interactions.AddRange(Days[day]);
            yield return data;
        }
    }
}
