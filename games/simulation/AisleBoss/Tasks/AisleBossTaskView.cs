/*
 * Mirrors one task controller onto optional canvases and fill images, holding no state of its own.
 * Start subscribes to the task's events and then pushes its current values through the same
 * handlers. State changes and working changes both end in WorkingChanged, which picks between the
 * two active canvases.
 */
namespace ZizGames.Simulation.AisleBoss;

/// <summary>Shows one task's timers and state: a canvas while it waits for a worker, one while it is worked, one when it failed or was done.</summary>
public sealed class AisleBossTaskView : Component
{
    public AisleBossTaskController _taskController = null!;

    public Image? _failFillImage;

    public Image? _completedFillImage;

    public Canvas? _activeExpiringCanvas;

    public Canvas? _activeWorkingCanvas;

    public Canvas? _failedCanvas;

    public Canvas? _completedCanvas;

    /// <summary>True while the task is active and nobody works it.</summary>
    public readonly EventBool OnActivate = new();

    protected override void Start()
    {
        _taskController.OnCurrentStateChanged.AddListener(StateChanged);
        _taskController.OnTimeToFailFactorChanged.AddListener(FailFactorChanged);
        _taskController.OnTimeToCompleteFactorChanged.AddListener(CompleteFactorChanged);
        _taskController.OnIsWorkingChanged.AddListener(WorkingChanged);
        // Pulls the present values once, so the display is right even if the task changed state
        // before these listeners were added.
        StateChanged(_taskController.CurrentState);
        FailFactorChanged(_taskController.CurrentTimeToFailFactor);
        CompleteFactorChanged(_taskController.CurrentTimeToCompleteFactor);
    }

    private void StateChanged(AisleBossTaskController.StateType state)
    {
        Show(_failedCanvas, state == AisleBossTaskController.StateType.FailedVisible);
        Show(_completedCanvas, state == AisleBossTaskController.StateType.CompletedVisible);
        // The task stores its new state before raising the event, so IsActive is already current
        // here; a completion with the worker still working hides both active canvases.
        WorkingChanged(_taskController.IsWorking);
    }

    private void WorkingChanged(bool isWorking)
    {
        var isActive = _taskController.IsActive;
        Show(_activeExpiringCanvas, isActive && !isWorking);
        Show(_activeWorkingCanvas, isActive && isWorking);
        // Raised on every state or working change, so listeners can get the same value twice
        // running.
        OnActivate.Raise(isActive && !isWorking);
    }

    private void FailFactorChanged(float factor)
    {
        if (_failFillImage != null)
            _failFillImage.FillAmount = factor;
    }

    private void CompleteFactorChanged(float factor)
    {
        if (_completedFillImage != null)
            _completedFillImage.FillAmount = factor;
    }

    private static void Show(Canvas? canvas, bool isShown)
    {
        if (canvas != null)
            canvas.Enabled = isShown;
    }
}
