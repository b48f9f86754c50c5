/*
 * Clones an asset by copying its fields, or a whole tree of scene objects in two passes. For a
 * tree, ListTree collects the originals and MakeTwin gives each object and component a twin; only
 * then are component fields copied, with Remap turning references inside the tree into references
 * to twins. The twins hang on the originals themselves and Copies holds the records, so Reset has
 * to run after a clone even when it throws.
 */
namespace ZizEngine.Objects;

/// <summary>Clones an object tree: first its bare objects and components, then their fields, which by then can all be remapped.</summary>
internal sealed class Cloner : EngineSystem
{
    private const string Suffix = "(Clone)";

    private readonly List<SceneObject> _originals = [];

    /// <summary>The records copied so far, so that one referred to twice is one record in the clone too.</summary>
    public Dictionary<object, object> Copies { get; } = new(ReferenceEqualityComparer.Instance);

    public static T Clone<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) where T : Entity
    {
        if (original == null)
            throw new ArgumentNullException(nameof(original), "There is nothing to instantiate: it is unset or destroyed.");

        // Constructors of components may clone too, so a cloner in use is not shared.
        var shared = Engine.Current.System<Cloner>();
        var cloner = shared._originals.Count == 0 ? shared : new Cloner();
        var world = Engine.Current.World;
        world.BeginComposing();
        try
        {
            // The test on the parent turns a transform that merely compares equal to null into a
            // real null. MakeTwin needs that, since its ?. ignores overloaded equality.
            return (T)(original is Asset ? cloner.CloneAsset(original) : cloner.CloneTree(original, parent == null ? null : parent, pose));
        }
        finally
        {
            cloner.Reset();
            world.EndComposing();
        }
    }

    /// <summary>The counterpart of something inside the tree that is being cloned; anything else as it is.</summary>
    public static object Remap(object value) => value switch
    {
        Component { Twin: { } twin } => twin,
        SceneObject { Twin: { } twin } => twin,
        _ => value,
    };

    /// <summary>
    /// The name is copied like any other field, so a cloned asset gets no suffix.
    /// </summary>
    private object CloneAsset(Entity original)
    {
        var copier = FieldCopier.For(original.GetType());
        var copy = copier.Create();
        copier.CopyFields(original, copy, this);
        return copy;
    }

    private object CloneTree(Entity original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        // A component is cloned along with its whole object and the children below; the return
        // then picks out that component's twin.
        var source = original as SceneObject ?? ((Component)original).SceneObject;
        ListTree(source);
        var root = MakeTwin(source, source.CloneName(Suffix), parent);
        // ListTree puts parents before their children, so index 0 is the root and each later
        // object finds its parent's twin already made.
        for (var i = 1; i < _originals.Count; i++)
            MakeTwin(_originals[i], _originals[i].Name, _originals[i].Transform.Parent!.SceneObject.Twin!.Transform);

        foreach (var sceneObject in _originals)
        {
            // Index 0 is the transform, whose pose MakeTwin has copied already.
            foreach (var component in sceneObject.Components[1..])
                component.Class.Copier.CopyFields(component, component.Twin!, this);
        }

        if (pose is var (position, rotation))
            root.Transform.SetPose(position, rotation);
        return Remap(original);
    }

    private void ListTree(SceneObject original)
    {
        _originals.Add(original);
        foreach (var child in original.Transform.ChildSpan)
            ListTree(child.SceneObject);
    }

    private static SceneObject MakeTwin(SceneObject original, string name, Transform? parent)
    {
        var components = original.Components;
        var twins = new Component[components.Length];
        // The constructor receives the array before the loop below fills it. The twin is a
        // template only if its new parent is one, whatever the original was.
        var twin = original.Twin = new SceneObject(name, parent, parent?.SceneObject.IsTemplate ?? false, twins);
        twin.Transform.CopyPoseFrom(original.Transform);
        components[0].Twin = twin.Transform;
        for (var i = 1; i < twins.Length; i++)
        {
            twins[i] = components[i].Twin = (Component)components[i].Class.Copier.Create();
            twins[i].CopyEnabledFrom(components[i]);
        }

        twin.AttachTwinsOf(original, twins);
        return twin;
    }

    private void Reset()
    {
        foreach (var original in _originals)
        {
            original.Twin = null;
            foreach (var component in original.Components)
                component.Twin = null;
        }

        _originals.Clear();
        Copies.Clear();
    }
}
