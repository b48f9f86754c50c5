using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of a flyer that hovers round its origin facing +z: <see cref="Trunk"/> at the origin with the two wings, and as
/// given a <see cref="Head"/> (with <see cref="Eyes"/> and <see cref="Jaw"/>), an <see cref="Abdomen"/>, legs hanging from a bone a side,
/// and a <see cref="Bridle"/> where a kite's lines meet. The left wing reaches along -x from its bone and the right one along +x. Each
/// insect leg reaches out from its hip to its knee, and its shin hangs down from there, swinging as the flyer moves.
/// </summary>
/// <param name="Wings">Where the left wing's root sits on the trunk; the right one mirrors it.</param>
/// <param name="Flap">Degrees that a wing beats up and down.</param>
/// <param name="Beat">Seconds of one wing beat while hovering.</param>
/// <param name="Span">From wing tip to wing tip, which sizes the bob and the dive.</param>
[SharedByClones]
public sealed record WingedBody(Vector3 Wings, float Flap, float Beat, float Span)
{
    public Vector3? Head { get; init; }
    public Vector3? Eyes { get; init; }
    public Vector3? Jaw { get; init; }
    public Vector3? Abdomen { get; init; }

    /// <summary>Where the left legs hang from the trunk; the right ones mirror them.</summary>
    public Vector3? Legs { get; init; }

    /// <summary>
    /// Each left leg's hip, from the front, seen from the <see cref="Legs"/> bone, and the degrees by which it turns forward about y
    /// from straight out; the right ones mirror them. All legs are alike, so that they share their looks.
    /// </summary>
    public (Vector3 Hip, float Splay)[] LegHips { get; init; } = [];

    /// <summary>Where a left leg's knee is from its hip, before its splay.</summary>
    public Vector3 Knee { get; init; }
    public Vector3? Bridle { get; init; }

    /// <summary>How far it drops as it dies.</summary>
    public float Fall { get; init; } = 1;

    public Rig Skeleton(SceneObject parent, string name)
    {
        var rig = new Rig(parent, name);
        rig.Bone(Trunk, null, Vector3.Zero);
        rig.Bone(WingLeft, Trunk, Wings);
        rig.Bone(WingRight, Trunk, Wings with { X = -Wings.X });
        if (Head is { } head)
        {
            rig.Bone(CreatureBones.Head, Trunk, head);
            if (Eyes is { } eyes)
                rig.Bone(CreatureBones.Eyes, CreatureBones.Head, eyes);
            if (Jaw is { } jaw)
                rig.Bone(CreatureBones.Jaw, CreatureBones.Head, jaw);
        }

        if (Abdomen is { } abdomen)
            rig.Bone(CreatureBones.Abdomen, Trunk, abdomen);
        if (Legs is { } legs)
        {
            rig.Bone(LegsLeft, Trunk, legs);
            rig.Bone(LegsRight, Trunk, legs with { X = -legs.X });
            foreach (var left in (ReadOnlySpan<bool>)[true, false])
            {
                var (mirror, side) = left ? (new Vector3(1, 1, 1), 1) : (new Vector3(-1, 1, 1), -1);
                for (var i = 0; i < LegHips.Length; i++)
                {
                    var (hip, splay) = LegHips[i];
                    rig.Bone(InsectLeg(left, i + 1), left ? LegsLeft : LegsRight, hip * mirror, new(0, side * splay, 0));
                    rig.Bone(InsectShin(left, i + 1), InsectLeg(left, i + 1), Knee * mirror);
                }
            }
        }

        if (Bridle is { } bridle)
            rig.Bone(CreatureBones.Bridle, Trunk, bridle);
        return rig;
    }

