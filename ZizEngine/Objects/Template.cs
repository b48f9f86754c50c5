namespace ZizEngine.Objects;

/// <summary>Makes inert object trees for <see cref="Entity.Instantiate{T}(T, Transform)"/> to clone.</summary>
public static class Template
{
    public static SceneObject Of(string name, Action<SceneObject> build)
    {
        var root = Empty(name);
        build(root);
        return root;
    }

    /// <summary>A template held by whatever <paramref name="build"/> returns, usually its main component.</summary>
    public static T Of<T>(string name, Func<SceneObject, T> build) => build(Empty(name));

    public static SceneObject Empty(string name) => new(name, null, isTemplate: true);
}
