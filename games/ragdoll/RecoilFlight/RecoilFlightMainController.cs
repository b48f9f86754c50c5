namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>Spawns the gunner at the start of the cave, points the camera at it and, a frame later, lets it fire.</summary>
public sealed class RecoilFlightMainController : GameplayBehaviourBase
{
    public RecoilFlightPlayerController PlayerTemplate = null!;
    public Transform SpawnTransform = null!;
    public FollowTargetTransformController FollowTargetTransformController = null!;

    /// <summary>Set up before this, for its finish line.</summary>
    public GenericStraightRunnerLevelController LevelController = null!;

    public RecoilFlightPlayerController? PlayerInstance;

    /// <summary>The share of the usual pace at which the gunner of this canyon flies; see <see cref="RecoilFlightPlayerController.Pace"/>.</summary>
    public float Pace = 1;

    public override void Setup()
    {
        var gunner = Instantiate(PlayerTemplate, SpawnTransform.Position, Quaternion.Identity);
        PlayerInstance = gunner;
        gunner.Pace = Pace;
        FollowTargetTransformController.Target = gunner.CameraTargetTransform;

        gunner.StartZPosition = SpawnTransform.Position.Z;
        gunner.FinishLineZPosition = LevelController.FinishLineTransform.Position.Z;
        gunner.CurrentBulletCount = gunner.InitialBulletCount;
        gunner.CanApplyInvisible = true;
        gunner.UpdateCurrentProgress();
        StartRoutine(CRT());
    }

    public override void Stop()
    {
        if (PlayerInstance != null)
            PlayerInstance.CanFire = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        FollowTargetTransformController.Target = null;
        FollowTargetTransformController.CameraTransform.Position = Vector3.Zero;
        if (PlayerInstance != null)
        {
            // Taken out of the world at once: destroying waits for the frame's end, and the rock is already drawn anew for the next
            // run, so a body left lying in it would touch it again and lose the new run before it began.
            PlayerInstance.CanApplyInvisible = false;
            TakeOutOfPlay(PlayerInstance.SceneObject);
        }

        PlayerInstance = null;
    }

    /// <summary>Arms the gun a frame after set-up, so that the tap that began the level does not fire.</summary>
    public IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;
        if (PlayerInstance != null)
            PlayerInstance.CanFire = true;
    }
}
