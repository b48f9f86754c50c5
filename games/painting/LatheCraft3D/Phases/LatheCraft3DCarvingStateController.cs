namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The first phase: carve towards the outline, then Next stands the piece up and moves on.</summary>
public sealed class LatheCraft3DCarvingStateController : GameplayBehaviourBaseStateWithView<LatheCraft3DCarvingStateView>
{
    public LatheCraft3DCarveController CarveController = null!;

    public override void Initialize()
    {
        base.Initialize();
        CarveController.OnRotationFinished.AddListener(OnRotationFinished);
    }

    /// <summary>Ends the carving at once and turns the piece upright.</summary>
    public void Next()
    {
        if (MyStateMachine.CurrentState != this)
            return;

        Stop();
        CarveController.ApplyRotationToVertical();
    }

    /// <summary>
    /// The baking phase turns the piece upright again, and that turn too reports its end: only the turn that ends carving moves the
    /// phases on.
    /// </summary>
    private void OnRotationFinished()
    {
        if (MyStateMachine.CurrentState != this)
            return;

        CarveController.PrepareMeshCollider();
        NextEvaluator.EvaluateState(this);
    }
}
