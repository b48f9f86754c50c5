namespace ZizGames.Runner.StillFrame;

/// <summary>Puts the walker at the start of each level's track and hangs the camera and the scenery on it.</summary>
public sealed class StillFrameMainController : GameplayBehaviourBase
{
    /// <summary>Its root holds a <see cref="StillFramePlayerController"/>.</summary>
    public SceneObject PlayerTemplate = null!;

    public Transform PlayerSpawnPointTransform = null!;
    public FollowTargetTransformController FollowTargetController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;

    /// <summary>Spawns the scenery ahead of the walker.</summary>
    public PositionBasedSpawnerBehaviour PositionBasedSpawnerBehaviour = null!;

    public SceneObject? PlayerInstance;
    public StillFramePlayerController? PlayerController;

    public override void Setup()
    {
        PlayerInstance = Instantiate(PlayerTemplate, PlayerSpawnPointTransform.Position, Quaternion.Identity);
        var walker = PlayerInstance.Get<StillFramePlayerController>()!;
        PlayerController = walker;
        FollowTargetController.Target = walker.PlayerTransform;
        walker.FinishLineZPosition = LevelController.FinishLineTransform.Position.Z;
        walker.CanMove = true;
        PositionBasedSpawnerBehaviour.TargetTransform = walker.PlayerTransform;
    }

    public override void Stop()
    {
        if (PlayerController != null)
            PlayerController.CanMove = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (PlayerInstance != null)
            Destroy(PlayerInstance);
        PlayerInstance = null;
        PlayerController = null;
    }
}
