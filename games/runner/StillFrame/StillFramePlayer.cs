namespace ZizGames.Runner.StillFrame;

/// <summary>On the walker's collider: tells of everything it bumps into and every trigger it walks into.</summary>
public sealed class StillFramePlayer : Component, ICollisionEnter, ITriggerEnter
{
    public readonly SafeEvent<Collision> CollisionEnteredEvent = new();
    public readonly SafeEvent<Collider> TriggerEnteredEvent = new();

    public void OnCollisionEnter(Collision collision) => CollisionEnteredEvent.Invoke(collision);

    public void OnTriggerEnter(Collider other) => TriggerEnteredEvent.Invoke(other);
}
