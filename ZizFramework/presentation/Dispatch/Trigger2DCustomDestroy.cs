namespace ZizFramework.Presentation;

/// <summary>Has whatever enters it in the flat world remove itself in its own way.</summary>
public sealed class Trigger2DCustomDestroy : Component, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetInParents(out ICustomDestroy? destroyable))
            destroyable.CustomDestroy(false);
    }
}
