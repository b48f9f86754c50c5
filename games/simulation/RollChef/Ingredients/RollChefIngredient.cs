namespace ZizGames.Simulation.RollChef;

/// <summary>One strip of an ingredient, dragged from its pile onto the mat.</summary>
public sealed class RollChefIngredient : Component
{
    public string ID = "";

    /// <summary>The strip's extent along x, which is also what it adds to its kind's total.</summary>
    public float Length = 0.5f;

    public Transform MyTransform = null!;

    protected override void OnAdded() => MyTransform = Transform;
}
