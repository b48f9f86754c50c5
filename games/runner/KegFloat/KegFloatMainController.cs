/*
 * Wires a newly spawned raft to the camera, the clouds and the level's finish line, then leaves
 * drifting, sinking, winning and losing to the raft's own update.
 */
namespace ZizGames.Runner.KegFloat;

/// <summary>Spawns the raft of barrels for each level and steers it by the player's sideways drags.</summary>
public sealed class KegFloatMainController : SideSteeredRunnerController<KegFloatPlayerController>
{
    public KegFloatPlayerController Template = null!;
    public Transform PlayerSpawnPosition = null!;
    public FollowTargetTransformController FollowController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public PositionBasedSpawnerBehaviour CloudSpawner = null!;

    public KegFloatPlayerController? PlayerInstance;

    protected override GameplayBehaviourInputManagerDraggable SteeringInput => InputController;

    protected override KegFloatPlayerController? Runner { get => PlayerInstance; set => PlayerInstance = value; }

    public override void Setup()
    {
        var raft = SpawnRunner(Template, PlayerSpawnPosition.Position);
        // The camera follows the rider because he rises and sinks with the stack, while the raft's
        // root keeps its height.
        FollowController.Target = raft.HumanoidRootTransform;
        CloudSpawner.TargetTransform = raft.MainBottomTransform;
        // Stores the finish line's Z and sets CanUpdate, without which drags are ignored; by
        // default the drift then waits for the first drag.
        raft.Setup(LevelController);
    }

    public override void Unsetup(bool isQuittingGameplay) => DestroyRunner();
}
