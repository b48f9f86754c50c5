namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// The tuning job: a sideways drag turns the selected string's peg, a press sounds its note and a release moves on once it is in tune;
/// its progress is the share of strings in tune, and once all are the camera draws back to its closing place.
/// </summary>
public sealed class GigCrewTuningLogicController : GigCrewLogicController
{
    public GameplayBehaviourInputManagerDraggable _inputDraggable = null!;
    public GigCrewTuningGuitarAudioController _audioController = null!;
    public GigCrewTuningGuitarMainStringController _guitarMainStringController = null!;

    /// <summary>The change of tuning for a drag across the whole screen's width.</summary>
    public float _dragFactorScale = 0.1f;

    public Transform _cameraTransformReferenceEnd = null!;
    public float _endAnimationDuration = 1;
    public Curve _endAnimationCurve = Curve.EaseInOut();

    public GameplayBehaviourInputManagerDraggable InputDraggable => _inputDraggable;

    public GigCrewTuningGuitarMainStringController GuitarMainStringController => _guitarMainStringController;

    public override void Stop()
    {
        base.Stop();
        StopRoutine(nameof(AnimationCRT));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(AnimationCRT));
    }

    protected override void SetupActivity() => _guitarMainStringController.Setup();

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        _envRoot.IsActive = false;
        _inputDraggable.OnDragChangedDeltaFromLastMove.AddListener(OnDragDelta);
        _inputDraggable.OnDragPressed.AddListener(_ => _audioController.Press());
        _inputDraggable.OnDragReleased.AddListener(OnReleased);
        _guitarMainStringController.OnProgressChanged.AddListener(progress => CurrentProgress = progress);
        _guitarMainStringController.OnAllStringsTuned.AddListener(() => StartRoutine(AnimationCRT()));
    }

    private void OnDragDelta(Vector3 delta)
    {
        if (IsTakingInput)
            _guitarMainStringController.UpdateTuning(_dragFactorScale * delta.X / Screen.Width);
    }

    private void OnReleased()
    {
        if (!IsTakingInput)
            return;

        _audioController.Release();
        _guitarMainStringController.CheckChangeToNextWire();
    }

    private IEnumerator<Wait> AnimationCRT()
    {
        var camera = CameraManager.Instance.CameraTransform;
        var (from, to) = (_cameraTransformReference, _cameraTransformReferenceEnd);
        for (var t = 0f; t < _endAnimationDuration; t += Time.Delta)
        {
            var share = _endAnimationCurve.Evaluate(t / _endAnimationDuration);
            camera.Position = Maths.Lerp(from.Position, to.Position, share);
            camera.Rotation = Maths.Slerp(from.Rotation, to.Rotation, share);
            yield return Wait.Frame;
        }

        camera.Position = to.Position;
        camera.Rotation = to.Rotation;
    }
}
