namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A flap, lid or panel that turns open when the level's wiring asks, a set number of times, each turn in its own axes.</summary>
public sealed class WireCutterBotBombRotationController : Component
{
    public Transform _rotationTransform = null!;

    public float _rotationTime = 0.5f;

    public Vector3 _rotationEulerAngleOffset = new(-120, 0, 0);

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
        var start = _rotationTransform.LocalRotation;
        var end = start * Quaternion.Euler(_rotationEulerAngleOffset);
        for (var t = 0f; t < _rotationTime; t += Time.Delta)
        {
            _rotationTransform.LocalRotation = Maths.Slerp(start, end, _rotationCurve.Evaluate(t / _rotationTime));
            yield return Wait.Frame;
        }

        _rotationTransform.LocalRotation = end;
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
