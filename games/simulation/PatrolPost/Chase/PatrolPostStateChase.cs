namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The pursuit: a fade to the chase road, where the police car runs after the fleeing one, and back to the roadside once it has
/// ended. The stop counts when the chase ends, so that a chase on the day's last stop ends the day.
/// </summary>
public sealed class PatrolPostStateChase : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;

    /// <summary>Where a chase on the day's last stop leads.</summary>
    public PatrolPostStateBase DayDoneState = null!;

    public bool _isDone;
    public PatrolPostChasingController? _chase;
    public float _startingDistance;

    /// <summary>Seconds the chase stays in view after it has ended.</summary>
    public float ExitDelay = 2;

    public float _delayRemaining;

    public override void DoEnter()
    {
        _isDone = false;
        _delayRemaining = ExitDelay;
        _mainController.DoSpawnRandomCars = false;
        _mainController.ClearCars();
        _mainController.FadeTransition(StartChase, null);
    }

    public override PatrolPostStateBase? DoUpdate()
    {
        if (_chase != null)
            _chase.Gps.SetEnemyDistance(Maths.Clamp01(_chase.Distance / _startingDistance));
        if (!_isDone)
            return null;

        _delayRemaining -= Time.Delta;
        if (_delayRemaining >= 0)
            return null;

        return _mainController.IsDayDone ? DayDoneState : NextState;
    }

    public override void DoExit() => _mainController.FadeTransition(EndChase, null);

    private void StartChase()
    {
        Rig.DoReset();
        Rig.SceneObject.IsActive = false;
        _chase = Instantiate(_mainController.ChasingControllerTemplate);
        _startingDistance = _chase.Distance;
        _chase.Gps.Play();
        _chase.Lanes = _mainController.Level!.ChaseLanes;
        _chase.OnCarChaseEnd.AddListener(ChaseEnded);
    }

    private void ChaseEnded()
    {
        if (_isDone || _chase == null)
            return;

        _chase.PlayerAnimator.Enabled = true;
        _isDone = true;
        _mainController.ReleaseStoppedCar();
    }

    private void EndChase()
    {
        if (_chase != null)
        {
            _chase.OnCarChaseEnd.RemoveListener(ChaseEnded);
            Destroy(_chase.SceneObject);
        }

        _chase = null;
        _mainController.DoSpawnRandomCars = true;
        Rig.SceneObject.IsActive = true;
        _mainController.ReleaseStoppedCar();
    }
}
