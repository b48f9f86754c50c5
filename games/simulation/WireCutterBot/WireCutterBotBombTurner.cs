namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// A part of the bomb that turns a set number of times, one turn at a time, each eased over <see cref="_rotationTime"/>: a request
/// while it turns, or after its last turn, does nothing. What a turn does to the part is the subclass's.
/// </summary>
public abstract class WireCutterBotBombTurner : Component
{
    /// <summary>Seconds one turn takes.</summary>
    public float _rotationTime;

    /// <summary>Degrees each turn adds, in the sense that the subclass gives.</summary>
    public Vector3 _rotationEulerAngleOffset;

    /// <summary>Time fraction to turn fraction.</summary>
    public Curve _rotationCurve = Curve.EaseInOut();

    public int _maxRotationCount = 1;

    public int _currentRotationCount;

    public readonly WiredEvent OnRotationStart = new();

    public readonly WiredEvent OnRotated = new();

    protected WireCutterBotBombTurner(float rotationTime, Vector3 rotationEulerAngleOffset)
    {
        _rotationTime = rotationTime;
        _rotationEulerAngleOffset = rotationEulerAngleOffset;
    }

    /// <summary>The subclass's state, read and set as turning or waiting.</summary>
    protected abstract bool IsRotating { get; set; }

    /// <summary>The event raised at the end of turn <paramref name="turn"/> (counted from 0), if the part has one for it.</summary>
    protected abstract WiredEvent? EventAfterTurn(int turn);

    /// <summary>Takes the pose a turn starts from and works out the one it ends in.</summary>
    protected abstract void BeginTurn();

    /// <summary>Poses the part <paramref name="fraction"/> of the way through the turn, 0 at its start and 1 (or more) at its end.</summary>
    protected abstract void PoseTurn(float fraction);

    /// <summary>Turns once more, unless it is turning or has turned its last.</summary>
    public void Rotate()
    {
        if (IsRotating || _currentRotationCount >= _maxRotationCount)
            return;

        IsRotating = true;
        StartRoutine(RotateCRT());
    }

    private IEnumerator<Wait> RotateCRT()
    {
        OnRotationStart.Raise();
        BeginTurn();
        for (var t = 0f; t < _rotationTime; t += Time.Delta)
        {
            PoseTurn(_rotationCurve.Evaluate(t / _rotationTime));
            yield return Wait.Frame;
        }

        PoseTurn(1);
        OnRotated.Raise();
        if (EventAfterTurn(_currentRotationCount) is { } turnEvent)
            turnEvent.Raise();
        IsRotating = false;
        _currentRotationCount++;
    }
}
