namespace ZizGames.Simulation.RollChef;

/// <summary>The second phase: strips are laid on the rice; Next closes the lid and moves on to rolling.</summary>
public sealed class RollChefIngredientStateController : GameplayBehaviourBaseStateWithView<RollChefIngredientStateView>
{
    public RollChefIngredientController IngredientController = null!;

    public override void Initialize()
    {
        base.Initialize();
        IngredientController.OnIngredientsHidden.AddListener(OnIngredientsHidden);
    }

    public void Next()
    {
        View.Hide();
        IngredientController.Hide();
    }

    public void OnIngredientsHidden() => NextEvaluator.EvaluateState(this);
}
