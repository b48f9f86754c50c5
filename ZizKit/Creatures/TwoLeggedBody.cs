using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of a giant on two legs that stands on its origin facing +z: <see cref="Trunk"/> (its hips) at
/// <see cref="HipHeight"/>, the legs hanging from it to the ground in two bones each, with the <see cref="FootLeft"/> and
/// <see cref="FootRight"/> bones on the ground; the <see cref="Chest"/> on the hips, carrying the <see cref="Head"/> (with
/// <see cref="Eyes"/> and <see cref="Jaw"/>) and the arms, which hang down their bones' y axes to the fists. Knees bend forward and
/// elbows back.
/// </summary>
/// <param name="HipHeight">The hip joints above the ground: the legs' length.</param>
/// <param name="HipWidth">Half the distance between the legs.</param>
/// <param name="ChestHeight">From the hips to the chest's bone, about the middle of the back.</param>
/// <param name="Shoulders">Where the left arm hangs from the chest; the right one mirrors it.</param>
/// <param name="ArmLength">From the shoulder to the fist.</param>
/// <param name="Neck">Where the head sits on the chest.</param>
[SharedByClones]
public sealed record TwoLeggedBody(float HipHeight, float HipWidth, float ChestHeight, Vector3 Shoulders, float ArmLength, Vector3 Neck)
{
    public Vector3 Eyes { get; init; }
    public Vector3 Mouth { get; init; }

    /// <summary>How it walks in Move.</summary>
    public Gait Gait { get; init; } = Gait.Plod;

    public float ThighLength => HipHeight * 0.5f;

    public float ShinLength => HipHeight - ThighLength;

    public float UpperArmLength => ArmLength * 0.5f;

    public float ForearmLength => ArmLength - UpperArmLength;

    /// <summary>Units a second that it goes while Move plays at speed 1 with its planted foot still on the ground.</summary>
    public float StrideSpeed => Gait.Stride * HipHeight / (Gait.Duty * Gait.Seconds);

    private static readonly string[] LegBones = [LegLeft, LegRight];
    private static readonly string[] ShinBones = [ShinLeft, ShinRight];
    private static readonly string[] FootBones = [FootLeft, FootRight];
    private static readonly Vector3[] Knees = [Vector3.Forward, Vector3.Forward];

    /// <summary>The hips' joints on the trunk, left then right.</summary>
    public Vector3[] HipPlaces => [new(-HipWidth, 0, 0), new(HipWidth, 0, 0)];

    public Rig Skeleton(SceneObject parent, string name)
    {
        var rig = new Rig(parent, name);
        rig.Bone(Trunk, null, new(0, HipHeight, 0));
        var hips = HipPlaces;
        for (var i = 0; i < 2; i++)
        {
            rig.Bone(LegBones[i], Trunk, hips[i]);
            rig.Bone(ShinBones[i], LegBones[i], new(0, -ThighLength, 0));
            rig.Bone(FootBones[i], ShinBones[i], new(0, -ShinLength, 0));
        }

        rig.Bone(Chest, Trunk, new(0, ChestHeight, 0));
        rig.Bone(Head, Chest, Neck);
        rig.Bone(CreatureBones.Eyes, Head, Eyes);
        rig.Bone(Jaw, Head, Mouth);
        foreach (var (arm, forearm, fist, side) in (ReadOnlySpan<(string, string, string, float)>)[(ArmLeft, ForearmLeft, FistLeft, 1), (ArmRight, ForearmRight, FistRight, -1)])
        {
            rig.Bone(arm, Chest, Shoulders with { X = Shoulders.X * side });
            rig.Bone(forearm, arm, new(0, -UpperArmLength, 0));
            rig.Bone(fist, forearm, new(0, -ForearmLength, 0));
        }

        return rig;
    }

    /// <summary>
    /// Idle (also "IdleBreathe") breathes with its arms hanging, a little crouched; Move plods, arms swinging against the legs;
    /// Attack (also "Attack1") raises both fists over its head and slams them into the ground before it; "Attack2" lifts a foot high
    /// and stomps; "Attack3" swings a fist across in front; Hit reels back; Die (also "Death") topples onto its back; Eat roars, arms
    /// spread; "RotateLeft" and "RotateRight" step on the spot while the rules turn it, leaning into the turn. Each foot stays
    /// planted but where it steps or stomps. "ReturnToIdle" and the attacks are triggers too.
    /// </summary>
    public Motions Motions()
    {
        var (h, gait) = (HipHeight, Gait);
        var hips = HipPlaces;
        Vector3 Standing(int foot, float t) => hips[foot] with { Y = 0 };
        Vector3 Breathing(float t) => new(0, -0.05f * h - 0.01f * h * (1 - MathF.Cos(t * Tau)), 0);
        var idle = Planted(AnimationClip.Looping(3), Breathing, static _ => Quaternion.Identity, Standing)
            .Turns(Chest, static t => new(3 + 2 * Wave(t), 0, 0))
            .Turns(Head, static t => new(-3 + 2 * Wave(t, 2), 15 * Wave(t), 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.55f, 0.6f), 1));
        Arms(idle, static t => new(-4 + 3 * Wave(t), 0, 10 + 2 * Wave(t)), static _ => new(-18, 0, 0));

