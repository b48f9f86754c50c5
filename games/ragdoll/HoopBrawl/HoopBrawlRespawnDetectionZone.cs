namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A trigger under the arena that reports every body falling into it.</summary>
public sealed class HoopBrawlRespawnDetectionZone : Component, ITriggerEnter
{
    public readonly SafeEvent<Body> OnRigidbodyEnter = new();

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Body;
        if (body != null)
            OnRigidbodyEnter.Invoke(body);
    }
}
