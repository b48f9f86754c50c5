/*
 * Runs the balloon through one level. Setup creates it and starts it moving, Stop halts it but
 * leaves it in the scene, and Unsetup destroys it along with leftover bullets. Input listeners
 * last as long as the controller itself, so the press and release handlers check PlayerInstance,
 * which is null between levels.
 */
namespace ZizGames.Runner.PuffGlider;

/// <summary>Puts the balloon at the start of each level's lane, hangs the camera on it and has it suck in while the player holds on.</summary>
public sealed class PuffGliderMainController : GameplayBehaviourBase
{
    /// <summary>Its root holds a <see cref="PuffGliderPlayerController"/>.</summary>
    public PuffGliderPlayerController PlayerTemplate = null!;

    public Transform SpawnPositionTransform = null!;
    public FollowTargetTransformController FollowTargetTransformController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public PuffGliderPlayerController? PlayerInstance;

    public override void Setup()
    {
        PlayerInstance = Instantiate(PlayerTemplate, SpawnPositionTransform.Position, Quaternion.Identity);
        // The z is copied once, so the finish line must already stand in its place when Setup
        // runs; moving it later would not reach the balloon.
        PlayerInstance.FinishLineZPosition = LevelController.FinishLineTransform.Position.Z;
        FollowTargetTransformController.Target = PlayerInstance.Body.Transform;
        PlayerInstance.IsMoving = true;
    }

    public override void Stop()
    {
        if (PlayerInstance != null)
        {
            PlayerInstance.IsMoving = false;
            PlayerInstance.SetInflatingState(PuffGliderPlayerController.InflatingStateType.Still);
        }

        base.Stop();
    }

    /// <summary>Takes the balloon away, and the bullets that missed and are still flying.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        // No list of fired bullets is kept here, so the scene is searched for them.
        foreach (var bullet in Scene.FindAll<PuffGliderBullet>())
            Destroy(bullet.SceneObject);
        if (PlayerInstance != null)
            Destroy(PlayerInstance.SceneObject);
        // Clearing the reference makes presses and releases do nothing until the next Setup.
        PlayerInstance = null;
    }

    protected override void WhenCreated()
    {
        InputController.OnDragPressed.AddListener(OnPressed);
        InputController.OnDragReleased.AddListener(OnReleased);
    }

    protected override void WhenDestroyed()
    {
        // The input controller may already be gone at tear-down, and then there is nothing to
        // unsubscribe from.
        if (InputController == null)
            return;

        InputController.OnDragPressed.RemoveListener(OnPressed);
        InputController.OnDragReleased.RemoveListener(OnReleased);
    }

    private void OnPressed(Vector3 position)
    {
        if (PlayerInstance != null)
            PlayerInstance.SetInflatingState(PuffGliderPlayerController.InflatingStateType.Inflating);
    }

    /// <summary>
    /// Letting go switches to Deflating, whereas Stop sets Still, so a release and the end of a run
    /// leave the balloon in different states.
    /// </summary>
    private void OnReleased()
    {
        if (PlayerInstance != null)
            PlayerInstance.SetInflatingState(PuffGliderPlayerController.InflatingStateType.Deflating);
    }
}