        var footfalls = gait.Footfalls;
        Vector3 Plodding(float t) => new(0, h * (-gait.Crouch + gait.Bob * 0.5f * (1 - MathF.Cos(t * footfalls * Tau))), 0);
        Quaternion Rolling(float t) => Quaternion.Euler(2, 8 * Wave(t, 1, 0.25f), gait.Sway * Wave(t, 1, 0.25f));
        Vector3 Step(int foot, float t)
        {
            var at = gait.Paw(foot, t) * h;
            return new(hips[foot].X, at.Y, at.X);
        }

        var move = Planted(AnimationClip.Looping(gait.Seconds), Plodding, Rolling, Step)
            .Turns(Chest, static t => new(8, -12 * Wave(t, 1, 0.25f), 0))
            .Turns(Head, static t => new(-6, 6 * Wave(t, 1, 0.25f), 0));
        Arms(move, static t => new(28 * Wave(t, 1, 0.25f), 0, 12), static t => new(-30 + 10 * Wave(t, 1, 0.25f), 0, 0), mirrored: false);

        // Fists up over the head, a crouch and a slam into the ground in front, held a moment.
        Vector3 Slamming(float t) => new(0, -0.22f * h * Bump(t, 0.3f, 1), 0.05f * h * Bump(t, 0.3f, 1));
        static Quaternion Bowing(float t) => Quaternion.Euler(18 * Bump(t, 0.35f, 1), 0, 0);
        var slam = Planted(AnimationClip.Once(1.6f), Slamming, Bowing, Standing)
            .Turns(Chest, static t => new(-18 * Bump(t, 0, 0.45f) + 40 * Bump(t, 0.35f, 1), 0, 0))
            .Turns(Head, static t => new(-15 * Bump(t, 0, 0.45f), 0, 0))
            .Turns(Jaw, static t => new(30 * Bump(t, 0.3f, 0.7f), 0, 0));
        Arms(slam, static t => new(-165 * Bump(t, 0, 0.5f) - 75 * Bump(t, 0.35f, 1), 0, 12 - 8 * Bump(t, 0, 0.5f)), static t => new(-25 * Bump(t, 0, 0.5f), 0, 0));

        // Up onto the left foot, the right knee raised high, then down hard.
        Vector3 Rising(float t) => new(0, -0.06f * h + 0.04f * h * Bump(t, 0.05f, 0.55f) - 0.1f * h * Bump(t, 0.5f, 0.85f), 0);
        static Quaternion Leaning(float t) => Quaternion.Euler(-6 * Bump(t, 0.05f, 0.55f), 0, -6 * Bump(t, 0, 0.9f));
        Vector3 Stomping(int foot, float t) => foot == 0 ? Standing(foot, t) : hips[foot] with { Y = 0.45f * h * Bump(t, 0.05f, 0.58f), Z = 0.2f * h * Bump(t, 0.05f, 0.6f) };
        var stomp = Planted(AnimationClip.Once(1.4f), Rising, Leaning, Stomping)
            .Turns(Chest, static t => new(-8 * Bump(t, 0.05f, 0.55f) + 12 * Bump(t, 0.5f, 0.85f), 0, 0))
            .Turns(Jaw, static t => new(25 * Bump(t, 0.45f, 0.8f), 0, 0));
        Arms(stomp, static t => new(-20 * Bump(t, 0, 0.9f), 0, 10 + 45 * Bump(t, 0, 0.9f)), static t => new(-40 * Bump(t, 0, 0.9f), 0, 0));

        // The right fist winds back, then swings across in front at chest height as the chest twists after it.
        Vector3 Crouching(float t) => new(0, -0.08f * h * Bump(t), 0);
        var sweep = Planted(AnimationClip.Once(1.2f), Crouching, static t => Quaternion.Euler(0, 12 * Bump(t, 0, 0.4f) - 20 * Bump(t, 0.3f, 0.9f), 0), Standing)
            .Turns(Chest, static t => new(6, 30 * Bump(t, 0, 0.4f) - 50 * Bump(t, 0.3f, 0.9f), 0))
            .Turns(ArmRight, static t => new(-30 * Bump(t, 0, 0.4f) - 80 * Bump(t, 0.3f, 0.9f), 0, -10 - 25 * Bump(t, 0, 0.4f) + 35 * Bump(t, 0.3f, 0.9f)))
            .Turns(ForearmRight, static t => new(-50 * Bump(t, 0, 0.4f) - 10 * Bump(t, 0.3f, 0.9f), 0, 0))
            .Turns(ArmLeft, static t => new(-20 * Bump(t), 0, 25 * Bump(t)))
            .Turns(ForearmLeft, static t => new(-30 * Bump(t), 0, 0))
            .Turns(Jaw, static t => new(20 * Bump(t, 0.3f, 0.9f), 0, 0));

