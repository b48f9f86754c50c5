using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of a body without legs, a swimmer or a crawler, round its origin facing +z: <see cref="Trunk"/> at the origin,
/// <see cref="Head"/> (with <see cref="Eyes"/> and <see cref="Jaw"/>) in front, and a chain of <see cref="Segment"/>s behind, each
/// hanging back along -z from the one before; fins as given.
/// </summary>
/// <param name="Segments">How many follow the trunk.</param>
/// <param name="SegmentLength">From one segment's bone to the next.</param>
/// <param name="Neck">Where the head sits on the trunk.</param>
/// <param name="Wave">Degrees that each segment bends as it swims or slithers.</param>
/// <param name="IsUpright">Bends up and down, as a dolphin swims; otherwise from side to side, as a worm crawls.</param>
[SharedByClones]
public sealed record LeglessBody(int Segments, float SegmentLength, Vector3 Neck, float Wave, bool IsUpright)
{
    public Vector3 Eyes { get; init; }
    public Vector3 Mouth { get; init; }

    /// <summary>Where the left fin sits on the trunk; the right one mirrors it. None for a body without fins.</summary>
    public Vector3? Fins { get; init; }

    /// <summary>How far the trunk lies from the ground or the surface when it floats dead.</summary>
    public float Float { get; init; }

    public Rig Skeleton(SceneObject parent, string name)
    {
        var rig = new Rig(parent, name);
        rig.Bone(Trunk, null, Vector3.Zero);
        rig.Bone(Head, Trunk, Neck);
        rig.Bone(CreatureBones.Eyes, Head, Eyes);
        rig.Bone(Jaw, Head, Mouth);
        for (var i = 1; i <= Segments; i++)
            rig.Bone(Segment(i), i == 1 ? Trunk : Segment(i - 1), new(0, 0, -SegmentLength));
        if (Fins is { } fins)
        {
            rig.Bone(FinLeft, Trunk, fins);
            rig.Bone(FinRight, Trunk, fins with { X = -fins.X });
        }

        return rig;
    }

    /// <summary>
    /// Idle drifts with a slow wave; Move (also Swim and Slither) sends a full wave down the body; Attack rears back and strikes; Hit
    /// recoils; Die rolls belly up; Eat snaps twice. Leap arches the body nose up, then nose down, for a jump that the rules carry;
    /// Spin rolls it once round.
    /// </summary>
    public Motions Motions()
    {
        var (count, upright, bend, reach) = (Segments, IsUpright, Wave, SegmentLength * (Segments + 1));
        Vector3 Bent(float degrees) => upright ? new(degrees, 0, 0) : new(0, degrees, 0);
        AnimationClip Waving(AnimationClip clip, float degrees, float cycles = 1, Func<float, float>? fade = null)
        {
            for (var i = 1; i <= count; i++)
            {
                var phase = -i * 0.18f;
                clip.Turns(Segment(i), t => Bent(degrees * (0.6f + 0.4f * i / count) * CreatureClips.Wave(t, cycles, phase) * (fade?.Invoke(t) ?? 1)));
            }

            return clip;
        }

        var idle = Waving(AnimationClip.Looping(2.4f), bend * 0.35f)
            .Shifts(Trunk, t => new(0, 0.03f * reach * CreatureClips.Wave(t), 0))
            .Turns(Trunk, t => Bent(-3 * CreatureClips.Wave(t, 1, 0.1f)))
            .Turns(Head, t => Bent(4 * CreatureClips.Wave(t, 1, 0.2f)))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.5f, 0.56f), 1));
        var move = Waving(AnimationClip.Looping(0.8f), bend)
            .Turns(Trunk, t => Bent(-6 * CreatureClips.Wave(t, 1, 0.25f)))
            .Turns(Head, t => Bent(4 * CreatureClips.Wave(t, 1, 0.35f)));
        var attack = Waving(AnimationClip.Once(0.6f), bend * 0.5f, 1, static t => 1 - t)
            .Shifts(Trunk, t => new(0, 0, -0.12f * reach * Bump(t, 0, 0.4f) + 0.3f * reach * Bump(t, 0.3f, 0.9f)))
            .Turns(Head, t => Bent(-15 * Bump(t, 0, 0.4f) + 10 * Bump(t, 0.35f, 0.85f)))
            .Turns(Jaw, static t => new(35 * Bump(t, 0.3f, 0.8f), 0, 0));
        var hit = Waving(AnimationClip.Once(0.45f), bend * 0.6f, 1.5f, static t => Bump(t))
            .Shifts(Trunk, t => new(0, 0, -0.1f * reach * Bump(t)))
            .Turns(Trunk, static t => new(-12 * Bump(t), 0, 8 * CreatureClips.Wave(t, 3) * (1 - t)))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.8f * Bump(t), 1));
        var floating = Float;
        var die = Waving(AnimationClip.Once(1.2f), bend * 0.5f, 1, static t => 1 - Rise(t))
            .Turns(Trunk, static t => new(0, 0, 180 * Rise(t * 1.2f)))
            .Shifts(Trunk, t => new(0, floating * Rise(t), 0))
            .Turns(Head, t => Bent(10 * Rise(t)))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1.1f, 1 - 0.88f * Rise(t * 2), 1))
            .Turns(Jaw, static t => new(10 * Rise(t), 0, 0));
        var eat = Waving(AnimationClip.Once(1), bend * 0.3f)
            .Turns(Head, t => Bent(8 * Held(t)))
            .Turns(Jaw, static t => new(30 * Bump(t, 0.1f, 0.45f) + 30 * Bump(t, 0.5f, 0.85f), 0, 0));
        var leap = AnimationClip.Once(1)
            .Turns(Trunk, static t => new(-40 + 80 * Smooth(t), 0, 0));
        for (var i = 1; i <= count; i++)
            leap.Turns(Segment(i), static t => new(10 * Bump(t), 0, 0));
        var spin = Waving(AnimationClip.Once(1), bend * 0.4f)
            .Turns(Trunk, static t => Quaternion.AngleAxis(360 * Smooth(t), Vector3.UnitZ));
        var fins = Fins.HasValue;
        if (fins)
        {
            idle.Turns(FinLeft, static t => new(0, 0, 10 * CreatureClips.Wave(t))).Turns(FinRight, static t => new(0, 0, -10 * CreatureClips.Wave(t)));
            move.Turns(FinLeft, static t => new(0, 0, 18 * CreatureClips.Wave(t))).Turns(FinRight, static t => new(0, 0, -18 * CreatureClips.Wave(t)));
            die.Turns(FinLeft, static t => new(0, 0, -30 * Rise(t))).Turns(FinRight, static t => new(0, 0, 30 * Rise(t)));
        }

        return new(idle, move, attack, hit, die, eat)
        {
            More = [("Swim", move, null), ("Slither", move, null), ("Leap", leap, "Move"), ("Jump", leap, "Move"), ("Spin", spin, "Move")],
        };
    }
}
