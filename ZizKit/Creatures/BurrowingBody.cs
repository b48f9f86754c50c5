using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of a body without legs that stands up out of the ground at its origin, facing +z, as a giant worm does:
/// <see cref="Trunk"/> on the ground, where the body leaves it, a chain of <see cref="Segment"/>s each standing on the one before,
/// and <see cref="Head"/> (with <see cref="Eyes"/> and <see cref="Jaw"/>) on the last, looking along +z. A segment stands along its
/// bone's y axis; a positive pitch bends the body forward.
/// </summary>
/// <param name="Segments">How many stand on the trunk.</param>
/// <param name="SegmentLength">From one segment's bone to the next.</param>
/// <param name="Lean">Degrees by which the body curves forward at rest, spread over its segments, so that the head hangs over the ground in front.</param>
/// <param name="Sway">Degrees that each segment sways from side to side as it breathes.</param>
[SharedByClones]
public sealed record BurrowingBody(int Segments, float SegmentLength, float Lean, float Sway)
{
    public Vector3 Eyes { get; init; }
    public Vector3 Mouth { get; init; }

    /// <summary>How tall it stands at rest, head and all.</summary>
    public float Height => SegmentLength * (Segments + 1.2f);

    public Rig Skeleton(SceneObject parent, string name)
    {
        var rig = new Rig(parent, name);
        rig.Bone(Trunk, null, Vector3.Zero);
        for (var i = 1; i <= Segments; i++)
        {
            // Upright near the ground, curving forward more and more towards the top.
            var bend = Lean * 2 * i / (Segments * (Segments + 1f));
            rig.Bone(Segment(i), i == 1 ? Trunk : Segment(i - 1), new(0, i == 1 ? 0 : SegmentLength, 0), new(bend, 0, 0));
        }

        rig.Bone(Head, Segment(Segments), new(0, SegmentLength, 0), new(-Lean, 0, 0));
        rig.Bone(CreatureBones.Eyes, Head, Eyes);
        rig.Bone(Jaw, Head, Mouth);
        return rig;
    }

