namespace ZizEngine.Loop;

/// <summary>A transform's local pose before and after the last step that moved it. See <see cref="StepEasing"/>.</summary>
/// <param name="stepWritten">The step that last wrote the transform before it had an eased pose.</param>
internal sealed class EasedPose(Transform transform, int stepWritten)
{
    /// <summary>A longer move within one step is a teleport, and nothing may be seen on the way.</summary>
    private const float LongestMove = 5;

    /// <summary>What a round trip through world space may do to a coordinate that the writer meant to keep.</summary>
    private const float Rounding = 0.0002f;

    private int _step = stepWritten;
    private bool _movedInStepBefore;
    private Vector3 _fromPosition;
    private Quaternion _fromRotation;

    public bool IsEasing { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    public void BeforeWriteInStep(StepEasing easing)
    {
        if (_step == easing.RunningStep)
            return;

        _movedInStepBefore = _step == easing.RunningStep - 1;
        _step = easing.RunningStep;
        (_fromPosition, _fromRotation) = (transform.LocalPosition, transform.LocalRotation);
        easing.Track(this);
    }

    public void EndStep()
    {
        (Position, Rotation) = (transform.LocalPosition, transform.LocalRotation);
        IsEasing = _movedInStepBefore && transform.EasesSteps && Vector3.Distance(_fromPosition, Position) < LongestMove;
    }

    public void Show(float fraction)
    {
        if (IsEasing)
            transform.ShowPose(Maths.Lerp(_fromPosition, Position, fraction), Maths.Lerp(_fromRotation, Rotation, fraction));
    }

    /// <summary>Puts the transform back on its true pose.</summary>
    public void Settle()
    {
        if (IsEasing)
            transform.ShowPose(Position, Rotation);
        IsEasing = false;
    }

    /// <summary>Forgets the poses, which mean nothing under a new parent.</summary>
    public void Forget() => IsEasing = _movedInStepBefore = false;

    /// <summary>A write between steps holds exactly on the axes that it changes; the others keep the motion that is not yet shown.</summary>
    public void Overwrite(Vector3 shown, Vector3 written)
    {
        var isChanged = Vector3.GreaterThan(Vector3.Abs(written - shown), new Vector3(Rounding));
        _fromPosition = Vector3.ConditionalSelect(isChanged, written, _fromPosition);
        Position = Vector3.ConditionalSelect(isChanged, written, Position);
    }

    public void Overwrite(Quaternion written) => _fromRotation = Rotation = written;

    /// <summary>A move or turn between steps adds to the motion that is not yet shown.</summary>
    public void Add(Vector3 move, Quaternion turn)
    {
        (_fromPosition, Position) = (_fromPosition + move, Position + move);
        (_fromRotation, Rotation) = ((turn * _fromRotation).Normalized, (turn * Rotation).Normalized);
    }
}
