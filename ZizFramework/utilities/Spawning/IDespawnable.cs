namespace ZizFramework.Utilities;

/// <summary>A spawned object that can have itself removed by whoever spawned it.</summary>
public interface IDespawnable
{
    void Setup(Action<SceneObject>? despawnAction);

    /// <summary>Calls the stored action, if any, with its own object.</summary>
    void ExecuteDespawn();
}
