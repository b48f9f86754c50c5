namespace ZizFramework.Utilities;

/// <summary>Told, while still active, that its object or an ancestor of it is going back to the pool.</summary>
public interface IDespawned
{
    void OnDespawned();
}
