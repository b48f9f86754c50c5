namespace ZizFramework.Presentation;

/// <summary>Moves a transform, its own by default, to the scene root, keeping where it is.</summary>
public sealed class UnparentEffect : Component
{
    public Transform? TransformToUnparent;

    public void Execute()
    {
        if (TransformToUnparent == null)
            TransformToUnparent = Transform;

        TransformToUnparent.SetParent(null);
    }
}