    /// <summary>
    /// Idle hovers, beating and bobbing; Move flies, leaning forward with faster, fuller beats; Attack dives and stabs; Hit is knocked
    /// back; Die folds the wings and tumbles down, belly up; Eat hangs still, the mouth lowered and pumping. A body without a head, such
    /// as a kite's, flutters instead of eating.
    /// </summary>
    public Motions Motions()
    {
        var hover = Math.Max(1, Maths.RoundToInt(1.2f / Beat));
        var fast = Math.Max(1, Maths.RoundToInt(0.9f / Beat));
        var (span, flap, fall) = (Span, Flap, Fall);
        var hasHead = Head.HasValue;
        AnimationClip Beating(AnimationClip clip, int beats, float degrees, Func<float, float>? lift = null, Func<float, float>? folded = null) => clip
            .Turns(WingLeft, t => new(0, 0, (folded?.Invoke(t) ?? 0) + (1 - (folded == null ? 0 : Maths.Clamp01(folded(t) / 60))) * degrees * Wave(t, beats) + (lift?.Invoke(t) ?? 0)))
            .Turns(WingRight, t => new(0, 0, -(folded?.Invoke(t) ?? 0) - (1 - (folded == null ? 0 : Maths.Clamp01(folded(t) / 60))) * degrees * Wave(t, beats) - (lift?.Invoke(t) ?? 0)));

        var idle = Beating(AnimationClip.Looping(hover * Beat), hover, flap)
            .Shifts(Trunk, t => new(0, 0.04f * span * Wave(t), 0))
            .Turns(Trunk, static t => new(3 * Wave(t, 1, 0.25f), 0, 2 * Wave(t)));
        var move = Beating(AnimationClip.Looping(fast * Beat * 0.75f), fast, flap * 1.25f)
            .Shifts(Trunk, t => new(0, 0.03f * span * Wave(t, 2), 0))
            .Turns(Trunk, static t => new(14, 0, 3 * Wave(t)));
        var attack = Beating(AnimationClip.Once(0.6f), 6, flap)
            .Shifts(Trunk, t => new(0, -0.15f * span * Bump(t, 0.2f, 1), -0.1f * span * Bump(t, 0, 0.35f) + 0.35f * span * Bump(t, 0.25f, 1)))
            .Turns(Trunk, static t => new(-10 * Bump(t, 0, 0.35f) + 35 * Bump(t, 0.25f, 1), 0, 0));
        var hit = Beating(AnimationClip.Once(0.45f), 3, flap * 0.5f, static t => 30 * Bump(t))
            .Shifts(Trunk, t => new(0, 0.05f * span * Bump(t), -0.2f * span * Bump(t)))
            .Turns(Trunk, static t => new(-25 * Bump(t), 0, 15 * Wave(t, 2) * (1 - t)));
        var die = Beating(AnimationClip.Once(1.1f), 2, flap * 0.5f, folded: static t => 65 * Rise(t * 2))
            .Shifts(Trunk, t => new(0, -fall * Rise(t * 1.2f), 0))
            .Turns(Trunk, static t => new(20 * Rise(t), 0, 180 * Rise(t * 1.3f)));
        var eat = Beating(AnimationClip.Once(1.6f), Maths.RoundToInt(1.6f / Beat), flap * 0.6f)
            .Turns(Trunk, static t => new(18 * Held(t) + 3 * Wave(t, 4) * Held(t), 0, 0));

        if (Legs.HasValue)
        {
            // The shins swing a little after the legs that carry them, so that they dangle.
            InsectLegs(idle, static (leg, t) => new(6 * Wave(t, 1, leg * 0.2f), 4 * Wave(t, 1, leg * 0.2f + 0.3f), 14 * Wave(t, 1, leg * 0.2f - 0.15f)));
            InsectLegs(move, static (leg, t) => new(-18 + 5 * Wave(t, 2, leg * 0.15f), 8, 38 + 12 * Wave(t, 2, leg * 0.15f - 0.12f)));
            InsectLegs(attack, static (leg, t) => new(30 * Bump(t, 0.2f, 1), 10 * Bump(t, 0.2f, 1), -45 * Bump(t, 0.25f, 1)));
            InsectLegs(hit, static (leg, t) => new(-15 * Bump(t), 20 * Bump(t), 30 * Bump(t) * Wave(t, 2, leg * 0.2f)));
            InsectLegs(die, static (leg, t) => new(-10 * Rise(t), 15 * Rise(t), -70 * Rise(t * 1.5f)));
            InsectLegs(eat, static (leg, t) => new(12 * Held(t), -6 * Held(t), -30 * Held(t) + 5 * Wave(t, 4, leg * 0.25f) * Held(t)));
            attack.Turns(LegsLeft, static t => new(-30 * Bump(t, 0.25f, 1), 0, 0)).Turns(LegsRight, static t => new(-30 * Bump(t, 0.25f, 1), 0, 0));
            die.Turns(LegsLeft, static t => new(-40 * Rise(t), 0, 15 * Rise(t))).Turns(LegsRight, static t => new(-40 * Rise(t), 0, -15 * Rise(t)));
            eat.Turns(LegsLeft, static t => new(-20 * Held(t), 0, 0)).Turns(LegsRight, static t => new(-20 * Held(t), 0, 0));
        }

        if (hasHead)
        {
            idle.Turns(CreatureBones.Head, static t => new(4 * Wave(t, 1, 0.3f), 10 * Wave(t), 0));
            hit.Turns(CreatureBones.Head, static t => new(-20 * Bump(t), 0, 0));
            eat.Turns(CreatureBones.Head, static t => new(20 * Held(t), 0, 0));
        }

        if (Eyes.HasValue && hasHead)
        {
            idle.Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.6f, 0.68f), 1));
            hit.Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.8f * Bump(t), 1));
            die.Scales(CreatureBones.Eyes, static t => new Vector3(1.1f, 1 - 0.88f * Rise(t * 2), 1));
        }

        if (Jaw.HasValue && hasHead)
        {
            attack.Turns(CreatureBones.Jaw, static t => new(-12 * Bump(t, 0.25f, 1), 0, 0));
            eat.Turns(CreatureBones.Jaw, static t => new(25 * Held(t), 0, 0));
        }

        if (Abdomen.HasValue)
        {
            idle.Turns(CreatureBones.Abdomen, static t => new(-4 * Wave(t), 0, 0));
            eat.Turns(CreatureBones.Abdomen, static t => new(-8 * Held(t) - 5 * Wave(t, 4) * Held(t), 0, 0));
            die.Turns(CreatureBones.Abdomen, static t => new(-20 * Rise(t), 0, 0));
        }

        return new(idle, move, attack, hit, die, eat) { More = [("Fly", move, null), ("Hover", idle, null)] };
    }

    /// <summary>
    /// Turns every insect leg by what <paramref name="pose"/> gives for its index from 0 at the front: degrees that the leg swings
    /// forward and lifts, and that its shin swings back. The right legs mirror the left.
    /// </summary>
    private void InsectLegs(AnimationClip clip, Func<int, float, Vector3> pose)
    {
        for (var i = 0; i < LegHips.Length; i++)
        {
            var leg = i;
            clip.Turns(InsectLeg(true, i + 1), t => Leg(pose(leg, t), 1))
                .Turns(InsectShin(true, i + 1), t => new Vector3(pose(leg, t).Z, 0, 0))
                .Turns(InsectLeg(false, i + 1), t => Leg(pose(leg, t), -1))
                .Turns(InsectShin(false, i + 1), t => new Vector3(pose(leg, t).Z, 0, 0));
        }

        static Vector3 Leg(Vector3 pose, float side) => new(0, side * pose.X, -side * pose.Y);
    }
}
