/*
 * Listens to one runner's state changes and plays the animator state named for each, so the figure
 * changes only on an event or on enabling, not every frame.
 */
namespace ZizGames.Runner.TwinStride;

/// <summary>Plays the animator state that suits each state of its runner: standing, running, dancing at a win, downcast at a loss.</summary>
public sealed class TwinStrideCharacterAnimationController : Component
{
    public SimpleAnimationController _animationController = null!;
    public TwinStrideCharacterController _characterController = null!;
    public string _idleStateName = "Idle";
    public string _moveStateName = "Move";
    /// <summary>
    /// A default: the runner template sets "Victory" here and "Damage" for the loss, and keeps the
    /// idle and move names.
    /// </summary>
    public string _wonStateName = "Dance";
    public string _lostStateName = "Defeat";

    protected override void WhenEnabled()
    {
        _characterController.OnCurrentStateChanged.AddListener(OnCurrentStateChanged);
        // Shows the state the runner is already in, since the listener hears only later changes.
        OnCurrentStateChanged(_characterController, _characterController.CurrentState);
    }

    protected override void WhenDisabled() => _characterController.OnCurrentStateChanged.RemoveListener(OnCurrentStateChanged);

    private void OnCurrentStateChanged(TwinStrideCharacterController character, TwinStrideCharacterController.State state)
    {
        // Null leaves the animator as it is, for a state outside these four.
        var name = state switch
        {
            TwinStrideCharacterController.State.Idle => _idleStateName,
            TwinStrideCharacterController.State.Running => _moveStateName,
            TwinStrideCharacterController.State.Won => _wonStateName,
            TwinStrideCharacterController.State.Lost => _lostStateName,
            // The ragdoll takes over.
            _ => null,
        };
        // Without an animator the change is skipped, not kept for later.
        if (name != null && _animationController.Animator != null)
            _animationController.Animator.Play(name);
    }
}
