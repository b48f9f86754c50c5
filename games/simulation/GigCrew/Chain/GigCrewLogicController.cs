namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// What every job has: its progress from 0 to 1 (1 is done), the camera's place while it is played, and its own scenery, shown only
/// while it is played, or to the end for the gig's last job. Input reaches it only while it is played and not yet done.
/// </summary>
public abstract class GigCrewLogicController : GameplayBehaviourBaseUpdateable
{
    public SceneObject _envRoot = null!;

    public readonly SafeEvent<float> OnProgressChanged = new();
    public readonly SafeEvent OnProgressCompleted = new();
    public readonly SafeEvent OnPrepareForNextStateCompleted = new();

    public Transform _cameraTransformReference = null!;

    public float _currentProgress;

    private GigCrewGameplayBehaviourStateMachine? _stateMachine;

    /// <summary>Setting it reports the progress, and reports completion whenever it is 1 or more.</summary>
    public float CurrentProgress
    {
        get => _currentProgress;
        set
        {
            _currentProgress = value;
            OnProgressChanged.Invoke(value);
            if (_currentProgress >= 1)
                OnProgressCompleted.Invoke();
        }
    }

    /// <summary>Whether the job takes input now.</summary>
    protected bool IsTakingInput => IsUpdatingInGameplay && _currentProgress < 1;

    public override void Setup()
    {
        base.Setup();
        var camera = CameraManager.Instance.CameraTransform;
        camera.Position = _cameraTransformReference.Position;
        camera.Rotation = _cameraTransformReference.Rotation;
        CurrentProgress = 0;
        SetupActivity();
        _envRoot.IsActive = true;
    }

    public override void Stop()
    {
        base.Stop();
        if (_stateMachine == null || !_stateMachine.IsInLastState)
            _envRoot.IsActive = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _envRoot.IsActive = false;
    }

    public override void CustomUpdate()
    {
    }

    /// <summary>Tells the phase, one frame later, that the job is ready to give way to the next.</summary>
    public void PrepareForNextState() => StartRoutine(PrepareForNextStateCRT());

    /// <summary>The job's own set-up between the progress reset and showing its scenery.</summary>
    protected virtual void SetupActivity()
    {
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        _stateMachine = GetInParents<GigCrewGameplayBehaviourStateMachine>();
    }

    private IEnumerator<Wait> PrepareForNextStateCRT()
    {
        yield return Wait.Frame;
        OnPrepareForNextStateCompleted.Invoke();
    }
}
