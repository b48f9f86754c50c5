namespace ZizEngine.Animation;

/// <summary>
/// A motion of named bones, as functions of normalised time (0 to 1) or as <see cref="Keys"/>. A bone is any object below the animator,
/// by name; "" is the animator's own. Values are relative to the pose in which the animator first found the bone.
/// <code>AnimationClip.Once(0.5f).Turns("Leaf", Keys.Of((0, Vector3.Zero), (1, new(0, 90, 0)))).At&lt;Door&gt;(1, door => door.Opened())</code>
/// </summary>
public sealed class AnimationClip : Asset
{
    private AnimationClip(float seconds, bool loops)
    {
        Length = seconds > 0.001f ? seconds : 0.001f;
        Loops = loops;
    }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>How it carries an animator that applies root motion, in that object's own units per second.</summary>
    public Vector3 RootVelocity { get; private set; }

    internal List<Track> Tracks { get; private init; } = [];
    internal List<Action<Animator, float>> Properties { get; private init; } = [];
    internal List<Cue> Cues { get; private init; } = [];

    public static AnimationClip Looping(float seconds) => new(seconds, loops: true);

    /// <summary>Holds its last pose when it is over.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    /// <summary>Leaves every bone in its rest pose.</summary>
    public static AnimationClip Rest(float seconds = 1) => Once(seconds);

    /// <summary>The same motion with another length or repetition, to be added to without touching the original.</summary>
    public AnimationClip Copy(float? seconds = null, bool? loops = null) => new(seconds ?? Length, loops ?? Loops)
    {
        Name = Name,
        RootVelocity = RootVelocity * Length / (seconds > 0 ? seconds.Value : Length),
        Tracks = [.. Tracks],
        Properties = [.. Properties],
        Cues = [.. Cues],
    };

    public AnimationClip Shifts(string bone, Func<float, Vector3> offset) => With(new(bone, Channel.Position, t => offset(t).AsVector4()));

    /// <summary>By Euler angles, in degrees.</summary>
    public AnimationClip Turns(string bone, Func<float, Vector3> angles) => Turns(bone, t => Quaternion.Euler(angles(t)));

    public AnimationClip Turns(string bone, Func<float, Quaternion> turn) => With(new(bone, Channel.Rotation, t => turn(t).AsVector4()));

    public AnimationClip Scales(string bone, Func<float, Vector3> factors) => With(new(bone, Channel.Scale, t => factors(t).AsVector4()));

    public AnimationClip Scales(string bone, Func<float, float> factor) => Scales(bone, t => new Vector3(factor(t)));

    /// <summary>Writes any property of a bone's component, given the normalised time. Such properties are not blended.</summary>
    public AnimationClip Drives<T>(string bone, Action<T, float> write) where T : class
    {
        Properties.Add((animator, time) =>
        {
            if (animator.FindBone(bone) is { IsDestroyed: false } found && found.TryGet(out T? component))
                write(component, time);
        });
        return this;
    }

    /// <summary>An event at a normalised time, for the nearest such component at or above the animator, or else below it.</summary>
    public AnimationClip At<T>(float time, Action<T> react) where T : class
    {
        Cues.Add(new(Maths.Clamp01(time), animator =>
        {
            if ((animator.GetInParents<T>() ?? animator.GetInChildren<T>(includeInactive: true)) is { } receiver)
                react(receiver);
        }));
        return this;
    }

    /// <inheritdoc cref="RootVelocity"/>
    public AnimationClip Travels(Vector3 velocity)
    {
        RootVelocity = velocity;
        return this;
    }

    /// <summary>Keeps the tracks of these bones alone, as for a layer that moves only the arms.</summary>
    public AnimationClip Only(params string[] bones)
    {
        Tracks.RemoveAll(track => !bones.Contains(track.Bone));
        return this;
    }

    public bool HasTracks(Channel channel) => Tracks.Exists(track => track.Channel == channel);

    /// <summary>The names of the bones that it moves, each once, in the order their first tracks were added.</summary>
    public IEnumerable<string> Bones => Tracks.Select(static track => track.Bone).Distinct();

    public void RemoveTracks(Channel channel) => Tracks.RemoveAll(track => track.Channel == channel);

    /// <summary>Where in the clip a time that has been running on falls.</summary>
    internal float Wrap(float time) => Loops ? time - MathF.Floor(time) : Maths.Clamp01(time);

    private AnimationClip With(Track track)
    {
        Tracks.RemoveAll(old => old.Bone == track.Bone && old.Channel == track.Channel);
        Tracks.Add(track);
        return this;
    }
}
