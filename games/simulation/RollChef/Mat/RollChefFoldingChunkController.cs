namespace ZizGames.Simulation.RollChef;

/// <summary>One band of the mat's depth, which turns about the roll's axis to fold the mat; the next band hangs on it.</summary>
public sealed class RollChefFoldingChunkController : Component
{
    /// <summary>The chunk's own root, which turns when it folds; the next chunk is parented to it.</summary>
    public Transform RollRootTransform = null!;

    /// <summary>Scaled in z to the chunk's depth.</summary>
    public Transform ScaleRootTransform = null!;

    /// <summary>Where the strips dropped on this band go.</summary>
    public Transform IngredientsRootTransform = null!;

    /// <summary>The chunk's layer of rice.</summary>
    public SceneObject? RiceObjectReference;

    /// <summary>Parts of the chunk that are hidden when the mat opens and the finished roll shows instead.</summary>
    public List<Transform> TransformsToReparentList = [];

    public void SetRiceVisible(bool value)
    {
        if (RiceObjectReference != null)
            RiceObjectReference.IsActive = value;
    }
}
