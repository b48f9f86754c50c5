using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of a blob of jelly that sits on its origin facing +z: <see cref="Trunk"/> on the ground under its middle, so that
/// squashing it keeps it on the floor, with <see cref="Eyes"/> and <see cref="Jaw"/> (its mouth) on its front.
/// </summary>
/// <param name="Radius">Of the jelly at rest, which stands about 1.7 times as tall.</param>
[SharedByClones]
public sealed record BlobBody(float Radius)
{
    public Vector3 EyesAt => new(0, Radius * 0.95f, Radius * 0.86f);
    public Vector3 MouthAt => new(0, Radius * 0.52f, Radius * 0.96f);

    public Rig Skeleton(SceneObject parent, string name)
    {
        var rig = new Rig(parent, name);
        rig.Bone(Trunk, null, Vector3.Zero);
        rig.Bone(Eyes, Trunk, EyesAt);
        rig.Bone(Jaw, Trunk, MouthAt);
        return rig;
    }

    /// <summary>
    /// Idle wobbles; Move hops, squashing as it lands and stretching as it leaves the ground; Attack puffs up and slams forward; Hit
    /// squishes flat; Die melts into a puddle; Eat gulps twice. The triggers Jump and Land stretch it up and squash it down once.
    /// </summary>
    public Motions Motions()
    {
        var r = Radius;
        var idle = AnimationClip.Looping(1.6f)
            .Scales(Trunk, static t => new Vector3(1 + 0.05f * Wave(t, 2), 1 - 0.06f * Wave(t, 2), 1 + 0.05f * Wave(t, 2, 0.1f)))
            .Turns(Trunk, static t => new(0, 0, 3 * Wave(t)))
            .Scales(Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.7f, 0.78f), 1))
            .Scales(Jaw, static t => new Vector3(1 + 0.1f * Wave(t, 2), 1, 1));
        var move = AnimationClip.Looping(0.6f)
            .Shifts(Trunk, t => new(0, 1.1f * r * Bump(t, 0.18f, 1), 0))
            .Scales(Trunk, static t => new Vector3(1 + 0.18f * Bump(t, 0, 0.2f) - 0.08f * Bump(t, 0.2f, 0.6f), 1 - 0.25f * Bump(t, 0, 0.2f) + 0.15f * Bump(t, 0.2f, 0.6f), 1 + 0.18f * Bump(t, 0, 0.2f) - 0.08f * Bump(t, 0.2f, 0.6f)))
            .Turns(Trunk, static t => new(8 * Bump(t, 0.2f, 1), 0, 0))
            .Scales(Jaw, static t => new Vector3(1, 1 + 0.5f * Bump(t, 0.2f, 0.8f), 1));
        var attack = AnimationClip.Once(0.7f)
            .Shifts(Trunk, t => new(0, 0.3f * r * Bump(t, 0.4f, 0.8f), -0.2f * r * Bump(t, 0, 0.45f) + 0.9f * r * Bump(t, 0.4f, 1)))
            .Scales(Trunk, static t => new Vector3(1 + 0.25f * Bump(t, 0, 0.5f) - 0.1f * Bump(t, 0.45f, 0.8f), 1 + 0.2f * Bump(t, 0, 0.5f) - 0.25f * Bump(t, 0.55f, 0.95f), 1 + 0.25f * Bump(t, 0, 0.5f)))
            .Scales(Jaw, static t => new Vector3(1 + 0.6f * Bump(t, 0.3f, 0.9f), 1 + 1.6f * Bump(t, 0.3f, 0.9f), 1))
            .Scales(Eyes, static t => new Vector3(1, 1 - 0.4f * Bump(t, 0, 0.5f), 1));
        var hit = AnimationClip.Once(0.5f)
            .Scales(Trunk, static t => new Vector3(1 + 0.3f * Bump(t), 1 - 0.4f * Bump(t), 1 + 0.3f * Bump(t)))
            .Turns(Trunk, static t => new(0, 0, 3 * Wave(t, 3) * (1 - t)))
            .Scales(Eyes, static t => new Vector3(1, 1 - 0.85f * Bump(t), 1))
            .Scales(Jaw, static t => new Vector3(1 - 0.4f * Bump(t), 1 + 0.6f * Bump(t), 1));
        var die = AnimationClip.Once(1.2f)
            .Scales(Trunk, static t => new Vector3(1 + 0.6f * Rise(t * 1.3f), 1 - 0.75f * Rise(t * 1.3f), 1 + 0.6f * Rise(t * 1.3f)))
            .Turns(Trunk, static t => new(0, 0, 2 * Wave(t, 2) * (1 - Rise(t))))
            .Scales(Eyes, static t => new Vector3(1, 1 - 0.88f * Rise(t * 2), 1))
            .Scales(Jaw, static t => new Vector3(1 - 0.3f * Rise(t), 1 - 0.5f * Rise(t), 1));
        var eat = AnimationClip.Once(1.2f)
            .Scales(Trunk, static t => new Vector3(1 + 0.12f * Bump(t, 0.15f, 0.5f) + 0.12f * Bump(t, 0.55f, 0.9f), 1 - 0.08f * Bump(t, 0.15f, 0.5f) - 0.08f * Bump(t, 0.55f, 0.9f), 1))
            .Scales(Jaw, static t => new Vector3(1 + 0.8f * Bump(t, 0, 0.35f) + 0.8f * Bump(t, 0.4f, 0.75f), 1 + 1.4f * Bump(t, 0, 0.35f) + 1.4f * Bump(t, 0.4f, 0.75f), 1))
            .Scales(Eyes, static t => new Vector3(1, 1 - 0.6f * Bump(t, 0.1f, 0.9f), 1));
        var jump = AnimationClip.Once(0.4f)
            .Scales(Trunk, static t => new Vector3(1 - 0.15f * Bump(t, 0, 0.7f), 1 + 0.3f * Bump(t, 0, 0.7f), 1 - 0.15f * Bump(t, 0, 0.7f)))
            .Scales(Jaw, static t => new Vector3(1, 1 + 0.8f * Bump(t, 0.1f, 0.9f), 1));
        var land = AnimationClip.Once(0.35f)
            .Scales(Trunk, static t => new Vector3(1 + 0.3f * Bump(t), 1 - 0.35f * Bump(t), 1 + 0.3f * Bump(t)))
            .Scales(Eyes, static t => new Vector3(1, 1 - 0.5f * Bump(t), 1));
        return new(idle, move, attack, hit, die, eat)
        {
            More = [("Hop", move, null), ("Wobble", idle, null), ("Jump", jump, "Idle"), ("Land", land, "Idle")],
            Triggers = [("Jump", "Jump"), ("Land", "Land")],
        };
    }
}
