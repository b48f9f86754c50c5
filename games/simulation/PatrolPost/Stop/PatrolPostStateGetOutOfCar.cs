namespace ZizGames.Simulation.PatrolPost;

/// <summary>A fade, and the officer stands beside the stopped car, facing it.</summary>
public sealed class PatrolPostStateGetOutOfCar : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;
    public bool _isAtLocation;

    /// <summary>Eye height above the inspection point.</summary>
    public float StandingHeight = 0.62f;

    public override void DoEnter()
    {
        _isAtLocation = false;
        _mainController.FadeTransition(StandBesideCar, () => _isAtLocation = true);
    }

    public override PatrolPostStateBase? DoUpdate() => _isAtLocation ? NextState : null;

    public override void DoExit() => Rig.AnimateToIdle();

    private void StandBesideCar()
    {
        Rig.SetPosition(_mainController.InspectionPoint.Position + StandingHeight * Vector3.Up);
        if (_mainController.StoppingCar != null)
            Rig.LookAt(_mainController.StoppingCar.CenterPosition, isInstant: true);
    }
}
