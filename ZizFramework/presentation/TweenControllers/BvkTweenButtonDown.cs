namespace ZizFramework.Presentation;

/// <summary>Plays a tween when pressed. Either a second press takes it back, or all UI input is blocked until it is over.</summary>
public sealed class BvkTweenButtonDown : Component, IPointerDown
{
    public readonly WiredEvent OnPointerDownEventStarted = new();
    public readonly WiredEvent OnPointerDownEventCompleted = new();
    public BvkTweenControllerBase BvkTweenController = null!;
    public bool UseUIBlock = true;
    public bool IsStoppableOnClickWhileProcessing = true;

    private bool _isInProcessing;

    private bool BlocksInput => UseUIBlock && !IsStoppableOnClickWhileProcessing;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_isInProcessing)
            Begin();
        else if (IsStoppableOnClickWhileProcessing)
            TakeBack();
    }

    private void Begin()
    {
        _isInProcessing = true;
        if (BlocksInput)
            UIBlockManager.Instance.IsActive = true;

        OnPointerDownEventStarted.Raise();
        StartRoutine(CRT());
    }

    private void TakeBack()
    {
        StopRoutine(nameof(CRT));
        BvkTweenController.SetToStart();
        if (UseUIBlock)
            UIBlockManager.Instance.IsActive = false;

        _isInProcessing = false;
    }

    private IEnumerator<Wait> CRT()
    {
        var didComplete = false;
        BvkTweenController.SetOnComplete(() => didComplete = true);
        BvkTweenController.PlayForward();
        yield return Wait.Until(() => didComplete);

        _isInProcessing = false;
        if (BlocksInput)
            UIBlockManager.Instance.IsActive = false;

        OnPointerDownEventCompleted.Raise();
    }
}
