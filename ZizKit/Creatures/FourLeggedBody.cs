using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of an animal on four legs that stands on its origin facing +z, in its own units. Bones: <see cref="Trunk"/> at
/// <see cref="HipHeight"/>, with the four legs hanging from its underside to the ground, <see cref="Tail"/> and <see cref="TailTip"/> on
/// its rump and <see cref="Head"/> on its front; <see cref="Eyes"/>, <see cref="Jaw"/> and the ears on the head. A leg, its shin, a tail
/// segment and an ear stand along their bone's y axis: the legs downwards, the rest upwards. Each leg's shin hangs from its middle and
/// its paw's bone is on the ground, level with it; the front knees bend forward and the hind ones back.
/// </summary>
/// <param name="HipHeight">The middle of the torso above the ground.</param>
/// <param name="Length">Of the torso, from rump to chest.</param>
/// <param name="Girth">The torso's radius.</param>
/// <param name="Stance">Half the distance between the left and right legs.</param>
/// <param name="HeadSize">The head's radius.</param>
/// <param name="Neck">Where the head sits on the body.</param>
/// <param name="Ears">Where the left ear sits on the head; the right one mirrors it.</param>
/// <param name="Mouth">Where the jaw hinges on the head, and the eyes above it.</param>
/// <param name="TailLength">Of each of the tail's two segments.</param>
/// <param name="TailLift">How far the tail leans back from upright, in degrees; 90 holds it straight out.</param>
/// <param name="TailCurl">How far its tip bends forward again.</param>
[SharedByClones]
public sealed record FourLeggedBody(
    float HipHeight, float Length, float Girth, float Stance, float HeadSize, Vector3 Neck, Vector3 Ears, Vector3 Mouth, Vector3 Eyes,
    float TailLength, float TailLift, float TailCurl)
{
    /// <summary>Degrees that the jaw hangs open at rest, for a dog that pants.</summary>
    public float JawOpen { get; init; }

    /// <summary>How far the ears (or horns) stand out from their bones.</summary>
    public float EarLength { get; init; } = 0.1f;

    /// <summary>Degrees that the ears lean out from upright at rest.</summary>
    public float EarTilt { get; init; } = 12;

    /// <summary>How it steps in Move.</summary>
    public Gait Gait { get; init; } = Gait.Trot;

    /// <summary>
    /// Where the left wing's root sits on the trunk, for a beast with wings (<see cref="WingLeft"/>, <see cref="WingRight"/>); the right one
    /// mirrors it. Each reaches out along its side's x axis, folded along the back by the clips but in flight.
    /// </summary>
    public Vector3? Wings { get; init; }

    /// <summary>From the leg's bone, a little under the middle of the torso, to the ground.</summary>
    public float LegLength => HipHeight - LegDrop;

    /// <summary>From the hip to the knee; the shin takes the rest of <see cref="LegLength"/>.</summary>
    public float ThighLength => LegLength * 0.5f;

    public float ShinLength => LegLength - ThighLength;

    /// <summary>
    /// Units a second that it goes while Move plays at speed 1 with its planted paws still on the ground: a rule that moves it at v
    /// sets the animator's "Speed" to v divided by this.
    /// </summary>
    public float StrideSpeed => Gait.Stride * LegLength / (Gait.Duty * Gait.Seconds);

    /// <summary>How far in front of and behind the middle the legs stand.</summary>
    public float LegReach => Length * 0.32f;

    private float LegDrop => Girth * 0.4f;

    public Rig Skeleton(SceneObject parent, string name)
    {
        var rig = new Rig(parent, name);
        rig.Bone(Trunk, null, new(0, HipHeight, 0));
        rig.Bone(Head, Trunk, Neck);
        rig.Bone(CreatureBones.Eyes, Head, Eyes);
        rig.Bone(Jaw, Head, Mouth, new(JawOpen, 0, 0));
        rig.Bone(EarLeft, Head, Ears, new(0, 0, EarTilt));
        rig.Bone(EarRight, Head, Ears with { X = -Ears.X }, new(0, 0, -EarTilt));
        rig.Bone(Tail, Trunk, new(0, Girth * 0.3f, -Length / 2 + Girth * 0.25f), new(-TailLift, 0, 0));
        rig.Bone(TailTip, Tail, new(0, TailLength, 0), new(TailCurl, 0, 0));
        if (Wings is { } wings)
        {
            rig.Bone(WingLeft, Trunk, wings);
            rig.Bone(WingRight, Trunk, wings with { X = -wings.X });
        }

        var places = LegPlaces;
        for (var i = 0; i < Legs.Length; i++)
        {
            rig.Bone(Legs[i], Trunk, places[i]);
            rig.Bone(Shins[i], Legs[i], new(0, -ThighLength, 0));
            rig.Bone(Paws[i], Shins[i], new(0, -ShinLength, 0));
        }

        return rig;
    }

    /// <summary>The tops of the legs on the body, in the order of <see cref="CreatureBones.Legs"/>.</summary>
    public Vector3[] LegPlaces => [new(-Stance, -LegDrop, LegReach), new(Stance, -LegDrop, LegReach), new(-Stance, -LegDrop, -LegReach), new(Stance, -LegDrop, -LegReach)];

    /// <summary>
    /// Idle breathes, looks about and blinks; Move steps in its <see cref="Gait"/>; Attack crouches and pounces, front paws striking
    /// out and the jaw open; Hit flinches back; Die rolls onto its left side, eyes shut; Eat bows the head and chews three times. But
    /// where a paw leaves the ground in a step, a pounce or a fall, the paws stay planted where they stand and the legs bend to the body.
    /// </summary>
    public Motions Motions()
    {
        var (h, length, leg) = (HipHeight, Length, LegLength);
        var rest = MathF.Max(MathF.Max(Girth, HeadSize * 1.1f), MathF.Abs(Ears.X) + EarLength);
        var pivot = Stance + Girth * 0.36f;
        var lowered = -90 + TailLift;
        var gait = Gait;
        var places = LegPlaces;

        // Standing a little crouched, so that the knees have room to take each breath.
        Vector3 Breathing(float t) => new(0, -0.04f * leg - 0.012f * h * (1 - MathF.Cos(t * Tau)), 0);
        var idle = Planted(AnimationClip.Looping(2.4f), Breathing, static _ => Quaternion.Identity, Standing)
            .Turns(Head, static t => new(-3 + 3 * Wave(t, 2), 14 * Wave(t), 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.46f, 0.52f), 1))
            .Turns(Tail, static t => new(0, 0, 12 * Wave(t)))
            .Turns(TailTip, static t => new(0, 0, 18 * Wave(t, 1, -0.15f)))
            .Turns(EarLeft, static t => new(0, 0, 14 * Bump(t, 0.7f, 0.78f)));

        // The body is lowest as paws land and highest between footfalls.
        var footfalls = gait.Footfalls;
        Vector3 Stepping(float t) => new(0, leg * (-gait.Crouch + gait.Bob * 0.5f * (1 - MathF.Cos(t * footfalls * Tau))), 0);
        Quaternion Swaying(float t) => Quaternion.Euler(1.5f * Wave(t, footfalls, 0.25f), 0, gait.Sway * Wave(t));
        Vector3 Step(int paw, float t)
        {
            var at = gait.Paw(paw, t) * leg;
            return new(places[paw].X, at.Y, places[paw].Z + at.X);
        }

        var swings = footfalls * 0.5f;
        var move = Planted(AnimationClip.Looping(gait.Seconds), Stepping, Swaying, Step)
            .Turns(Head, t => new(-4 * Wave(t, footfalls, 0.1f), 0, 0))
            .Turns(Tail, t => new(0, 0, 20 * Wave(t, swings)))
            .Turns(TailTip, t => new(0, 0, 24 * Wave(t, swings, -0.2f)))
            .Turns(EarLeft, t => new(0, 0, 8 * Wave(t, footfalls)))
            .Turns(EarRight, t => new(0, 0, -8 * Wave(t, footfalls)));

        // A crouch with the paws planted, then a leap forward in which the front paws strike out and up.
        Vector3 Pouncing(float t) => new(0, -0.08f * h * Bump(t, 0, 0.45f) + 0.12f * h * Bump(t, 0.35f, 0.85f), -0.1f * length * Bump(t, 0, 0.45f) + 0.3f * length * Bump(t, 0.35f, 0.9f));
        static Quaternion Leaning(float t) => Quaternion.Euler(3 * Bump(t, 0, 0.45f) - 14 * Bump(t, 0.35f, 0.85f), 0, 0);
        Vector3 Striking(int paw, float t)
        {
            var strike = paw < 2 ? Bump(t, 0.35f, 0.85f) : 0;
            return new(places[paw].X, 0.55f * leg * strike, places[paw].Z + 0.45f * length * strike);
        }

        var attack = Planted(AnimationClip.Once(0.7f), Pouncing, Leaning, Striking)
            .Turns(Head, static t => new(8 * Bump(t, 0, 0.45f) - 10 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(Jaw, static t => new(40 * Bump(t, 0.4f, 0.8f), 0, 0))
            .Turns(EarLeft, static t => new(0, 0, 30 * Bump(t, 0, 0.9f)))
            .Turns(EarRight, static t => new(0, 0, -30 * Bump(t, 0, 0.9f)))
            .Turns(Tail, static t => new(25 * Bump(t, 0, 0.9f), 0, 0));

        // Where the trunk pitches, it also sinks by as much as its far legs would rise, so that all four paws stay down.
        var reach = LegReach;
        Vector3 Cowering(float t) => new(0, -(0.06f * leg + reach * MathF.Sin(6 * Maths.DegToRad)) * Bump(t), -0.08f * length * Bump(t));
        static Quaternion Flinching(float t) => Quaternion.Euler(-6 * Bump(t), 0, 4 * Wave(t, 3) * (1 - t));
        var hit = Planted(AnimationClip.Once(0.45f), Cowering, Flinching, Standing)
            .Turns(Head, static t => new(-18 * Bump(t), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.8f * Bump(t), 1))
            .Turns(Jaw, static t => new(18 * Bump(t), 0, 0))
            .Turns(EarLeft, static t => new(0, 0, 35 * Bump(t)))
            .Turns(EarRight, static t => new(0, 0, -35 * Bump(t)))
            .Turns(Tail, static t => new(35 * Bump(t), 0, 0));

        var die = AnimationClip.Once(1)
            .Shifts(Trunk, Fall)
            .Turns(Trunk, static t => new(0, 0, 90 * Rise(t * 1.4f)))
            .Turns(LegFrontLeft, static t => new(-18 * Rise(t), 0, 0))
            .Turns(LegFrontRight, static t => new(-28 * Rise(t), 0, 0))
            .Turns(LegBackLeft, static t => new(18 * Rise(t), 0, 0))
            .Turns(LegBackRight, static t => new(28 * Rise(t), 0, 0))
            .Turns(ShinFrontLeft, static t => new(20 * Rise(t), 0, 0))
            .Turns(ShinFrontRight, static t => new(35 * Rise(t), 0, 0))
            .Turns(ShinBackLeft, static t => new(-20 * Rise(t), 0, 0))
            .Turns(ShinBackRight, static t => new(-35 * Rise(t), 0, 0))
            .Turns(Head, static t => new(12 * Rise(t), 0, 12 * Rise(t)))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1.1f, 1 - 0.88f * Rise(t * 2), 1))
            .Turns(Jaw, static t => new(12 * Rise(t), 0, 0))
            .Turns(Tail, t => new(lowered * Rise(t), 0, 0))
            .Turns(TailTip, t => new(-TailCurl * Rise(t), 0, 0))
            .Turns(EarLeft, static t => new(0, 0, 25 * Rise(t)))
            .Turns(EarRight, static t => new(0, 0, -25 * Rise(t)));

        // It leans onto bent front legs to bring its mouth down, the paws staying where they were.
        Vector3 Bowing(float t) => new(0, -(0.06f * leg + reach * MathF.Sin(10 * Maths.DegToRad)) * Held(t), 0);
        static Quaternion Tipping(float t) => Quaternion.Euler(10 * Held(t), 0, 0);
        var eat = Planted(AnimationClip.Once(1.4f), Bowing, Tipping, Standing)
            .Turns(Head, static t => new(38 * Held(t), 0, 0))
            .Turns(Jaw, static t => new(24 * Held(t) * MathF.Max(0, Wave(t, 3)), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.6f * Held(t), 1))
            .Turns(Tail, static t => new(0, 0, 22 * Wave(t, 2)));

        Vector3 Standing(int paw, float t) => places[paw] with { Y = 0 };

        // It tips over its left feet, then settles onto its side.
        Vector3 Fall(float t)
        {
            var share = Rise(t * 1.4f);
            var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
            var tipped = new Vector3(pivot * cos - h * sin - pivot, pivot * sin + h * cos, 0);
            return tipped + new Vector3(0, (rest - pivot) * share * share, 0) - new Vector3(0, h, 0);
        }

        var motions = new Motions(idle, move, attack, hit, die, eat) { More = [("Walk", move, null), ("Run", move, null)] };
        return Wings.HasValue ? Winged(motions) : motions;
    }

    /// <summary>
    /// The motions of a beast with wings: the wings folded up along its back as it stands, walks and eats, half open for the attack, which
    /// also breathes out ("Attack1"), and flung wide by a hit; in death the right one drops open; "Attack2" rears, swipes with the front paws and
    /// beats the wings; "TakeOffToGlide" crouches, leaps and beats up into a glide, then flies on in "FlyNormal", legs tucked up.
    /// "IdleBreathe" and "Death" are Idle and Die by the names a flying beast's rules use.
    /// </summary>
    private Motions Winged(Motions motions)
    {
        var (h, length, leg) = (HipHeight, Length, LegLength);
        var places = LegPlaces;
        Vector3 Standing(int paw, float t) => places[paw] with { Y = 0 };
        Wing(motions.Idle, static t => Folded(1) + new Vector3(0, 0, 3 * Wave(t)));
        Wing(motions.Move, static t => Folded(1) + new Vector3(0, 0, 5 * Wave(t, 2)));
        Wing(motions.Attack, static t => Folded(1 - 0.6f * Bump(t, 0, 0.9f)));
        Wing(motions.Hit, static t => Folded(1 - 0.8f * Bump(t)) + new Vector3(0, 0, 20 * Bump(t)));
        // It dies on its left side: that wing folds flat along its back, chord upright, and the other drops open.
        var (folded, flat) = (Quaternion.Euler(Folded(1)), Quaternion.Euler(-90, -90, 0));
        motions.Die.Turns(WingLeft, t => Maths.Slerp(folded, flat, Rise(t * 1.3f)))
            .Turns(WingRight, static t => (Folded(1 - Rise(t * 1.5f)) + new Vector3(0, 0, -18 * Rise(t * 1.5f))) * new Vector3(1, -1, -1));
        Wing(motions.Eat, static _ => Folded(1));

        // A rear onto the hind legs, a swipe of both front paws and two beats of the opened wings.
        Vector3 Rearing(float t) => new(0, 0.12f * h * Bump(t, 0.1f, 0.9f), -0.05f * length * Bump(t, 0.1f, 0.9f));
        static Quaternion Raising(float t) => Quaternion.Euler(-22 * Bump(t, 0.1f, 0.9f), 0, 0);
        Vector3 Swiping(int paw, float t)
        {
            var swipe = paw < 2 ? Bump(t, 0.15f, 0.85f) : 0;
            return new(places[paw].X, 0.8f * leg * swipe, places[paw].Z + 0.3f * length * swipe * (0.6f + 0.4f * Wave(t, 1.5f)));
        }

        var swipe = Wing(Planted(AnimationClip.Once(1.2f), Rearing, Raising, Swiping), static t => Folded(1 - Bump(t, 0, 0.9f)) + new Vector3(0, 0, 40 * Wave(t, 2) * Bump(t, 0.1f, 0.9f)))
            .Turns(Head, static t => new(-12 * Bump(t, 0.1f, 0.9f), 0, 0))
            .Turns(Jaw, static t => new(35 * Bump(t, 0.2f, 0.8f), 0, 0))
            .Turns(Tail, static t => new(20 * Bump(t), 0, 0));

        // A crouch, a leap whose legs reach down for the ground as it leaves, and wing beats that give way to a glide.
        Vector3 Leaping(float t) => new(0, -0.1f * h * Bump(t, 0, 0.3f) + 0.5f * h * Smooth(Maths.Clamp01((t - 0.2f) / 0.4f)), 0.1f * length * Smooth(Maths.Clamp01((t - 0.2f) / 0.5f)));
        static Quaternion Climbing(float t) => Quaternion.Euler(5 * Bump(t, 0, 0.3f) - 15 * Bump(t, 0.2f, 1), 0, 0);
        var takeOff = Wing(Planted(AnimationClip.Once(1.833f), Leaping, Climbing, Standing), static t =>
        {
            var open = Smooth(Maths.Clamp01((t - 0.15f) / 0.2f));
            return Folded(1 - open) + new Vector3(0, 0, open * (-12 + 36 * Wave(t, 3.5f)) * (1 - Smooth(Maths.Clamp01((t - 0.7f) / 0.3f))));
        })
            .Turns(Head, static t => new(-10 * Bump(t, 0.2f, 1), 0, 0))
            .Turns(Tail, t => new(-(90 - TailLift) * Smooth(Maths.Clamp01((t - 0.3f) / 0.5f)), 0, 0));

        // The beat reaches higher above the wings' line than below it.
        var fly = Wing(AnimationClip.Looping(0.9f), static t => new(0, 5 * Wave(t, 1, 0.25f), -10 + 38 * Wave(t)))
            .Shifts(Trunk, t => new(0, -0.06f * h * Wave(t), 0))
            .Turns(Trunk, static t => new(-3 * Wave(t, 1, 0.25f), 0, 0))
            .Turns(Head, static t => new(8 + 4 * Wave(t, 1, 0.1f), 0, 0))
            .Turns(Tail, t => new(-(90 - TailLift) + 6 * Wave(t, 1, -0.2f), 0, 0))
            .Turns(TailTip, t => new(-TailCurl + 8 * Wave(t, 1, -0.35f), 0, 0));
        for (var i = 0; i < Legs.Length; i++)
        {
            var (thigh, shin) = i < 2 ? (-55f, 110f) : (60f, -100f);
            fly.Turns(Legs[i], _ => new(thigh, 0, 0)).Turns(Shins[i], _ => new(shin, 0, 0));
        }

        return motions with
        {
            More =
            [
                .. motions.More, ("IdleBreathe", motions.Idle, null), ("Death", motions.Die, null), ("Attack1", motions.Attack, "IdleBreathe"),
                ("Attack2", swipe, "IdleBreathe"), ("TakeOffToGlide", takeOff, "FlyNormal"), ("FlyNormal", fly, null),
            ],
            Triggers = [("Attack1", "Attack1"), ("Attack2", "Attack2")],
        };

        // Spread straight out at 0, swept back and up along the back at 1.
        static Vector3 Folded(float share) => new(0, -70 * share, -45 * share);
    }

    /// <summary>Turns the left wing by <paramref name="left"/> (pitch, yaw, roll) and the right one by its mirror image.</summary>
    private static AnimationClip Wing(AnimationClip clip, Func<float, Vector3> left) => clip
        .Turns(WingLeft, left)
        .Turns(WingRight, t => left(t) * new Vector3(1, -1, -1));

    /// <summary>Moves the trunk, and bends each leg so that its paw is where <paramref name="paw"/> says, on the creature's ground.</summary>
    private AnimationClip Planted(AnimationClip clip, Func<float, Vector3> shift, Func<float, Quaternion> turn, Func<int, float, Vector3> paw) =>
        TwoBoneLeg.Planted(clip, new(0, HipHeight, 0), LegPlaces, Legs, Shins, Paws, Knees, ThighLength, ShinLength, shift, turn, paw);

    /// <summary>The front knees bend forward and the hind ones back.</summary>
    private static readonly Vector3[] Knees = [Vector3.Forward, Vector3.Forward, Vector3.Back, Vector3.Back];
}
