namespace ZizFramework.Presentation;

/// <summary>Sends whatever spawned thing enters it back to its spawner.</summary>
public sealed class TriggerEnterDespawnDespawnable : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out IDespawnable? despawnable))
            despawnable.ExecuteDespawn();
    }
}
