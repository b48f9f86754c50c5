namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The last phase: the roll is cut, and Next serves the slices and counts the score up; the level is won when the score reaches
/// <see cref="WinPercentageThreshold"/>.
/// </summary>
public sealed class RollChefCuttingStateController : GameplayBehaviourBaseStateWithView<RollChefCuttingStateView>
{
    public RollChefCuttingController CuttingController = null!;

    /// <summary>Raised with the score as shown.</summary>
    public readonly SafeEvent<float> OnCurrentPercentageChanged = new();

    /// <summary>Raised to show or hide the score.</summary>
    public readonly SafeEvent<bool> OnCurrentPercentageShowChanged = new();

    /// <summary>Draws the score from <see cref="TempPercentageRange"/> rather than working it out.</summary>
    public bool UseTempPercentageRange;

    public Vector2 TempPercentageRange = new(0.8f, 1);

    /// <summary>Seconds of the count-up.</summary>
    public float TimeToShowPercentage = 1;

    /// <summary>Seconds from Next to the score.</summary>
    public float DelayBeforeShowPercentage = 1.5f;

    /// <summary>The least score that wins.</summary>
    public float WinPercentageThreshold = 0.5f;

    /// <summary>The score shown now.</summary>
    public float CurrentPercentage;

    private bool _isAnimating;

    public override void StartState()
    {
        base.StartState();
        CurrentPercentage = 0;
        OnCurrentPercentageChanged.Invoke(0);
        _isAnimating = false;
    }

    public void Next()
    {
        if (_isAnimating)
            return;

        _isAnimating = true;
        StartRoutine(NextCRT());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(NextCRT));
        base.Unsetup(isQuittingGameplay);
        OnCurrentPercentageShowChanged.Invoke(false);
    }

    /// <summary>Serves, waits, counts the score up, and then wins or loses on it.</summary>
    private IEnumerator<Wait> NextCRT()
    {
        CuttingController.HideBlackRings();
        CuttingController.ShowServingPlate();
        if (CuttingController.IngredientController.RollingMatControllerInstance != null)
            CuttingController.IngredientController.RollingMatControllerInstance.HideCuttingPlate();
        CuttingController.HideKnife();
        CuttingController.HideBigSlice();
        CuttingController.ServeCutPieces();
        yield return Wait.Seconds(DelayBeforeShowPercentage);

        var score = UseTempPercentageRange ? Random.Range(TempPercentageRange.X, TempPercentageRange.Y) : CuttingController.GetFinalPercentage();
        OnCurrentPercentageShowChanged.Invoke(true);
        for (var t = 0f; t < TimeToShowPercentage; t += Time.Delta)
        {
            CurrentPercentage = score * t / TimeToShowPercentage;
            OnCurrentPercentageChanged.Invoke(CurrentPercentage);
            yield return Wait.Frame;
        }

        CurrentPercentage = score;
        OnCurrentPercentageChanged.Invoke(score);
        if (WinPercentageThreshold <= score)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(RollChefCuttingStateView.LowScoreReason);
    }
}
