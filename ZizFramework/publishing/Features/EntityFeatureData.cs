namespace ZizFramework.Publishing;

/// <summary>Objects to switch on and off for one feature value.</summary>
public sealed class EntityFeatureData
{
    public List<SceneObject> EntitiesToActivateList = [];

    public List<SceneObject> EntitiesToDeactivateList = [];
}
