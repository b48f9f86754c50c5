namespace ZizKit.Figures;

/// <summary>Keeps the colliders at and below its object from colliding with each other, so that a ragdoll's limbs pass through its trunk.</summary>
public sealed class FigureSelfCollision : Component
{
    [NotCloned] private readonly List<Collider> _colliders = [];

    protected override void WhenCreated()
    {
        _colliders.Clear();
        SceneObject.CollectInChildren(_colliders, includeInactive: true);
        Physics.IgnoreCollisionsAmong(_colliders);
    }
}
