namespace ZizFramework.Presentation;

/// <summary>Makes a copy of its template, where it stands or at a reference.</summary>
public sealed class InstantiateTrigger : Component
{
    public SceneObject Template = null!;
    public Transform? OptionalParentTransform;

    public void Execute() => Instantiate(Template, Transform.Position, Quaternion.Identity);

    public void Execute(Transform referenceTransform)
    {
        var copy = Instantiate(Template, referenceTransform.Position, referenceTransform.Rotation);
        if (OptionalParentTransform != null)
            copy.Transform.SetParent(OptionalParentTransform);
    }
}
