namespace ZizFramework.Core;

/// <summary>Runs a fever: a special mode that lasts a set time, or until the level is won or lost.</summary>
public sealed class FeverManager : Component
{
    public float FeverDuration = 5;

    /// <summary>With whether a fever is on, and whether it took its own course (false when it was cut short).</summary>
    public readonly SafeEvent<bool, bool> OnIsInFeverChanged = new();

    public bool IsInFever;

    public static FeverManager Instance => Scene.Single<FeverManager>()!;

    /// <summary>During a fever, this starts its time afresh.</summary>
    public void StartFever()
    {
        IsInFever = true;
        OnIsInFeverChanged.Invoke(true, true);
        StopRoutine(nameof(FeverCRT));
        StartRoutine(FeverCRT());
    }

    /// <summary>Raises the event whether or not a fever was on.</summary>
    public void StopFever(bool internalTimeout)
    {
        if (!internalTimeout)
            StopRoutine(nameof(FeverCRT));

        IsInFever = false;
        OnIsInFeverChanged.Invoke(false, internalTimeout);
    }

    protected override void Start()
    {
        GameplayManager.Instance.OnGameOver.AddListener(OnLevelEnded);
        GameplayManager.Instance.OnGameWon.AddListener(OnLevelEnded);
    }

    private void OnLevelEnded(int levelIndex) => StopFever(internalTimeout: false);

    private IEnumerator<Wait> FeverCRT()
    {
        yield return Wait.Seconds(FeverDuration);
        StopFever(internalTimeout: true);
    }
}
