namespace ZizGames.Simulation.AisleBoss;

/// <summary>Plays the customer's animation for each state: standing while it waits or is done, walking otherwise.</summary>
public sealed class AisleBossCustomerAnimationController : Component
{
    public AisleBossCustomerController _customerController = null!;

    public SimpleAnimationController _animationController = null!;

    protected override void WhenCreated() => _customerController.OnStateChanged.AddListener(StateChanged);

    private void StateChanged(AisleBossCustomerController.StateType state)
    {
        if (state is AisleBossCustomerController.StateType.Idle or AisleBossCustomerController.StateType.Waiting
            or AisleBossCustomerController.StateType.Left or AisleBossCustomerController.StateType.Stopped)
            _animationController.Idle();
        else
            _animationController.Move();
    }
}
