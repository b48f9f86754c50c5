/*
 * Handles the stretch between the stop order and the car standing at the roadside. Entering
 * subscribes to the ordered car's stop event, puts the speed gun away and starts the sirens. Each
 * update turns the officer towards the car until the event has set the done flag, and then the
 * next state is handed back. Leaving silences the sirens and returns the rig to idle.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>Sirens on, the officer watches the ordered car pull over until it stands.</summary>
public sealed class PatrolPostStateFollowStoppingCar : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;
    public bool _isDone;

    /// <summary>
    /// Remembers which car was subscribed to, so the listener comes off that same car even if the
    /// controller's stopping car has changed since.
    /// </summary>
    private PatrolPostRandomCar? _listenedCar;

    public override void DoEnter()
    {
        _isDone = false;
        _listenedCar = _mainController.StoppingCar;
        if (_listenedCar != null)
            _listenedCar.OnStopped.AddListener(CarStopped);
        Rig.SpeedMeterHandsRig.IsActive = false;
        Rig._sirensRoutine = Rig.StartRoutine(Rig.SirensRoutine());
    }

    public override PatrolPostStateBase? DoUpdate()
    {
        if (_isDone)
            return NextState;

        if (_mainController.StoppingCar != null)
            Rig.LookAt(_mainController.StoppingCar.Position, isInstant: false);
        return null;
    }

    public override void DoExit()
    {
        Rig.SetSirensActive(false);
        Rig.AnimateToIdle();
    }

    /// <summary>
    /// Runs inside the car's own update, when it reaches the last point of its path. It only sets
    /// the flag, so the change of state waits for the next DoUpdate instead of happening in the
    /// middle of the event.
    /// </summary>
    private void CarStopped()
    {
        if (_listenedCar != null)
            _listenedCar.OnStopped.RemoveListener(CarStopped);
        _isDone = true;
    }
}
