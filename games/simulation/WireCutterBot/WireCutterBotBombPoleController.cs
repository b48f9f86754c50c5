namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A pole of the bomb that the gripper turns, a set number of times, each turn adding an offset to its angles.</summary>
public sealed class WireCutterBotBombPoleController() : WireCutterBotBombTurner(rotationTime: 1, new Vector3(0, 180, 0))
{
    public Transform _rotationTransformPivot = null!;

    public StateType _currentState = StateType.Waiting;

    /// <summary>Entry k is raised at the end of turn k.</summary>
    public List<RotatedEventData> OnRotatedEventList = [];

    private Vector3 _start, _end;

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

    /// <summary>The offset is added to the pivot's local angles, each within 0 .. 360 at the start.</summary>
    protected override void BeginTurn()
    {
        _start = _rotationTransformPivot.LocalEulerAngles;
        _end = _start + _rotationEulerAngleOffset;
    }

    /// <summary>Passes between the angles as vectors, so that a turn about one axis from a pose about that axis alone runs straight.</summary>
    protected override void PoseTurn(float fraction) =>
        _rotationTransformPivot.LocalRotation = Quaternion.Euler(fraction >= 1 ? _end : Maths.Slerp(_start, _end, fraction));

    public sealed class RotatedEventData
    {
        public readonly WiredEvent OnRotated = new();
    }
}
