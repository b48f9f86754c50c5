namespace ZizFramework.Presentation;

/// <summary>Leaves a copy of its template where it was destroyed.</summary>
public sealed class InstantiateWhenDestroyed : Component
{
    public SceneObject? Template;

    protected override void WhenDestroyed()
    {
        if (Template != null)
            Instantiate(Template, Transform.Position, Quaternion.Identity);
    }
}
