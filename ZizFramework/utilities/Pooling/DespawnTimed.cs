namespace ZizFramework.Utilities;

/// <summary>Returns its object to the pool after a while.</summary>
public sealed class DespawnTimed : TimedRemovalBase
{
    /// <summary>The pooled instance: this object or an ancestor of it.</summary>
    public Transform MyTransform = null!;

    public bool UseUnscaledTime;

    protected override bool CountsRealTime => UseUnscaledTime;

    public override void DestroyCustom() => Pool.Instance.Despawn(MyTransform, reparentToPool: false);

    protected override void OnAdded() => FillFromSelf(ref MyTransform);
}
