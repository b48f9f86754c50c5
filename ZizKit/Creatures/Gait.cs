namespace ZizKit.Creatures;

/// <summary>
/// How a body on legs steps in its Move clip. Each paw is planted for <see cref="Duty"/> of the cycle, sliding back under the
/// body by <see cref="Stride"/> as the body goes forward, then swings forward again through the air; the body dips as paws land.
/// Lengths are shares of the leg's length.
/// </summary>
/// <param name="Seconds">Of one whole cycle, in which every paw steps once.</param>
/// <param name="Duty">The share of the cycle that a paw spends on the ground.</param>
/// <param name="Stride">How far a planted paw travels under the body.</param>
/// <param name="Lift">How high a paw rises in the middle of its swing.</param>
/// <param name="Crouch">How far the hips sit lower than at rest, so that the legs bend and can reach.</param>
/// <param name="Bob">How far the body rises between footfalls.</param>
/// <param name="Sway">Degrees that the body rolls towards the side whose legs carry it.</param>
/// <param name="Phases">When each paw lands, as a share of the cycle, in the order of <see cref="CreatureBones.Legs"/>.</param>
[SharedByClones]
public sealed record Gait(float Seconds, float Duty, float Stride, float Lift, float Crouch, float Bob, float Sway, float[] Phases)
{
    /// <summary>Diagonal pairs together, as a cat or dog trots.</summary>
    public static readonly Gait Trot = new(Seconds: 0.5f, Duty: 0.55f, Stride: 0.7f, Lift: 0.32f, Crouch: 0.1f, Bob: 0.03f, Sway: 0, Phases: [0, 0.5f, 0.5f, 0]);

    /// <summary>One paw after another, hind then front on each side, with a heavy dip at each footfall: a big beast's walk.</summary>
    public static readonly Gait Stomp = new(Seconds: 0.9f, Duty: 0.7f, Stride: 0.6f, Lift: 0.45f, Crouch: 0.16f, Bob: 0.04f, Sway: 3, Phases: [0.25f, 0.75f, 0, 0.5f]);

    /// <summary>One foot after the other, each planted for most of the stride, as a giant on two legs walks.</summary>
    public static readonly Gait Plod = new(Seconds: 1.4f, Duty: 0.62f, Stride: 0.55f, Lift: 0.22f, Crouch: 0.1f, Bob: 0.03f, Sway: 3, Phases: [0, 0.5f]);

    /// <summary>How many times a cycle paws land at different moments: the dips of the body.</summary>
    public int Footfalls
    {
        get
        {
            var distinct = 0;
            for (var i = 0; i < Phases.Length; i++)
            {
                var seen = false;
                for (var j = 0; j < i; j++)
                    seen |= MathF.Abs(Phases[i] - Phases[j]) < 0.01f;
                if (!seen)
                    distinct++;
            }

            return Math.Max(distinct, 1);
        }
    }

    /// <summary>
    /// Where a paw is at a share of the cycle, from the spot under its hip: forward along z and up along y, in leg lengths.
    /// </summary>
    public Vector2 Paw(int leg, float t)
    {
        var share = t + (leg < Phases.Length ? -Phases[leg] : 0);
        share -= MathF.Floor(share);
        if (share < Duty)
            return new(Stride * (0.5f - share / Duty), 0);

        var swing = (share - Duty) / (1 - Duty);
        return new(Stride * (CreatureClips.Smooth(swing) - 0.5f), Lift * MathF.Sin(swing * MathF.PI));
    }
}
