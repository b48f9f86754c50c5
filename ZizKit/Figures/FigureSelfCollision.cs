namespace ZizKit.Figures;

/// <summary>Keeps the colliders at and below its object from colliding with each other, so that a ragdoll's limbs pass through its trunk.</summary>
public sealed class FigureSelfCollision : Component
{
    [NotCloned] private readonly List<Collider> _colliders = [];

    protected override void WhenCreated()
    {
        _colliders.Clear();
        SceneObject.CollectInChildren(_colliders, includeInactive: true);
        for (var a = 0; a < _colliders.Count; a++)
        {
            for (var b = a + 1; b < _colliders.Count; b++)
                Physics.IgnoreCollision(_colliders[a], _colliders[b]);
        }
    }
}
