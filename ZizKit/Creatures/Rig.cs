namespace ZizKit.Creatures;

/// <summary>
/// Builds a creature: named bones below one root, the kit's shapes dressed on them, and an animator whose clips name those bones.
/// A body plan (<see cref="FourLeggedBody"/>, <see cref="WingedBody"/>, <see cref="LeglessBody"/>, <see cref="BlobBody"/>) lays out the
/// bones from its measurements and makes the clips to fit them; what each bone looks like is the creature's own:
/// <code>
/// var rig = body.Skeleton(parent, "Cat");
/// rig.Dress(CreatureBones.Head, Model.Of(("CatHead", fur), m => m.Add(Shapes.Sphere(0.17f), fur)));
/// return rig.Finish(BodyPlan.FourLegged, body, body.Motions);
/// </code>
/// </summary>
public sealed class Rig
{
    private readonly Dictionary<string, SceneObject> _bones = [];

    public Rig(SceneObject parent, string name) => Root = parent.Child(name);

    /// <summary>The creature's own object, which holds the animator; it is no bone.</summary>
    public SceneObject Root { get; }

    public IReadOnlyCollection<string> BoneNames => _bones.Keys;

    public SceneObject this[string bone] =>
        _bones.TryGetValue(bone, out var found) ? found : throw new ArgumentException($"The rig has no bone \"{bone}\".", nameof(bone));

    public bool Has(string bone) => _bones.ContainsKey(bone);

    /// <summary>A bone at that place and rest turn on its parent, or on the root without one.</summary>
    public SceneObject Bone(string name, string? parent, Vector3 at, Vector3 turn = default)
    {
        if (_bones.ContainsKey(name))
            throw new ArgumentException($"The rig has a bone \"{name}\" already.", nameof(name));

        var bone = (parent == null ? Root : this[parent]).Child(name).At(at).Turned(Quaternion.Euler(turn));
        _bones[name] = bone;
        return bone;
    }

    /// <summary>
    /// Shows the mesh on the bone, placed in the bone's own space, or nothing if the rig lacks the bone. Without a material a
    /// <see cref="Model"/> shows its own colours.
    /// </summary>
    public Rig Dress(string bone, Mesh mesh, Material? material = null, Vector3 at = default, Vector3 turn = default)
    {
        if (!_bones.TryGetValue(bone, out var holder))
            return this;

        var look = at.IsNearZero && turn.IsNearZero && holder.Get<MeshRenderer>() == null ? holder : holder.Child("Look").At(at).Turned(Quaternion.Euler(turn));
        look.Shows(mesh, material);
        return this;
    }

    /// <summary>The animator and the creature component, on the root.</summary>
    /// <param name="key">Whatever the clips depend on: creatures of equal keys share one controller in a scene.</param>
    public Creature Finish(BodyPlan plan, object key, Func<Motions> make)
    {
        var (controller, motions) = CreatureClips.Controller(key, make);
        var animator = Root.Add(new Animator { Controller = controller });
        var animations = Root.Add(new SimpleAnimationController { Animator = animator });
        return Root.Add(new Creature
        {
            Animator = animator,
            Animations = animations,
            Plan = plan,
            Motions = motions,
            Measurements = key,
            Trunk = this[CreatureBones.Trunk].Transform,
            Head = (Has(CreatureBones.Head) ? this[CreatureBones.Head] : this[CreatureBones.Trunk]).Transform,
        });
    }
}

/// <summary>What the clips of every body plan are made of.</summary>
public static class CreatureClips
{
    private static readonly SceneLocal<Dictionary<object, (AnimatorController, Motions)>> Made = new(() => []);

    /// <summary>
    /// The scene's controller for that key, made once: the six motions as states, the one-shots also as triggers of their names, then the
    /// plan's own states.
    /// </summary>
    public static (AnimatorController Controller, Motions Motions) Controller(object key, Func<Motions> make)
    {
        if (Made.Value.TryGetValue(key, out var known) && known.Item1 != null)
            return known;

        var motions = make();
        return Made.Value[key] = (Build(motions), motions);
    }

    internal const float Tau = MathF.Tau;

    internal static float Wave(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * Tau);

    /// <summary>Eases from 0 to 1.</summary>
    internal static float Rise(float t) => 1 - (1 - Maths.Clamp01(t)) * (1 - Maths.Clamp01(t));

    /// <summary>0, up to 1 and back to 0 between <paramref name="from"/> and <paramref name="to"/>; 0 outside.</summary>
    internal static float Bump(float t, float from = 0, float to = 1) => t <= from || t >= to ? 0 : MathF.Sin((t - from) / (to - from) * MathF.PI);

    /// <summary>Rises over the first <paramref name="edge"/> of the time, holds at 1, and falls over the last.</summary>
    internal static float Held(float t, float edge = 0.2f) => Smooth(Maths.Clamp01(MathF.Min(t, 1 - t) / edge));

    internal static float Smooth(float x) => x * x * (3 - 2 * x);

    private static AnimatorController Build(Motions motions)
    {
        var controller = new AnimatorController()
            .State("Idle", motions.Idle)
            .State("Move", motions.Move, speedFrom: "Speed")
            .State("Attack", motions.Attack, trigger: "Attack", then: "Idle")
            .State("Hit", motions.Hit, trigger: "Hit", then: "Idle")
            .State("Damage", motions.Hit, then: "Idle")
            .State("Die", motions.Die, trigger: "Die")
            .State("Eat", motions.Eat, trigger: "Eat", then: motions.Eat.Loops ? null : "Idle");
        foreach (var (name, clip, then) in motions.More)
            controller.State(name, clip, speedFrom: clip.Loops ? "Speed" : null, then: then);
        foreach (var (trigger, state) in motions.Triggers)
            controller.FromAny(state, When.Trigger(trigger));

        // A state of its own, so that a rule that plays Move is not sent back to Idle by the bool it never set.
        return controller.State("Walking", motions.Move, speedFrom: "Speed").Switch("Idle", "Walking", When.True("IsWalking")).StartsIn("Idle");
    }
}

/// <summary>A plan's clips. <see cref="More"/> are further states, such as another name for Move or a kind's own trick.</summary>
[SharedByClones]
public sealed record Motions(AnimationClip Idle, AnimationClip Move, AnimationClip Attack, AnimationClip Hit, AnimationClip Die, AnimationClip Eat)
{
    public IReadOnlyList<(string Name, AnimationClip Clip, string? Then)> More { get; init; } = [];

    /// <summary>Triggers that lead from any state to a state of <see cref="More"/>, such as "Attack2" to a second attack.</summary>
    public IReadOnlyList<(string Trigger, string State)> Triggers { get; init; } = [];

    /// <summary>Every state with its clip, the standard six first.</summary>
    public IEnumerable<(string Name, AnimationClip Clip)> All =>
        [("Idle", Idle), ("Move", Move), ("Attack", Attack), ("Hit", Hit), ("Die", Die), ("Eat", Eat), .. More.Select(static more => (more.Name, more.Clip))];
}
