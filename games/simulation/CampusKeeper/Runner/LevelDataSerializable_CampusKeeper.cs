namespace ZizGames.Simulation.CampusKeeper;

/// <summary>A caretaker's day: the missions to carry out, in order. A kind may come more than once.</summary>
public sealed class LevelDataSerializable_CampusKeeper : LevelDataBaseSerializable
{
    /// <summary>The mission kinds. A value is also the index into the runner's templates and poses, the checklist's texts and the hints.</summary>
    public enum InteractionType
    {
        BulbChange = 0,
        Drilling = 1,
        LeafBlowing = 2,
        ReposCamera = 3,
        UnclogPipe = 4,
        RestockVendingMachine = 5,
        TrashSort = 6,
    }

    public List<InteractionType> Interactions = [];
}
