/*
 * Filters a hit by layer, raises its event at once and leaves the destruction to a routine.
 * Listeners therefore run while the object still exists, and it lasts until the routine resumes a
 * frame later.
 */
namespace ZizFramework.Presentation;

/// <summary>Destroys its object one frame after something hits it.</summary>
public sealed class CollisionDestroy : Component, ICollisionEnter
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMask = LayerMask.Everything;
    public readonly WiredEvent OnBeforeDestroy = new();

    public void OnCollisionEnter(Collision collision)
    {
        if (!MaskFilter.Passes(UseLayerMaskFilter, LayerMask, collision.Collider))
            return;

        OnBeforeDestroy.Raise();
        StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;
        Destroy(SceneObject);
    }
}
