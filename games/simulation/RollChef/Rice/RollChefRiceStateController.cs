namespace ZizGames.Simulation.RollChef;

/// <summary>The first phase: the mat is laid out and the rice rubbed over it; Next, once it covers the mat, moves on to the ingredients.</summary>
public sealed class RollChefRiceStateController : GameplayBehaviourBaseStateWithView<RollChefRiceStateView>
{
    public RollChefIngredientController IngredientController = null!;
    public RollChefRiceSpreadingController RiceSpreadingController = null!;

    public readonly SafeEvent OnRiceSpreadCompleted = new();

    public override void Initialize()
    {
        RiceSpreadingController.OnRiceSpreadCompleted.AddListener(OnRiceSpreadCompletedListener);
        base.Initialize();
    }

    public override void StartState()
    {
        base.StartState();
        IngredientController.CreateRollingMat();
    }

    public void OnRiceSpreadCompletedListener() => OnRiceSpreadCompleted.Invoke();

    /// <summary>The rice sheet gives way to the rice on each chunk of the mat, which folds with it.</summary>
    public void Next()
    {
        View.Hide();
        RiceSpreadingController.Hide();
        if (IngredientController.RollingMatControllerInstance != null)
            IngredientController.RollingMatControllerInstance.SetRiceVisible(true);
        NextEvaluator.EvaluateState(this);
    }
}
