namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The speed gun is on the nearest oncoming car: its reading climbs to the car's speed, green under the limit and red at or over
/// it, and Stop orders that car to the roadside. Without a car in range the button is off and the display blank.
/// </summary>
public sealed class PatrolPostStateWaitingForStop : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;

    /// <summary>km/h per second that the reading rises.</summary>
    public float DisplayRiseSpeed = 30;

    public Button StopButton = null!;
    public bool _isDone;
    public PatrolPostRandomCar? _previousTrackedCar;
    public float _currentSpeedDisplayTarget;
    public float _currentSpeedDisplay;

    public override void DoEnter()
    {
        _isDone = false;
        _previousTrackedCar = null;
        StopButton.OnClick.AddListener(StopListener);
    }

    public override PatrolPostStateBase? DoUpdate()
    {
        if (_isDone)
            return NextState;

        var tracked = _mainController.TrackedCar;
        if (tracked == null)
        {
            _previousTrackedCar = null;
            StopButton.Interactable = false;
            Rig.SetLaserVisible(false);
            Rig.SetSpeedDisplay(null, true);
            return null;
        }

        if (tracked != _previousTrackedCar)
        {
            (_currentSpeedDisplay, _currentSpeedDisplayTarget) = (0, tracked.SpeedInKmph);
            _previousTrackedCar = tracked;
        }

        _currentSpeedDisplay = Maths.MoveTowards(_currentSpeedDisplay, _currentSpeedDisplayTarget, Time.Delta * DisplayRiseSpeed);
        StopButton.Interactable = true;
        Rig.SetLaserVisible(true);
        Rig.AimSpeedMeterAt(tracked.CenterPosition);
        Rig.SetSpeedDisplay((int)_currentSpeedDisplay, _currentSpeedDisplay < _mainController.SpeedLimit);
        return null;
    }

    public override void DoExit()
    {
        Rig.SetLaserVisible(false);
        StopButton.OnClick.RemoveListener(StopListener);
    }

    private void StopListener()
    {
        if (_isDone || _mainController.TrackedCar == null)
            return;

        _mainController.StopTrackedCar();
        _isDone = true;
    }
}
