namespace ZizEngine.Mechanics;

/// <summary>The current game's physics: its settings here, its queries beside them.</summary>
public static partial class Physics
{
    public static PhysicsWorld World => PhysicsSystem.Current.Main;

    /// <summary>A change wakes every body.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set
        {
            if (value == Gravity || !Finite.Accepts(value.AllFinite, "gravity", null))
                return;

            PhysicsSystem.Current.Gravity = value;
            foreach (var body in Scene.FindAll<Body>())
                body.WakeUp();
        }
    }

    /// <summary>While off, <see cref="World"/> moves only when it is stepped by hand. Fixed updates go on.</summary>
    public static bool StepsAutomatically
    {
        get => PhysicsSystem.Current.StepsAutomatically;
        set => PhysicsSystem.Current.StepsAutomatically = value;
    }

    /// <summary>Whether rays hit a mesh's triangles from behind. Off at first.</summary>
    public static bool RaysHitBackFaces
    {
        get => PhysicsSystem.Current.RaysHitBackFaces;
        set => PhysicsSystem.Current.RaysHitBackFaces = value;
    }

    /// <summary>Whether a query whose trigger mode is <see cref="TriggerMode.Default"/> sees triggers. On at first.</summary>
    public static bool QueriesHitTriggers
    {
        get => PhysicsSystem.Current.QueriesHitTriggers;
        set => PhysicsSystem.Current.QueriesHitTriggers = value;
    }

    /// <summary>Two layers that ignore each other have neither contacts nor trigger notices. At first all layers meet.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => PhysicsSystem.Current.IgnoreLayers(a, b, ignore);

    /// <inheritdoc cref="IgnoreLayers(int, int, bool)"/>
    public static void IgnoreLayers(string a, string b, bool ignore = true) => IgnoreLayers(Layers.Named(a), Layers.Named(b), ignore);

    public static bool LayersMeet(int a, int b) => PhysicsSystem.Current.LayersMeet(a, b);

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => PhysicsSystem.Current.IgnoreColliders(a, b, ignore);

    /// <summary>
    /// Keeps each of these colliders from meeting any other of them, as <see cref="IgnoreCollision"/> would for every pair, but with
    /// nothing to record for each pair: for the limbs of a figure, which a crowd brings in several a second. A collider that is among
    /// such a set already stays in its first one.
    /// </summary>
    public static void IgnoreCollisionsAmong(IReadOnlyList<Collider> colliders) => PhysicsSystem.Current.IgnoreAmong(colliders);
}
