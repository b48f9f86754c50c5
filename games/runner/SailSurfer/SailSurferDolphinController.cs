/*
 * Spawns a dolphin beside the rider and turns the rider's jump and pickup events into leaps and
 * rolls. SailSurferMainController.Setup assigns Player, so it has to run before this Setup, which
 * otherwise returns without a dolphin. Unsetup detaches the listeners, then destroys the dolphin.
 */
namespace ZizGames.Runner.SailSurfer;

/// <summary>Brings the dolphin in beside the rider for each level and has it answer the rider's ramps and coins.</summary>
public sealed class SailSurferDolphinController : GameplayBehaviourBase
{
    public SceneObject DolphinTemplate = null!;

    /// <summary>Across from the rider, in x.</summary>
    public float XOffset = -4;

    public SceneObject? DolphinInstance;
    public SailSurferDolphin? DolphinInstanceComponent;
    public SailSurferPlayerController? Player;

    public override void Setup()
    {
        if (Player == null)
            return;

        var at = Player.PlayerTransform.Position;
        // With the rider at x 0 the dolphin starts at x -4. Its own Update then copies just the
        // rider's z, leaving x and y alone.
        DolphinInstance = Instantiate(DolphinTemplate, new Vector3(at.X + XOffset, at.Y, at.Z), Quaternion.Identity, Transform);
        var dolphin = DolphinInstanceComponent = DolphinInstance.Get<SailSurferDolphin>()!;
        dolphin.TargetTransform = Player.PlayerTransform;
        Player.OnJumpStart.AddListener(OnJumpStartListener);
        Player.OnPickup.AddListener(OnPickupListener);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (Player != null)
        {
            Player.OnJumpStart.RemoveListener(OnJumpStartListener);
            Player.OnPickup.RemoveListener(OnPickupListener);
        }

        if (DolphinInstance != null)
            Destroy(DolphinInstance);
        DolphinInstance = null;
        DolphinInstanceComponent = null;
    }

    public void OnJumpStartListener()
    {
        if (DolphinInstanceComponent != null)
            DolphinInstanceComponent.Jump();
    }

    /// <summary>
    /// Spin acts only while the dolphin swims, so a coin taken during a leap or a roll adds
    /// nothing.
    /// </summary>
    public void OnPickupListener()
    {
        if (DolphinInstanceComponent != null)
            DolphinInstanceComponent.Spin();
    }
}
