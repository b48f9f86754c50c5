namespace ZizFramework.Utilities;

/// <summary>Finding and adding components.</summary>
public static class MonoUtilityZiz
{
    /// <summary>The first one on any of the objects or their descendants, inactive ones included.</summary>
    public static T? FindComponentInObjects<T>(this IEnumerable<SceneObject> objects)
        where T : class => objects.Select(obj => obj.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found != null);

    public static T GetOrAddComponent<T>(this SceneObject o)
        where T : Component, new() => o.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component t)
        where T : Component, new() => t.SceneObject.GetOrAddComponent<T>();
}
