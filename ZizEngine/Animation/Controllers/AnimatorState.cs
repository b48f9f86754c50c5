namespace ZizEngine.Animation;

/// <summary>A named clip, or several that a parameter mixes, and how fast it plays.</summary>
internal sealed class AnimatorState(string name, (float At, AnimationClip Clip)[] clips)
{
    public string Name => name;
    public int Hash { get; } = Animator.Hash(name);
    public (float At, AnimationClip Clip)[] Clips => clips;
    public int BlendParameter { get; init; }
    public int OffsetParameter { get; init; }
    public Func<Animator, float>? Pace { get; init; }

    /// <summary>The hash of the state that follows once this one has played through, or 0.</summary>
    public int Next { get; init; }

    public Action<Animator>? Entered { get; set; }

    /// <summary>The clip that dominates, and the neighbour that has a share of up to a half.</summary>
    public (AnimationClip Main, AnimationClip Other, float Share) Mix(Animator animator)
    {
        if (clips.Length == 1)
            return (clips[0].Clip, clips[0].Clip, 0);

        var value = animator.GetFloat(BlendParameter);
        var upper = 1;
        while (upper < clips.Length - 1 && value > clips[upper].At)
            upper++;

        var (below, above) = (clips[upper - 1], clips[upper]);
        var share = Maths.InverseLerp(below.At, above.At, value);
        return share <= 0.5f ? (below.Clip, above.Clip, share) : (above.Clip, below.Clip, 1 - share);
    }
}
