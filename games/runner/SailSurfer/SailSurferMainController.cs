/*
 * Spawns the rider and wires it to the scene's shared controllers, which hold references into that
 * instance. The kite controller moves the rider's kite transform, and the rider reads that
 * transform's sideways position to steer. Stop halts the rider but keeps it in the scene; Unsetup
 * destroys it and clears the references.
 */
namespace ZizGames.Runner.SailSurfer;

/// <summary>Puts the rider at the start of each level's track and hangs the camera, the kite, the scenery and the dolphin on it.</summary>
public sealed class SailSurferMainController : GameplayBehaviourBase
{
    /// <summary>Its root holds a <see cref="SailSurferPlayerController"/>.</summary>
    public SceneObject PlayerTemplate = null!;

    public Transform PlayerSpawnPointTransform = null!;
    public FollowTargetTransformController FollowTargetController = null!;
    public SailSurferKiteController KiteController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public PositionBasedSpawnerBehaviour PositionBasedSpawnerBehaviour = null!;
    public SailSurferDolphinController? DolphinController;

    /// <summary>A frame after set-up.</summary>
    public readonly WiredEvent OnSetup = new();

    public SceneObject? PlayerInstance;
    public SailSurferPlayerController? PlayerController;

    public override void Setup()
    {
        PlayerInstance = Instantiate(PlayerTemplate, PlayerSpawnPointTransform.Position, Quaternion.Identity);
        var rider = PlayerController = PlayerInstance.Get<SailSurferPlayerController>()!;
        FollowTargetController.Target = rider.PlayerTransform;
        KiteController.PlayerTransform = rider.PlayerTransform;
        KiteController.KiteTransform = rider.KiteOffsetTransform;
        KiteController.KiteVisualRootTransform = rider.KiteVisualRootTransform;
        rider.KiteController = KiteController;
        // The rider compares its z with this copy on each physics step and wins on reaching it.
        // Left at the default 0, a rider starting at z 0 would win on its first step.
        rider.FinishLineZPosition = LevelController.FinishLineTransform.Position.Z;
        // Opens the gate in the rider's FixedUpdate, which reads the kite controller and finish
        // line, so both are assigned first.
        rider.CanMove = true;
        StartRoutine(FrameAfterSetupCRT());
        PositionBasedSpawnerBehaviour.TargetTransform = rider.PlayerTransform;
        if (DolphinController != null)
            DolphinController.Player = rider;
    }

    public override void Stop()
    {
        base.Stop();
        if (PlayerController != null)
            PlayerController.CanMove = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Cancels a pending OnSetup, so its listeners aren't called for a rider already destroyed.
        StopRoutine(nameof(FrameAfterSetupCRT));
        if (PlayerInstance != null)
            Destroy(PlayerInstance);
        PlayerInstance = null;
        PlayerController = null;
    }

    private IEnumerator<Wait> FrameAfterSetupCRT()
    {
        yield return Wait.Frame;
        OnSetup.Raise();
    }
}
