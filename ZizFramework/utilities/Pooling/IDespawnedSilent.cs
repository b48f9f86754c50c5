namespace ZizFramework.Utilities;

/// <summary>Told instead of <see cref="IDespawned"/> when the despawn is to pass without effects.</summary>
public interface IDespawnedSilent
{
    void OnDespawnedSilent();
}
