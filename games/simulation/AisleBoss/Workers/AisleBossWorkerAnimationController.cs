/*
 * Translates each state change of the worker into one call on the animation controller,
 * subscribing at creation and keeping no state.
 */
namespace ZizGames.Simulation.AisleBoss;

/// <summary>Plays the worker's animation for each state: standing, floating while carried, the task's own work, walking.</summary>
public sealed class AisleBossWorkerAnimationController : Component
{
    public AisleBossWorkerController _workerController = null!;

    public SimpleAnimationController _animationController = null!;

    protected override void WhenCreated() => _workerController.OnStateChanged.AddListener(StateChanged);

    private void StateChanged(AisleBossWorkerController.StateType state)
    {
        switch (state)
        {
            case AisleBossWorkerController.StateType.Idle or AisleBossWorkerController.StateType.Left or AisleBossWorkerController.StateType.Stopped:
                _animationController.Idle();
                break;
            case AisleBossWorkerController.StateType.InAir:
                _animationController.ChangeState("Floating");
                break;
            case AisleBossWorkerController.StateType.WorkingOnTask:
                // The worker must have its current task set before it announces this state, since
                // the animation name is read from that task without a null check.
                _animationController.ChangeState(_workerController.CurrentTask!.ExecutionAnimation);
                break;
            // Any state not listed above walks, so a new standing state needs its own case.
            default:
                _animationController.Move();
                break;
        }
    }
}
