namespace ZizFramework.Presentation;

/// <summary>Has whatever enters it remove itself in its own way.</summary>
public sealed class Trigger3DCustomDestroy : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out ICustomDestroy? destroyable))
            destroyable.CustomDestroy(false);
    }
}
