namespace ZizGames.Simulation.RollChef;

/// <summary>A pile of one ingredient, which gives a strip to every press on it.</summary>
public sealed class RollChefIngredientHeap : Component
{
    /// <summary>The catalogue key of what the pile holds.</summary>
    public string ID = "";

    public Transform MyTransform = null!;
    public Curve HideCurve = Curve.EaseInOut();
    public Vector3 HideOffset = new(0, 0, -5);
    public float HideDuration = 0.5f;

    public void Hide() => StartRoutine(HideCRT());

    protected override void OnAdded() => MyTransform = Transform;

    private IEnumerator<Wait> HideCRT()
    {
        var move = RollChefRollingMatController.LocalMove(MyTransform, HideOffset, HideDuration, HideCurve);
        while (move.MoveNext())
            yield return move.Current;
    }
}