    /// <summary>
    /// Idle (also "idleBreatheHigh") sways and breathes; Move slithers, a wave running up the body; Attack (also "Attack1") rears back
    /// and strikes down in front; "Attack2" sweeps the head from side to side; "Attack3" rears up and roars; "Attack4" dives at the
    /// ground and rises again; Hit recoils; Die (also "death") topples back and sinks; Eat snaps twice; "ariseHigh" bursts up out of
    /// the ground into the idle pose. The attacks are triggers of their names too.
    /// </summary>
    public Motions Motions()
    {
        var (count, sway, height) = (Segments, Sway, Height);
        AnimationClip Bending(AnimationClip clip, Func<float, float, Vector3> bend)
        {
            for (var i = 1; i <= count; i++)
            {
                var share = i / (float)count;
                clip.Turns(Segment(i), t => bend(share, t));
            }

            return clip;
        }

        var idle = Bending(AnimationClip.Looping(3), (share, t) => new(3 * Wave(t, 1, -share * 0.3f), 0, sway * (0.4f + 0.6f * share) * Wave(t, 1, -share * 0.4f)))
            .Scales(Trunk, static t => new Vector3(1 + 0.03f * Wave(t, 2), 1, 1 + 0.03f * Wave(t, 2)))
            .Turns(Head, static t => new(4 * Wave(t, 2, 0.2f), 16 * Wave(t, 1, 0.1f), 0))
            .Turns(Jaw, static t => new(8 * Bump(t, 0.4f, 0.6f), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.7f, 0.76f), 1));
        var move = Bending(AnimationClip.Looping(1.2f), (share, t) => new(6 * Wave(t, 1, -share * 0.8f), 0, 2.2f * sway * Wave(t, 1, -share * 0.9f)))
            .Turns(Head, static t => new(0, -10 * Wave(t, 1, -0.9f), 0));
        var strike = Bending(AnimationClip.Once(1.1f), (share, t) => new(-8 * Bump(t, 0, 0.45f) + 9 * Bump(t, 0.35f, 0.9f), 0, 0))
            .Turns(Head, static t => new(-15 * Bump(t, 0, 0.45f) + 20 * Bump(t, 0.4f, 0.9f), 0, 0))
            .Turns(Jaw, static t => new(45 * Bump(t, 0.3f, 0.8f), 0, 0));
        var sweep = Bending(AnimationClip.Once(1.4f), (share, t) => new(8 * Bump(t), 0, 14 * share * MathF.Sin(t * Tau) * Bump(t)))
            .Turns(Head, static t => new(10 * Bump(t), 30 * MathF.Sin(t * Tau) * Bump(t), 0))
            .Turns(Jaw, static t => new(30 * Bump(t, 0.1f, 0.9f), 0, 0));
        var roar = Bending(AnimationClip.Once(1.3f), (share, t) => new(-8 * Held(t), 0, 2 * Wave(t, 9) * Held(t)))
            .Turns(Head, static t => new(-35 * Held(t), 0, 0))
            .Turns(Jaw, static t => new(60 * Held(t), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.4f * Held(t), 1));
        var dive = Bending(AnimationClip.Once(1.5f), (share, t) => new(-6 * Bump(t, 0, 0.3f) + 12 * Bump(t, 0.2f, 0.95f), 0, 0))
            .Shifts(Trunk, t => new(0, -0.35f * height * Bump(t, 0.3f, 0.95f), 0))
            .Turns(Head, static t => new(25 * Bump(t, 0.2f, 0.9f), 0, 0))
            .Turns(Jaw, static t => new(40 * Bump(t, 0.15f, 0.5f), 0, 0));
        var hit = Bending(AnimationClip.Once(0.5f), (share, t) => new(-7 * share * Bump(t), 0, 4 * Wave(t, 3) * (1 - t)))
            .Turns(Head, static t => new(-20 * Bump(t), 0, 0))
            .Turns(Jaw, static t => new(25 * Bump(t), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.8f * Bump(t), 1));
        var die = Bending(AnimationClip.Once(1.8f), (share, t) => new(-14 * Rise(t * 1.3f), 0, 9 * share * Rise(t * 1.3f) + 4 * Wave(t, 4) * (1 - t)))
            .Shifts(Trunk, t => new(0, -0.8f * height * Smooth(Maths.Clamp01(t * 1.6f - 0.6f)), 0))
            .Turns(Head, static t => new(-20 * Rise(t), 0, 15 * Rise(t)))
            .Turns(Jaw, static t => new(35 * Rise(t * 2), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1.1f, 1 - 0.88f * Rise(t * 2), 1));
        var eat = Bending(AnimationClip.Once(1), (share, t) => new(10 * Held(t), 0, 0))
            .Turns(Jaw, static t => new(40 * Bump(t, 0.1f, 0.45f) + 40 * Bump(t, 0.5f, 0.85f), 0, 0));
        var arise = Bending(AnimationClip.Once(1.6f), (share, t) => new(-12 * Bump(t, 0.2f, 1) * share, 0, 10 * Wave(t, 2, -share * 0.5f) * (1 - Rise(t))))
            .Shifts(Trunk, t => new(0, -1.05f * height * (1 - Smooth(Maths.Clamp01(t * 1.4f))), 0))
            .Turns(Head, static t => new(-25 * Bump(t, 0.4f, 1), 0, 0))
            .Turns(Jaw, static t => new(50 * Bump(t, 0.5f, 1), 0, 0));

        return new(idle, move, strike, hit, die, eat)
        {
            More =
            [
                ("idleBreatheHigh", idle, null), ("ariseHigh", arise, "idleBreatheHigh"), ("death", die, null), ("Slither", move, null),
                ("Attack1", strike, "idleBreatheHigh"), ("Attack2", sweep, "idleBreatheHigh"), ("Attack3", roar, "idleBreatheHigh"), ("Attack4", dive, "idleBreatheHigh"),
            ],
            Triggers = [("Attack1", "Attack1"), ("Attack2", "Attack2"), ("Attack3", "Attack3"), ("Attack4", "Attack4")],
        };
    }
}
