/*
 * Ends the level as won once the runner enters the trigger, then brings it to a halt.
 */
namespace ZizGames.Runner.GaleDash;

/// <summary>The finish: the runner that reaches it wins the level.</summary>
public sealed class GaleDashGameWon : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !other.SceneObject.TryGet(out GaleDashPlayerController? player))
            return;

        GameplayManager.Instance.GameWon();
        // The runner's physics step drives it only while running or in a sling, so this keeps the
        // velocity zeroed below from being overwritten.
        player.CurrentState = GaleDashPlayerController.StateType.Finished;
        player.AnimationController.Victory();
        if (player.MainRigidbody != null)
            player.MainRigidbody.Velocity = Vector3.Zero;
    }
}
