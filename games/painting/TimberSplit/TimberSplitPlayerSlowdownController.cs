/*
 * Sets the walking factor from the distance to one current target, which Start takes from the
 * level and SelectNextObject moves along the list. Each frame Update slows, stops or releases the
 * walk for that target; once the list is used up it waits for the tree instead. Cuts arrive
 * through the player's OnCut event and are passed on to the current target or the tree. A sliced
 * target is noticed either there or in Update, and whichever comes first moves on to the next one.
 */
namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// Decides where the walk slows and stops: in front of each stopping cuttable in turn, until it is sliced, and finally before the
/// tree, which it then hands over to. It also says what the lumberjack turns toward.
/// </summary>
public sealed class TimberSplitPlayerSlowdownController : Component
{
    public TimberSplitPlayerController PlayerController = null!;
    public TimberSplitMainController? MainController;

    /// <summary>The stopping cuttables of the level, in hierarchy order, which the level keeps in walking order.</summary>
    public List<TimberSplitCuttableObjectController> CuttableObjectList = [];

    public TimberSplitTreeController? TreeController;

    /// <summary>Select the target at the stop rather than as the slowdown begins.</summary>
    public bool SetCuttableSelectedWhenReached;

    public float PreDistanceToStartSlowdown = 4;
    public float PreDistanceToStop = 4;
    public float PreDistanceToTree = 4;

    /// <summary>Walking factor at the end of the slowdown.</summary>
    public float SlowedVelocityFactor = 0.5f;

    /// <summary>Seconds.</summary>
    public float SlowdownDuration = 0.5f;

    public Curve SlowdownCurve = Curve.EaseInOut();

    public readonly WiredEvent OnNextObjectChanged = new();

    private TimberSplitCuttableObjectController? _currentCuttableObject;
    private int _currentCuttableObjectIndex;
    private StateType _currentState = StateType.OutOfSlowdown;
    private Transform? _nextObjectTransform;

    public enum StateType
    {
        InSlowdown = 0,
        OutOfSlowdown = 1,
        CuttingFinalTree = 2,
    }

    /// <summary>What the lumberjack turns toward; none between targets.</summary>
    public Transform? NextObjectTransform => _nextObjectTransform;

    public TimberSplitCuttableObjectController? CurrentCuttableObject => _currentCuttableObject;

    public StateType CurrentState => _currentState;

    /// <summary>
    /// Runs when a cut has landed and raises the target's OnSwingStart. Outside a slowdown it does
    /// nothing, but Update still notices a sliced target.
    /// </summary>
    public void OnCut()
    {
        switch (_currentState)
        {
            case StateType.CuttingFinalTree when TreeController != null:
                TreeController.OnSwingStart.Raise();
                break;
            case StateType.InSlowdown when _currentCuttableObject != null:
                _currentCuttableObject.OnSwingStart.Raise();
                if (_currentCuttableObject.IsSliced)
                {
                    ExitSlowdown();
                    SelectNextObject();
                }

                break;
        }
    }

    public void ExitSlowdown()
    {
        _currentState = StateType.OutOfSlowdown;
        // Stopped before the factor is set, or the routine would slow the walk again on its next
        // frame.
        StopRoutine(nameof(SlowdownCRT));
        PlayerController.SetVelocityFactor(1);
    }

    public void SelectNextObject()
    {
        _currentCuttableObjectIndex++;
        // Past the end of the list the target becomes null, which is what lets Update look for the
        // tree. The event is raised for null too, so the player drops its running blend.
        _currentCuttableObject = _currentCuttableObjectIndex < CuttableObjectList.Count ? CuttableObjectList[_currentCuttableObjectIndex] : null;
        _nextObjectTransform = _currentCuttableObject != null ? _currentCuttableObject.Transform : null;
        OnNextObjectChanged.Raise();
    }

    public IEnumerator<Wait> SlowdownCRT()
    {
        for (var t = 0f; t < SlowdownDuration; t += Time.Delta)
        {
            // Goes from 1 toward the slowed factor: with 0.5 as the goal and the curve at 0.5, the
            // factor is 0.75.
            PlayerController.SetVelocityFactor(1 + (SlowedVelocityFactor - 1) * Maths.Clamp01(SlowdownCurve.Evaluate(t / SlowdownDuration)));
            yield return Wait.Frame;
        }
    }

    protected override void Start()
    {
        MainController = Scene.Find<TimberSplitMainController>();
        // Without a main controller or a level the list stays empty and the tree null, so the walk
        // is never slowed.
        var level = MainController == null ? null : MainController.LevelInstance;
        TreeController = level == null ? null : level.GetInChildren<TimberSplitTreeController>();

        CuttableObjectList.Clear();
        if (level != null)
            level.CollectInChildren(CuttableObjectList);
        // Runs before the filter below, so cuttables that do not stop the player are initialised
        // as well.
        foreach (var cuttable in CuttableObjectList)
            cuttable.Initialize();
        // Goes backwards because RemoveAt shifts the later entries, which have already been
        // checked.
        for (var i = CuttableObjectList.Count - 1; i >= 0; i--)
        {
            if (!CuttableObjectList[i].IsStoppingPlayer)
                CuttableObjectList.RemoveAt(i);
        }

        _currentCuttableObjectIndex = 0;
        _currentCuttableObject = CuttableObjectList.Count > 0 ? CuttableObjectList[0] : null;
        if (_currentCuttableObject != null)
        {
            _nextObjectTransform = _currentCuttableObject.Transform;
            OnNextObjectChanged.Raise();
        }

        PlayerController.OnCut.AddListener(OnCut);
    }

    protected override void Update()
    {
        if (_currentCuttableObject != null)
        {
            StepTowardTarget(_currentCuttableObject);
            return;
        }

        // The state makes this handover happen once; without the check the tree would be set up
        // again on each frame within range.
        if (_currentState == StateType.CuttingFinalTree || TreeController == null)
            return;

        if (Vector3.Distance(PlayerController.MyTransform.Position, TreeController.Position) > PreDistanceToTree)
            return;

        _currentState = StateType.CuttingFinalTree;
        PlayerController.SetVelocityFactor(0);
        TreeController.Setup();
        _nextObjectTransform = TreeController.Transform;
        OnNextObjectChanged.Raise();
    }

    private void StepTowardTarget(TimberSplitCuttableObjectController target)
    {
        // With a start distance of 6 and a stop distance of 4, the walk begins to slow at 6 and
        // halts at 4. If both are equal, it halts in the same frame in which the slowdown starts.
        var distance = Vector3.Distance(PlayerController.MyTransform.Position, target.Position);
        if (distance <= PreDistanceToStartSlowdown && _currentState == StateType.OutOfSlowdown)
        {
            _currentState = StateType.InSlowdown;
            if (!SetCuttableSelectedWhenReached)
                target.SetSelected(true);
            StartRoutine(SlowdownCRT());
        }

        // Holds on each frame spent in range, so the factor's event, and SetSelected if chosen
        // here, are repeated until the target is sliced.
        if (distance <= PreDistanceToStop)
        {
            if (SetCuttableSelectedWhenReached)
                target.SetSelected(true);
            StopRoutine(nameof(SlowdownCRT));
            PlayerController.SetVelocityFactor(0);
        }

        // Checked last, so that a target sliced in this frame lets the walk go on instead of being
        // held by the stop above.
        if (target.IsSliced)
        {
            target.SetSelected(false);
            ExitSlowdown();
            SelectNextObject();
        }
    }
}
