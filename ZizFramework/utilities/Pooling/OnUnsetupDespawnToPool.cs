namespace ZizFramework.Utilities;

/// <summary>Returns its object to the pool when the level is torn down.</summary>
public sealed class OnUnsetupDespawnToPool : Component
{
    public bool ReparentToPoolOnDespawn = true;

    public void OnUnsetup(bool isQuitting)
    {
        if (IsActiveAndEnabled)
            Pool.Instance.Despawn(Transform, ReparentToPoolOnDespawn);
    }

    protected override void WhenCreated() => GameplayManager.Instance.OnUnsetup.AddListener(OnUnsetup);

    protected override void WhenDestroyed()
    {
        if (GameplayManager.Instance != null)
            GameplayManager.Instance.OnUnsetup.RemoveListener(OnUnsetup);
    }
}
