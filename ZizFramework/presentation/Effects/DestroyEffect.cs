namespace ZizFramework.Presentation;

/// <summary>Destroys its own object or another, at the end of the frame.</summary>
public sealed class DestroyEffect : Component
{
    public void DestroyThisEntity() => Destroy(SceneObject);

    public void DestroyCustomEntity(SceneObject entity) => Destroy(entity);
}