        Vector3 Reeling(float t) => new(0, -0.06f * h * Bump(t), -0.04f * h * Bump(t));
        var hit = Planted(AnimationClip.Once(0.6f), Reeling, static t => Quaternion.Euler(-5 * Bump(t), 0, 3 * Wave(t, 2) * (1 - t)), Standing)
            .Turns(Chest, static t => new(-16 * Bump(t), 0, 0))
            .Turns(Head, static t => new(-20 * Bump(t), 0, 0))
            .Turns(Jaw, static t => new(25 * Bump(t), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.8f * Bump(t), 1));
        Arms(hit, static t => new(-50 * Bump(t), 0, 10 + 30 * Bump(t)), static t => new(-40 * Bump(t), 0, 0));

        // It sits back, then falls flat on its back, the feet sliding out before it to rest on their heels.
        var lying = HipWidth * 1.1f;
        Vector3 Falling(float t) => new(0, (lying - h) * Rise(t * 1.2f), -0.25f * h * Rise(t * 1.2f));
        static Quaternion Toppling(float t) => Quaternion.Euler(-80 * Smooth(Maths.Clamp01(t * 1.5f - 0.3f)), 0, 0);
        Vector3 Sliding(int foot, float t) => hips[foot] with { Y = 0.16f * h * Rise(t * 1.2f), Z = (0.9f + 0.1f * foot) * h * Rise(t * 1.2f) };
        var die = Planted(AnimationClip.Once(1.6f), Falling, Toppling, Sliding)
            .Turns(Chest, static t => new(-8 * Rise(t), 0, 0))
            .Turns(Head, static t => new(-12 * Rise(t), 0, 15 * Rise(t)))
            .Turns(Jaw, static t => new(20 * Rise(t), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1.1f, 1 - 0.88f * Rise(t * 2), 1));
        Arms(die, static t => new(-60 * Bump(t, 0, 0.6f) - 150 * Rise(t), 0, 20 + 30 * Rise(t)), static t => new(-20 * Rise(t), 0, 0));

        var roar = Planted(AnimationClip.Once(1.8f), Crouching, static _ => Quaternion.Identity, Standing)
            .Turns(Chest, static t => new(-14 * Held(t), 0, 0))
            .Turns(Head, static t => new(-25 * Held(t) + 3 * Wave(t, 10) * Held(t), 0, 0))
            .Turns(Jaw, static t => new(45 * Held(t), 0, 0));
        Arms(roar, static t => new(-40 * Held(t), 0, 12 + 50 * Held(t)), static t => new(-70 * Held(t), 0, 0));

        AnimationClip Turning(float side)
        {
            Vector3 Marching(int foot, float t)
            {
                var lift = MathF.Max(0, Wave(t, 1, foot * 0.5f));
                return hips[foot] with { Y = 0.18f * h * lift * lift };
            }

            var clip = Planted(AnimationClip.Looping(1.2f), Breathing, t => Quaternion.Euler(0, side * 10, side * 2 * Wave(t)), Marching)
                .Turns(Chest, _ => new(4, side * 10, 0))
                .Turns(Head, _ => new(0, side * 18, 0));
            Arms(clip, static t => new(-8 + 6 * Wave(t), 0, 16), static _ => new(-25, 0, 0));
            return clip;
        }

        return new(idle, move, slam, hit, die, roar)
        {
            More =
            [
                ("IdleBreathe", idle, null), ("Death", die, null), ("Walk", move, null), ("Roar", roar, "IdleBreathe"),
                ("Attack1", slam, "IdleBreathe"), ("Attack2", stomp, "IdleBreathe"), ("Attack3", sweep, "IdleBreathe"),
                ("RotateLeft", Turning(-1), null), ("RotateRight", Turning(1), null),
            ],
            Triggers = [("Attack1", "Attack1"), ("Attack2", "Attack2"), ("Attack3", "Attack3"), ("ReturnToIdle", "IdleBreathe")],
        };
    }

    private AnimationClip Planted(AnimationClip clip, Func<float, Vector3> shift, Func<float, Quaternion> turn, Func<int, float, Vector3> foot) =>
        TwoBoneLeg.Planted(clip, new(0, HipHeight, 0), HipPlaces, LegBones, ShinBones, FootBones, Knees, ThighLength, ShinLength, shift, turn, foot);

    /// <summary>
    /// Turns both arms by <paramref name="arm"/> and <paramref name="forearm"/> (pitch, yaw, roll of the left one; a positive pitch
    /// swings an arm back, a positive roll out from the side), the right one as its mirror image, or in the opposite phase when
    /// <paramref name="mirrored"/> is false, as arms swing in a walk.
    /// </summary>
    private static void Arms(AnimationClip clip, Func<float, Vector3> arm, Func<float, Vector3> forearm, bool mirrored = true)
    {
        clip.Turns(ArmLeft, t => arm(t) * new Vector3(1, 1, -1))
            .Turns(ForearmLeft, forearm)
            .Turns(ArmRight, t => mirrored ? arm(t) * new Vector3(1, -1, 1) : arm(t + 0.5f) * new Vector3(1, -1, 1))
            .Turns(ForearmRight, t => mirrored ? forearm(t) : forearm(t + 0.5f));
    }
}
