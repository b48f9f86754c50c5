namespace ZizEngine.Objects;

/// <summary>Everything in the running game. Searches go in authoring order, see clones at once and never see templates.</summary>
public static class Scene
{
    public static int ObjectCount => World.ObjectCount;

    /// <summary>True while scene code is building and hooks are held back: editing, as opposed to playing.</summary>
    public static bool IsComposing => World.IsComposing;

    private static World World => Engine.Current.World;

    /// <summary>The first component of that class, base class or interface on an active object, enabled or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => World.Index.First<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Refills a list of the caller's.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false) where T : class => World.Index.Collect(found, includeInactive);

    /// <summary>The scene's one component of that class: searched for once, and again only if that one is destroyed.</summary>
    public static T? Single<T>() where T : Component
    {
        ref var known = ref Singleton<T>.Known.Value;
        return known != null ? known : known = Find<T>();
    }

    /// <summary>Makes this the component that <see cref="Single{T}"/> gives.</summary>
    public static void SetSingle<T>(T? component) where T : Component => Singleton<T>.Known.Value = component;

    public static SceneObject? FindNamed(string name) => FindAll<Transform>().Find(each => each.SceneObject.Name == name)?.SceneObject;

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static List<SceneObject> FindAllTagged(string tag) => [.. FindAll<Transform>().Select(each => each.SceneObject).Where(each => each.Tag == tag)];

    /// <summary>The objects without a parent, active or not, in authoring order.</summary>
    public static List<SceneObject> RootObjects()
    {
        var roots = new List<SceneObject>();
        foreach (var transform in FindAll<Transform>(includeInactive: true))
        {
            if (transform.Parent is null)
                roots.Add(transform.SceneObject);
        }

        return roots;
    }

    /// <summary>Builds objects in a running scene as at a load: no hook runs until all of them are complete.</summary>
    public static void Compose(Action compose) => World.Compose(compose);

    /// <summary>Replaces the scene before the next frame; see <see cref="Engine.Load"/>.</summary>
    public static void Load(Action compose) => Engine.Current.LoadNextFrame(compose);

    private static class Singleton<T> where T : Component
    {
        public static readonly SceneLocal<T?> Known = new();
    }
}
