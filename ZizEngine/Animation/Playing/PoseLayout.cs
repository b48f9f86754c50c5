/*
 * Numbers the bone channels that a controller's clips drive, and samples and mixes poses by those
 * numbers. The constructor gathers the tracks, which fills Slots through SlotOf, and only then can
 * build Rest. After that, Sample writes a clip's values into its slots and Mix blends two poses
 * slot by slot.
 */
namespace ZizEngine.Animation;

/// <summary>Gives each bone channel that a controller drives a slot, so that a pose is a plain array. Shared by its animators.</summary>
internal sealed class PoseLayout
{
    private readonly Dictionary<AnimationClip, (int Slot, Func<float, Vector4> ValueAt)[]> _tracks = [];

    public PoseLayout(AnimatorController controller)
    {
        foreach (var (_, clip) in controller.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips))
            _tracks[clip] = [.. clip.Tracks.Select(track => (SlotOf(track), track.ValueAt))];

        Rest = [.. Slots.Select(slot => RestValue(slot.Channel))];
    }

    public List<(string Bone, Channel Channel)> Slots { get; } = [];

    public Vector4[] Rest { get; }

    /// <summary>Overwrites the slots that the clip drives.</summary>
    public void Sample(AnimationClip clip, float time, Span<Vector4> pose)
    {
        time = clip.Wrap(time);
        // Only clips known at construction can be sampled; another one throws here.
        foreach (var (slot, valueAt) in _tracks[clip])
            pose[slot] = valueAt(time);
    }

    public void Mix(Span<Vector4> pose, ReadOnlySpan<Vector4> other, float share)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = Slots[i].Channel == Channel.Rotation
                ? Quaternion.Lerp(pose[i].AsQuaternion(), other[i].AsQuaternion(), share).AsVector4()
                : Vector4.Lerp(pose[i], other[i], share);
        }
    }

    /// <summary>
    /// Neutral values, since RestPose.Write adds positions to the rest pose and multiplies
    /// rotations and scales onto it.
    /// </summary>
    private static Vector4 RestValue(Channel channel) => channel switch
    {
        Channel.Rotation => Quaternion.Identity.AsVector4(),
        Channel.Scale => Vector4.One,
        _ => Vector4.Zero,
    };

    /// <summary>
    /// Clips that move the same channel of a bone get the same slot, which lets their poses be
    /// mixed.
    /// </summary>
    private int SlotOf(Track track)
    {
        if (!Slots.Contains((track.Bone, track.Channel)))
            Slots.Add((track.Bone, track.Channel));
        return Slots.IndexOf((track.Bone, track.Channel));
    }
}
