namespace ZizGames.Runner.TwinStride;

/// <summary>Turns the player's sideways drags into moves of the pair, a screen width at a time, once the level has settled.</summary>
public sealed class TwinStrideMainController : GameplayBehaviourBase
{
    public GameplayBehaviourInputManagerDraggable _inputController = null!;
    public TwinStrideCharacterMainController _characterMainController = null!;

    public bool _canMove;

    public override void Setup() => StartRoutine(CRT());

    public override void Stop()
    {
        base.Stop();
        _canMove = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(CRT));
        _canMove = false;
    }

    protected override void WhenCreated()
    {
        if (_inputController != null)
            _inputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);
    }

    protected override void WhenDestroyed()
    {
        if (_inputController != null)
            _inputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
    }

    private void OnDragChangedDeltaFromLastMove(Vector3 delta)
    {
        if (_canMove)
            _characterMainController.Move(delta.X / Screen.Width);
    }

    /// <summary>Two frames for the pair and the track to stand before a drag counts.</summary>
    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        _canMove = true;
    }
}
