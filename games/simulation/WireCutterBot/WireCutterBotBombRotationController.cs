namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A flap, lid or panel that turns open when the level's wiring asks, a set number of times, each turn in its own axes.</summary>
public sealed class WireCutterBotBombRotationController() : WireCutterBotBombTurner(rotationTime: 0.5f, new Vector3(-120, 0, 0))
{
    public Transform _rotationTransform = null!;

    public StateType _currentState = StateType.Waiting;

    /// <summary>Entry k is raised at the end of turn k.</summary>
    public List<RotatedEventData> OnRotatedEventList = [];

    private Quaternion _start, _end;

    public enum StateType
    {
        Waiting = 0,
        Rotating = 1,
    }

    protected override bool IsRotating
    {
        get => _currentState == StateType.Rotating;
        set => _currentState = value ? StateType.Rotating : StateType.Waiting;
    }

    protected override WiredEvent? EventAfterTurn(int turn) => turn < OnRotatedEventList.Count ? OnRotatedEventList[turn].OnRotated : null;

    /// <summary>The offset is a turn in the transform's own axes.</summary>
    protected override void BeginTurn()
    {
        _start = _rotationTransform.LocalRotation;
        _end = _start * Quaternion.Euler(_rotationEulerAngleOffset);
    }

    protected override void PoseTurn(float fraction) => _rotationTransform.LocalRotation = Maths.Slerp(_start, _end, fraction);

    public sealed class RotatedEventData
    {
        public readonly WiredEvent OnRotated = new();
    }
}
