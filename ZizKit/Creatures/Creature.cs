namespace ZizKit.Creatures;

/// <summary>The kinds of body that a <see cref="Rig"/> builds.</summary>
public enum BodyPlan
{
    FourLegged,
    TwoLegged,
    Winged,
    Legless,
    Blob,
}

/// <summary>
/// An animal or monster of rigid parts on named <see cref="CreatureBones"/>, with an animator in the states that every plan shares:
/// Idle, Move ("Speed" scales it; while the bool "IsWalking" holds, an idle creature moves in the state "Walking"), Attack, Hit (also "Damage"), Die and Eat, each played
/// in the way of its kind (a flap for a wing, a swim or slither for a legless body, a hop for a blob). Made in one call by
/// <see cref="Bestiary"/>: <c>var cat = parent.Cat(Colors.Orange);</c>. It stands on its origin facing +z; a flyer and a swimmer float
/// round theirs.
/// </summary>
public sealed class Creature : Component
{
    public Animator Animator = null!;
    public SimpleAnimationController Animations = null!;
    public BodyPlan Plan;

    /// <summary>The measurements that its bones were laid out by: a <see cref="FourLeggedBody"/>, <see cref="WingedBody"/> and so on.</summary>
    public object Measurements = null!;

    /// <summary>The clips of its states, shared with every creature of its make.</summary>
    public Motions Motions = null!;

    /// <summary>The trunk, parent of the other bones.</summary>
    public Transform Trunk = null!;

    /// <summary>The head, or the trunk for a creature without one.</summary>
    public Transform Head = null!;

    /// <summary>How large it is against its own make, 1 for as made; it scales the creature's object.</summary>
    public float Size
    {
        get => Transform.LocalScale.Y;
        set => Transform.LocalScale = new Vector3(MathF.Max(value, 0.01f));
    }

    /// <summary>The bone of that name (see <see cref="CreatureBones"/>).</summary>
    public SceneObject Bone(string name)
    {
        var bone = TryBone(name);
        return bone != null ? bone : throw new ArgumentException($"The creature has no bone \"{name}\".", nameof(name));
    }

    public SceneObject? TryBone(string name)
    {
        var bone = Transform.FindDescendant(name);
        return bone != null ? bone.SceneObject : null;
    }

    /// <summary>The box round everything it shows, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var renderer in SceneObject.GetAllInChildren<Renderer>())
                all = all is { } some ? some.Including(renderer.Bounds) : renderer.Bounds;
            return all ?? new Bounds(Transform.Position, Vector3.Zero);
        }
    }
}
