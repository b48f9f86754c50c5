namespace ZizGames.Runner.StringDrop;

/// <summary>The string from the hand to the yoyo. It tells, on every frame that it does, when something in its mask lies across it.</summary>
public sealed class StringDropLine : Component
{
    public readonly SafeEvent OnLineCollision = new();

    public LayerMask LineCastMask;

    public Transform HandAttachPoint = null!;

    public LineRenderer Line = null!;

    public StringDropYoyo Yoyo = null!;

    private readonly Vector3[] _positions = new Vector3[2];

    /// <summary>Draws no more and feels nothing: both ends meet at the string's own place.</summary>
    public void Snap()
    {
        _positions[0] = _positions[1] = Transform.Position;
        Line.Positions = _positions;
        Enabled = false;
    }

    protected override void WhenCreated() => Line.Positions = _positions;

    protected override void Update()
    {
        _positions[0] = HandAttachPoint.Position;
        _positions[1] = Yoyo.Position;
        Line.Positions = _positions;

        var along = _positions[1] - _positions[0];
        var length = along.Length();
        if (length > 0 && Physics.Raycast(_positions[0], along / length, length, LineCastMask))
            OnLineCollision.Invoke();
    }
}
