/*
 * Owns the player's runner from Setup to Unsetup and links it to the input, the follower and the
 * camera rig. Drag events become sideways moves of the runner, while its cube count sets a target
 * z that CustomUpdate eases the rig towards. The input listeners live as long as this component,
 * not as long as a level, so the drag handlers check for active gameplay and a runner themselves.
 */
namespace ZizGames.Runner.PileClash;

/// <summary>Spawns the player's runner for each level, steers it by the drag, and pulls the camera back as its column grows.</summary>
public sealed class PileClashMainController : GameplayBehaviourBaseUpdateable
{
    public PileClashEntityController PlayerTemplate = null!;
    public FollowTargetTransformController FollowTargetController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public Transform StartTransform = null!;

    /// <summary>A rig between the follower and the camera, moved along its own z.</summary>
    public Transform CameraTransform = null!;

    /// <summary>Rig z per cube above the first.</summary>
    public float CameraZOffsetPerStack = 1;

    public float CameraZTransformTarget;

    /// <summary>Approach rate of the rig, per second.</summary>
    public float CameraZLerpFactor = 5;

    /// <summary>
    /// Null before Setup and again after Unsetup.
    /// </summary>
    public PileClashEntityController? PlayerInstance;

    public override void Setup()
    {
        base.Setup();
        PlayerInstance = Instantiate(PlayerTemplate, StartTransform.Position, StartTransform.Rotation);
        FollowTargetController.FollowMode = FollowTargetTransformController.FollowType.Z;
        FollowTargetController.Target = PlayerInstance.InitialFollowTransform;
        PlayerInstance.Setup(LevelController.FinishLineTransform.Position.Z, 0);
        // Added after the runner's own Setup, so a count raised inside that call would not move
        // the camera target.
        PlayerInstance.OnCurrentStackItemCountChanged.AddListener(OnStackCountChanged);
        CameraZTransformTarget = 0;
        CameraTransform.LocalPosition = Vector3.Zero;
    }

    public override void CustomUpdate()
    {
        var local = CameraTransform.LocalPosition;
        // Closes a share of the remaining gap each update: at rate 5 and a 0.02 s step, a tenth of
        // it. The rig therefore slows as it nears the target.
        CameraTransform.LocalPosition = local with { Z = Maths.Lerp(local.Z, CameraZTransformTarget, Time.Delta * CameraZLerpFactor) };
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        // The check lets Unsetup run without a spawned runner, or twice.
        if (PlayerInstance != null)
            TakeOutOfPlay(PlayerInstance.SceneObject);
        PlayerInstance = null;
        PileClashCubePickup.DestroyAllReferences();
    }

    public void OnDragChangedDeltaFromLastMove(Vector3 delta)
    {
        // Dividing by the screen width makes steering depend on the share of the screen dragged:
        // 108 pixels on a 1080 wide screen pass 0.1.
        if (GameplayManager.Instance.IsInGameplay && PlayerInstance != null)
            PlayerInstance.MoveDeltaXLocal(delta.X / Screen.Width);
    }

    public void OnDragReleased()
    {
        if (GameplayManager.Instance.IsInGameplay && PlayerInstance != null)
            PlayerInstance.MoveDeltaXLocal(0);
    }

    protected override void WhenCreated()
    {
        InputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);
        InputController.OnDragReleased.AddListener(OnDragReleased);
    }

    protected override void WhenDestroyed()
    {
        // The input controller may already be gone at teardown, and its events with it.
        if (InputController == null)
            return;

        InputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
        InputController.OnDragReleased.RemoveListener(OnDragReleased);
    }

    /// <summary>
    /// With 1 per cube, a column of 4 gives 3; columns of 1 or 0 both give 0, so the target never
    /// turns negative.
    /// </summary>
    private void OnStackCountChanged(int count) => CameraZTransformTarget = CameraZOffsetPerStack * Math.Max(count - 1, 0);
}
