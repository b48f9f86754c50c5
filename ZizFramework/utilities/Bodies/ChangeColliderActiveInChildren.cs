namespace ZizFramework.Utilities;

/// <summary>Switches the colliders of its object and its active descendants.</summary>
public sealed class ChangeColliderActiveInChildren : Component
{
    public void SetAllCollidersEnabled(bool value)
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Enabled = value;
    }

    public void EnableAllColliders() => SetAllCollidersEnabled(true);

    public void DisableAllColliders() => SetAllCollidersEnabled(false);
}
