using static ZizKit.Creatures.CreatureBones;
using static ZizKit.Creatures.CreatureClips;

namespace ZizKit.Creatures;

/// <summary>
/// The measurements of an animal on four legs that stands on its origin facing +z, in its own units. Bones: <see cref="Trunk"/> at
/// <see cref="HipHeight"/>, with the four legs hanging from its underside to the ground, <see cref="Tail"/> and <see cref="TailTip"/> on
/// its rump and <see cref="Head"/> on its front; <see cref="Eyes"/>, <see cref="Jaw"/> and the ears on the head. A leg, a tail segment
/// and an ear stand along their bone's y axis: the legs downwards, the rest upwards.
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

    /// <summary>From the leg's bone, a little under the middle of the torso, to the ground.</summary>
    public float LegLength => HipHeight - LegDrop;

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
        foreach (var (leg, place) in Legs.Zip(LegPlaces))
            rig.Bone(leg, Trunk, place);
        return rig;
    }

    /// <summary>The tops of the legs on the body, in the order of <see cref="CreatureBones.Legs"/>.</summary>
    public Vector3[] LegPlaces => [new(-Stance, -LegDrop, LegReach), new(Stance, -LegDrop, LegReach), new(-Stance, -LegDrop, -LegReach), new(Stance, -LegDrop, -LegReach)];

    /// <summary>
    /// Idle breathes, looks about and blinks; Move trots, legs in diagonal pairs; Attack crouches and pounces with the jaw open; Hit
    /// flinches back; Die rolls onto its left side, eyes shut; Eat bows the head and chews three times.
    /// </summary>
    public Motions Motions()
    {
        var (h, length) = (HipHeight, Length);
        var rest = MathF.Max(MathF.Max(Girth, HeadSize * 1.1f), MathF.Abs(Ears.X) + EarLength);
        var pivot = Stance + Girth * 0.36f;
        var lowered = -90 + TailLift;
        var idle = AnimationClip.Looping(2.4f)
            .Shifts(Trunk, t => new(0, -0.012f * h * (1 - MathF.Cos(t * Tau)), 0))
            .Turns(Head, static t => new(-3 + 3 * Wave(t, 2), 14 * Wave(t), 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.9f * Bump(t, 0.46f, 0.52f), 1))
            .Turns(Tail, static t => new(0, 0, 12 * Wave(t)))
            .Turns(TailTip, static t => new(0, 0, 18 * Wave(t, 1, -0.15f)))
            .Turns(EarLeft, static t => new(0, 0, 14 * Bump(t, 0.7f, 0.78f)));

        var move = AnimationClip.Looping(0.5f)
            .Shifts(Trunk, t => new(0, 0.05f * h * MathF.Abs(Wave(t)), 0))
            .Turns(Trunk, static t => new(2.5f * Wave(t, 2), 0, 0))
            .Turns(LegFrontLeft, static t => new(-32 * Wave(t), 0, 0))
            .Turns(LegBackRight, static t => new(-32 * Wave(t), 0, 0))
            .Turns(LegFrontRight, static t => new(32 * Wave(t), 0, 0))
            .Turns(LegBackLeft, static t => new(32 * Wave(t), 0, 0))
            .Turns(Head, static t => new(-4 * Wave(t, 2, 0.1f), 0, 0))
            .Turns(Tail, static t => new(0, 0, 20 * Wave(t)))
            .Turns(TailTip, static t => new(0, 0, 24 * Wave(t, 1, -0.2f)))
            .Turns(EarLeft, static t => new(0, 0, 8 * Wave(t, 2)))
            .Turns(EarRight, static t => new(0, 0, -8 * Wave(t, 2)));

        // The crouch splays the legs as it lowers the body, so that the paws stay on the ground.
        var attack = AnimationClip.Once(0.7f)
            .Shifts(Trunk, t => new(0, -0.06f * h * Bump(t, 0, 0.45f) + 0.12f * h * Bump(t, 0.35f, 0.85f), -0.1f * length * Bump(t, 0, 0.45f) + 0.3f * length * Bump(t, 0.35f, 0.9f)))
            .Turns(Trunk, static t => new(3 * Bump(t, 0, 0.45f) - 14 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(LegFrontLeft, static t => new(-28 * Bump(t, 0, 0.45f) - 50 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(LegFrontRight, static t => new(-28 * Bump(t, 0, 0.45f) - 50 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(LegBackLeft, static t => new(28 * Bump(t, 0, 0.45f) + 30 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(LegBackRight, static t => new(28 * Bump(t, 0, 0.45f) + 30 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(Head, static t => new(8 * Bump(t, 0, 0.45f) - 10 * Bump(t, 0.35f, 0.85f), 0, 0))
            .Turns(Jaw, static t => new(40 * Bump(t, 0.4f, 0.8f), 0, 0))
            .Turns(EarLeft, static t => new(0, 0, 30 * Bump(t, 0, 0.9f)))
            .Turns(EarRight, static t => new(0, 0, -30 * Bump(t, 0, 0.9f)))
            .Turns(Tail, static t => new(25 * Bump(t, 0, 0.9f), 0, 0));

        var hit = AnimationClip.Once(0.45f)
            .Shifts(Trunk, t => new(0, 0.04f * h * Bump(t), -0.12f * length * Bump(t)))
            .Turns(Trunk, static t => new(-10 * Bump(t), 0, 6 * Wave(t, 3) * (1 - t)))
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
            .Turns(Head, static t => new(12 * Rise(t), 0, 12 * Rise(t)))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1.1f, 1 - 0.88f * Rise(t * 2), 1))
            .Turns(Jaw, static t => new(12 * Rise(t), 0, 0))
            .Turns(Tail, t => new(lowered * Rise(t), 0, 0))
            .Turns(TailTip, t => new(-TailCurl * Rise(t), 0, 0))
            .Turns(EarLeft, static t => new(0, 0, 25 * Rise(t)))
            .Turns(EarRight, static t => new(0, 0, -25 * Rise(t)));

        var eat = AnimationClip.Once(1.4f)
            .Turns(Trunk, static t => new(6 * Held(t), 0, 0))
            .Turns(LegFrontLeft, static t => new(-24 * Held(t), 0, 0))
            .Turns(LegFrontRight, static t => new(-24 * Held(t), 0, 0))
            .Turns(Head, static t => new(38 * Held(t), 0, 0))
            .Turns(Jaw, static t => new(24 * Held(t) * MathF.Max(0, Wave(t, 3)), 0, 0))
            .Scales(CreatureBones.Eyes, static t => new Vector3(1, 1 - 0.6f * Held(t), 1))
            .Turns(Tail, static t => new(0, 0, 22 * Wave(t, 2)));

        // It tips over its left feet, then settles onto its side.
        Vector3 Fall(float t)
        {
            var share = Rise(t * 1.4f);
            var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
            var tipped = new Vector3(pivot * cos - h * sin - pivot, pivot * sin + h * cos, 0);
            return tipped + new Vector3(0, (rest - pivot) * share * share, 0) - new Vector3(0, h, 0);
        }

        return new(idle, move, attack, hit, die, eat) { More = [("Walk", move, null), ("Run", move, null)] };
    }
}
