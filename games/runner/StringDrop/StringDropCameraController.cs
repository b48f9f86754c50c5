namespace ZizGames.Runner.StringDrop;

/// <summary>Stands exactly where the walker is; the camera under it keeps its own offset.</summary>
public sealed class StringDropCameraController : GameplayBehaviourBaseUpdateable
{
    public Transform? FollowTransform;

    private Transform _transform = null!;

    public override void CustomUpdate()
    {
        if (FollowTransform != null)
            _transform.Position = FollowTransform.Position;
    }

    protected override void WhenCreated() => _transform = Transform;
}
