namespace ZizGames.Runner.FuseSprint;

/// <summary>One piece of the track, from its origin point to its end point; its turn trigger lies across its entry.</summary>
public sealed class FuseSprintLevelSegment : Component
{
    public FuseSprintLevelSegmentTrigger _turnTrigger = null!;
    public Transform _originPoint = null!;
    public Transform _endPoint = null!;
    public bool _isEndSegment;

    /// <summary>Where the segment begins; its rotation is the way it runs.</summary>
    public Transform OriginPoint => _originPoint;

    /// <summary>Where it ends; its forward is the way out.</summary>
    public Transform EndPoint => _endPoint;

    public bool IsEndSegment => _isEndSegment;

    public void EnableTurnTrigger()
    {
        if (!_turnTrigger.SceneObject.IsActive)
            _turnTrigger.SceneObject.IsActive = true;
        _turnTrigger.OnEntered.AddListener(OnTurnTriggerEntered);
    }

    public void SetTurnTriggerAngle(float angle) => _turnTrigger.Transform.LocalEulerAngles = new(0, angle, 0);

    public void SetAsEndSegment() => _isEndSegment = true;

    /// <summary>Moves the segment so that its origin point lands on <paramref name="point"/>, level with the ground.</summary>
    public void SetPositionUsingOriginPoint(Vector3 point)
    {
        Transform.Position += point - _originPoint.Position;
        Transform.Position = Transform.Position with { Y = 0 };
    }

    public void SetRotationUsingOriginPoint(Quaternion rotation) => Transform.Rotation = rotation;

    private void OnTurnTriggerEntered(FuseSprintLevelRunner runner) => runner.Turn(this);
}
