namespace ZizFramework.Utilities;

/// <summary>Makes one copy of a template on request.</summary>
public sealed class SpawnObjectBehaviour : Component
{
    public SceneObject? TemplateToInstantiate;

    /// <summary>The copy's parent. Without one, the copy stands as the template does.</summary>
    public Transform? RootTransform;

    public Vector3 PositionOffset;

    /// <summary>When off, the offset is a world position.</summary>
    public bool IsPositionOffsetLocal = true;

    public void Execute()
    {
        if (TemplateToInstantiate == null)
        {
            Log.Error("Template to instantiate is null", this);
        }
        else if (RootTransform == null)
        {
            Instantiate(TemplateToInstantiate);
        }
        else
        {
            var position = IsPositionOffsetLocal ? RootTransform.TransformPoint(PositionOffset) : PositionOffset;
            Instantiate(TemplateToInstantiate, position, Quaternion.Identity, RootTransform);
        }
    }
}
