namespace ZizFramework.Utilities;

/// <summary>Told when the pool has handed out its object, or an ancestor of it, and made it active.</summary>
public interface ISpawned
{
    void OnSpawned();
}
