namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The second phase: into the kiln, stop the gauge, fire the colour, and back out.</summary>
public sealed class LatheCraft3DBakingStateController : GameplayBehaviourBaseStateWithView<LatheCraft3DBakingStateView>
{
    /// <summary>Shown only while baking: the kiln.</summary>
    public SceneObject RootObjectToChangeActive = null!;

    public LatheCraft3DBakingManager KilnworksBakingManager = null!;

    public override void Initialize()
    {
        base.Initialize();
        RootObjectToChangeActive.SetActive(false);
        KilnworksBakingManager.OnRotationToStartFinished.AddListener(OnRotationToStartFinished);
        KilnworksBakingManager.OnBakingFinished.AddListener(OnBakingFinished);
        KilnworksBakingManager.OnRotationToEndFinished.AddListener(OnRotationToEndFinished);
    }

    /// <summary>The view waits until the piece is in the kiln.</summary>
    public override void StartState()
    {
        Setup();
        RootObjectToChangeActive.SetActive(true);
        KilnworksBakingManager.RotateToEnd();
    }

    public override void EndState()
    {
        base.EndState();
        RootObjectToChangeActive.SetActive(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        KilnworksBakingManager.ResetRotationInstant();
    }

    /// <summary>Stops the gauge; the view takes no more presses in this phase.</summary>
    public void Next()
    {
        View.SetInteractive(false);
        KilnworksBakingManager.ApplyBaking();
    }

    private void OnRotationToEndFinished()
    {
        if (MyStateMachine.CurrentState != this)
            return;

        View.SetInteractive(true);
        Show();
    }

    private void OnBakingFinished()
    {
        if (MyStateMachine.CurrentState != this)
            return;

        Hide();
        KilnworksBakingManager.RotateToStart();
    }

    private void OnRotationToStartFinished()
    {
        if (MyStateMachine.CurrentState == this)
            NextEvaluator.EvaluateState(this);
    }
}
