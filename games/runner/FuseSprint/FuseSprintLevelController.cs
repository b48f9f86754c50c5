namespace ZizGames.Runner.FuseSprint;

/// <summary>The root of a level: its track of segments in running order, from the start to the one that holds the enemy base.</summary>
public sealed class FuseSprintLevelController : Component
{
    private static readonly SceneLocal<FuseSprintLevelController?> Stored = new();

    // What the authoring step builds the track from; the game reads none of these.
    public FuseSprintLevelSegment? _startTemplate;
    public FuseSprintLevelSegment? _middleTemplate;
    public FuseSprintLevelSegment? _endTemplate;
    public int _numberOfMiddles = 5;
    public float _maxAngle = 45;
    public Transform? _segmentsHolder;

    /// <summary>At least two.</summary>
    public FuseSprintLevelSegment[] _segments = [];

    public FuseSprintBombType _initialPlayerType = FuseSprintBombType.Grenade;

    /// <summary>How much lower every second segment lies, so that two that overlap at a bend do not flicker.</summary>
    public float _zFightSolver = 0.001f;

    public static FuseSprintLevelController? Instance => Stored.Value;

    public FuseSprintLevelSegment StartSegment => _segments[0];

    public FuseSprintLevelSegment NextAfterStartSegment => _segments[1];

    public FuseSprintLevelSegment EndSegment => _segments[^1];

    public IReadOnlyList<FuseSprintLevelSegment> Segments => _segments;

    public FuseSprintBombType InitialPlayerType => _initialPlayerType;

    public Vector3 PlayerStartPosition => _segments.Length > 0 ? _segments[0].OriginPoint.Position : Vector3.Zero;

    public Quaternion PlayerStartRotation => _segments.Length > 1 ? _segments[1].OriginPoint.Rotation : Quaternion.Identity;

    /// <summary>Turns each turn trigger across the bisector of its bend and lowers every second segment a little.</summary>
    public void FinalizeLevel()
    {
        for (var i = 1; i < _segments.Length; i++)
        {
            var angle = Vector3.SignedAngle(_segments[i - 1].Transform.Forward, _segments[i].Transform.Forward, Vector3.Up);
            _segments[i].SetTurnTriggerAngle(-angle / 2);
            if (i % 2 == 1)
                _segments[i].Transform.Position -= new Vector3(0, _zFightSolver, 0);
        }
    }

    /// <summary>An authoring step: removes every segment at once.</summary>
    public void ClearLevel()
    {
        foreach (var segment in GetAllInChildren<FuseSprintLevelSegment>(includeInactive: true))
            DestroyNow(segment.SceneObject);
        _segments = [];
    }

    /// <summary>An authoring step: lays each segment's origin on the end of the one before, the first on the origin.</summary>
    public void SnapSegments()
    {
        for (var i = 0; i < _segments.Length; i++)
            _segments[i].SetPositionUsingOriginPoint(i == 0 ? Vector3.Zero : _segments[i - 1].EndPoint.Position);
    }

    protected override void WhenCreated()
    {
        Stored.Value = this;
        foreach (var segment in _segments)
            segment.EnableTurnTrigger();
        if (_segments.Length > 0)
            _segments[^1].SetAsEndSegment();
        FinalizeLevel();
    }
}
