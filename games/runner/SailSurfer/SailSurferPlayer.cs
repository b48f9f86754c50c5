/*
 * Relays the engine's collision and trigger callbacks as events; SailSurferPlayerController
 * listens to the trigger event and decides whether an obstacle, ramp or coin was met.
 */
namespace ZizGames.Runner.SailSurfer;

/// <summary>On the rider's collider: passes on everything it meets.</summary>
public sealed class SailSurferPlayer : Component, ICollisionEnter, ITriggerEnter
{
    public readonly SafeEvent<Collision> CollisionEnteredEvent = new();
    public readonly SafeEvent<Collider> TriggerEnteredEvent = new();

    public void OnCollisionEnter(Collision collision) => CollisionEnteredEvent.Invoke(collision);

    public void OnTriggerEnter(Collider other) => TriggerEnteredEvent.Invoke(other);
}
