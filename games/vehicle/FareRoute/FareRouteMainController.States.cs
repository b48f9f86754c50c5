namespace ZizGames.Vehicle.FareRoute;

public sealed partial class FareRouteMainController
{
    /// <summary>One step of the shift. Each is made once per taxi, and <see cref="Update"/> names the state to be in after this frame.</summary>
    public abstract class StateBase(FareRouteMainController controller)
    {
        public FareRouteMainController Controller { get; } = controller;

        public virtual void Enter()
        {
        }

        public virtual void Exit()
        {
        }

        public abstract StateType Update();
    }

    /// <summary>A short pause with the meter at 0 before the phone rings.</summary>
    public sealed class IdleState(FareRouteMainController controller) : StateBase(controller)
    {
        private float _waitTime;

        public override void Enter()
        {
            Controller._taximeterValue = 0;
            if (Controller._carInstance != null)
                Controller._carInstance.SetTaximeterValue("...");
            _waitTime = Random.Range(2f, 3f);
        }

        public override StateType Update()
        {
            _waitTime -= Time.Delta;
            return _waitTime < 0 ? StateType.RecievingCall : StateType.Idle;
        }
    }

    /// <summary>The call panel is up until a passenger is picked.</summary>
    public sealed class RecievingCallState(FareRouteMainController controller) : StateBase(controller)
    {
        private bool _didRespondToCall;
        private bool _callResponse;

        public override void Enter()
        {
            _didRespondToCall = false;
            Controller.StartCall(Respond);
        }

        public override StateType Update() => !_didRespondToCall ? StateType.RecievingCall
            : _callResponse ? StateType.GoingToPickup
            : StateType.Idle;

        private void Respond(bool response) => (_callResponse, _didRespondToCall) = (response, true);
    }

    /// <summary>The clock and the tank run from the moment the fare is taken; gas is checked after it is burnt.</summary>
    public sealed class GoingToPickupState(FareRouteMainController controller) : StateBase(controller)
    {
        private bool _didReachDestination;

        public override void Enter()
        {
            _didReachDestination = false;
            Controller.StartRoute(Arrive);
            if (Controller._carInstance == null)
                return;

            Controller._carInstance.TimerCanvas.Enabled = true;
            Controller._carInstance.SetTaximeterValue("on route");
        }

        public override StateType Update()
        {
            Controller.RunClock();
            Controller.BurnGas();
            if (Controller._timeRemaining < 0)
                return StateType.TimeOut;
            if (Controller.IsOutOfGas)
                return StateType.OutOfGas;
            return _didReachDestination ? StateType.AtPickup : StateType.GoingToPickup;
        }

        private void Arrive() => _didReachDestination = true;
    }

    /// <summary>The passenger walks to the door and gets in, seen from the kerb.</summary>
    public sealed class AtPickupState(FareRouteMainController controller) : StateBase(controller)
    {
        private bool _isDone;

        public override void Enter()
        {
            _isDone = false;
            Controller.Board(Done);
            Controller.SwitchCameras(isAtKerb: true);
        }

        public override void Exit() => Controller.SwitchCameras(isAtKerb: false);

        public override StateType Update() => _isDone ? StateType.GoingToDropoff : StateType.AtPickup;

        private void Done() => _isDone = true;
    }

    /// <summary>The meter runs; here the gas is checked before it is burnt.</summary>
    public sealed class GoingToDropoffState(FareRouteMainController controller) : StateBase(controller)
    {
        private bool _didReachDestination;

        public override void Enter()
        {
            Controller.FollowPath(Controller._currentPassenger!.PathToDropoff, Arrive);
            _didReachDestination = false;
        }

        public override StateType Update()
        {
            Controller.RunClock();
            if (Controller._timeRemaining < 0)
                return StateType.TimeOut;
            if (Controller.IsOutOfGas)
                return StateType.OutOfGas;

            Controller.BurnGas();
            Controller.RunTaximeter();
            return _didReachDestination ? StateType.AtDropoff : StateType.GoingToDropoff;
        }

        private void Arrive() => _didReachDestination = true;
    }

    /// <summary>Paid, and the passenger walks off; the level is won when it is out of sight of the door.</summary>
    public sealed class AtDropoffState(FareRouteMainController controller) : StateBase(controller)
    {
        private bool _isDone;

        /// <summary>The state serves every level of one taxi, so it forgets the last passenger's arrival first.</summary>
        public override void Enter()
        {
            _isDone = false;
            Controller.PayAndLeave(Done);
            Controller.SwitchCameras(isAtKerb: true);
        }

        public override void Exit() => Controller.SwitchCameras(isAtKerb: false);

        public override StateType Update() => _isDone ? StateType.Idle : StateType.AtDropoff;

        private void Done() => _isDone = true;
    }

    public sealed class TimeoutState(FareRouteMainController controller) : StateBase(controller)
    {
        public override void Enter() => Controller.GoToGameOver(OutOfTimeReason);

        public override StateType Update() => StateType.TimeOut;
    }

    public sealed class OutOfGasState(FareRouteMainController controller) : StateBase(controller)
    {
        public override void Enter() => Controller.GoToGameOver(OutOfGasReason);

        public override StateType Update() => StateType.OutOfGas;
    }
}
