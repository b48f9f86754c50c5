namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A pole of the bomb that the gripper turns, a set number of times, each turn adding an offset to its angles.</summary>
public sealed class WireCutterBotBombPoleController : Component
{
    public Transform _rotationTransformPivot = null!;

    /// <summary>Added to the pivot's local angles by each turn.</summary>
    public Vector3 _rotationEulerAngleOffset = new(0, 180, 0);

    public float _rotationTime = 1;

    public Curve _rotationCurve = Curve.EaseInOut();

    public StateType _currentState = StateType.Waiting;

    public int _maxRotationCount = 1;

    public int _currentRotationCount;

    public readonly WiredEvent OnRotationStart = new();

    public readonly WiredEvent OnRotated = new();

    /// <summary>Entry k is raised at the end of turn k.</summary>
    public List<RotatedEventData> OnRotatedEventList = [];

    public enum StateType
    {
        Waiting = 0,
        Rotating = 1,
    }

    /// <summary>Turns once more, unless it is turning or has turned its last.</summary>
    public void Rotate()
    {
        if (_currentState == StateType.Rotating || _currentRotationCount >= _maxRotationCount)
            return;

        _currentState = StateType.Rotating;
        StartRoutine(RotateCRT());
    }

    private IEnumerator<Wait> RotateCRT()
    {
        OnRotationStart.Raise();
        var start = _rotationTransformPivot.LocalEulerAngles;
        var end = start + _rotationEulerAngleOffset;
        for (var t = 0f; t < _rotationTime; t += Time.Delta)
        {
            var a = _rotationCurve.Evaluate(t / _rotationTime);
            _rotationTransformPivot.LocalRotation = Quaternion.Euler(Maths.Slerp(start, end, a));
            yield return Wait.Frame;
        }

        _rotationTransformPivot.LocalRotation = Quaternion.Euler(end);
        OnRotated.Raise();
        if (_currentRotationCount < OnRotatedEventList.Count)
            OnRotatedEventList[_currentRotationCount].OnRotated.Raise();
        _currentState = StateType.Waiting;
        _currentRotationCount++;
    }

    public sealed class RotatedEventData
    {
        public readonly WiredEvent OnRotated = new();
    }
}
