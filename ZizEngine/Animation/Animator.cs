namespace ZizEngine.Animation;

/// <summary>
/// Plays the states of a <see cref="Controller"/> on the bones below it, after the updates and before the late updates.
/// It leaves alone what no clip of the controller drives, and everything while disabled. Deactivating its object rewinds it.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>May be zero or negative.</summary>
    public float Speed = 1;

    /// <summary>Lets clips that travel carry this object along.</summary>
    public bool ApplyRootMotion;

    public bool IgnoresTimeScale;

    // Cloned, so that the clone of a figure in mid-stride still knows how it stands.
    private readonly List<RestPose> _restPoses = [];

    [NotCloned] private readonly List<LayerPlayer> _players = [];
    [NotCloned] private Dictionary<string, Transform?>? _bonesByName;
    [NotCloned] private HashSet<int>? _reportedStates;
    [NotCloned] private PoseLayout? _layout;
    [NotCloned] private RestPose[] _slots = [];

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _players.Clear();
        }
    }

    public int LayerCount => Controller?.Layers.Count ?? 0;

    /// <summary>The number that stands for a state's or parameter's name, the same in every run; 0 for no name.</summary>
    public static int Hash(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return 0;

        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>
    /// Changes to the state at once, on the first layer that has it unless one is given. Without a time, a state that is already playing
    /// goes on undisturbed; with one, the bones jump there. An unknown state costs one warning.
    /// </summary>
    public void Play(string state, int layer = -1, float? normalizedTime = null) =>
        Change(Hash(state), state, layer, normalizedTime, normalizedTime is null ? Controller?.FadeTime ?? 0 : 0);

    /// <summary>As <see cref="Play(string, int, float?)"/>; the hash 0 stands for the current state.</summary>
    public void Play(int state, int layer = -1, float? normalizedTime = null) =>
        Change(state, null, layer, normalizedTime, normalizedTime is null ? Controller?.FadeTime ?? 0 : 0);

    /// <summary>As <see cref="Play(string, int, float?)"/>, with the bones easing over that many seconds.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float? normalizedTime = null) =>
        Change(Hash(state), state, layer, normalizedTime, seconds);

    public AnimatorStateInfo CurrentState(int layer = 0) => Player(layer)?.Info ?? new("", 0, 0, 0);

    public bool HasState(string state, int layer = 0) => Player(layer)?.Layer.Find(Hash(state)) is not null;

    public float GetLayerWeight(int layer) => Player(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => Player(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>Plays that many seconds and poses the bones. The engine does so each frame; 0 shows the current state right now.</summary>
    public void Advance(float seconds)
    {
        if (Controller is not { } controller)
            return;

        Bind(controller.Layout);
        for (var i = 0; i < LayerCount; i++)
            Player(i)!.Advance(seconds * Speed, controller.FadeTime);

        // An event may have handed the bones over to something else, a ragdoll for one.
        if (IsDestroyed || (seconds != 0 && !Enabled) || !ReferenceEquals(_layout, Controller?.Layout))
            return;

        Pose(_layout!);
        if (ApplyRootMotion && Player(0)!.Travelled is { IsNearZero: false } travelled)
            Transform.Position += Transform.TransformVector(travelled);
    }

    internal Transform? FindBone(string name)
    {
        _bonesByName ??= [];
        if (!_bonesByName.TryGetValue(name, out var bone))
            _bonesByName[name] = bone = Search(name);
        return bone;
    }

    protected override void WhenEnabled() => Engine.Current.System<AnimationSystem>().Animators.Join(this);

    protected override void WhenDisabled()
    {
        if (SceneObject.IsActiveInHierarchy)
            return;

        foreach (var player in _players)
            player.Rewind();
    }

    private Transform? Search(string name) => name.Length == 0 ? Transform : Transform.FindDescendant(name);

    private LayerPlayer? Player(int layer)
    {
        while (_players.Count < LayerCount)
            _players.Add(new(this, Controller!.Layers[_players.Count]));
        return layer >= 0 && layer < _players.Count ? _players[layer] : null;
    }

    private void Change(int hash, string? name, int layer, float? time, float fadeTime)
    {
        for (var i = Math.Max(layer, 0); Player(i) is { } player && (layer < 0 || i == layer); i++)
        {
            if ((hash == 0 ? player.State : player.Layer.Find(hash)) is not { } state)
                continue;

            if (time is not null || state != player.State)
                player.Enter(state, time is { } given && float.IsFinite(given) ? given : 0, fadeTime);
            return;
        }

        if ((_reportedStates ??= []).Add(hash))
            Log.Warning($"The animator has no state \"{name ?? hash.ToString()}\".", this);
    }

    private void Bind(PoseLayout layout)
    {
        if (layout == _layout)
            return;

        _layout = layout;
        _slots = new RestPose[layout.Slots.Count];
        _restPoses.EnsureCapacity(_slots.Length);
        for (var i = 0; i < _slots.Length; i++)
            _slots[i] = Search(layout.Slots[i].Bone) is { } bone ? RestPoseOf(bone) : default;

        foreach (var player in _players)
            player.Rebind();
    }

    private RestPose RestPoseOf(Transform bone)
    {
        foreach (var known in _restPoses)
        {
            if (known.Bone == bone)
                return known;
        }

        _restPoses.Add(new(bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        return _restPoses[^1];
    }

    private void Pose(PoseLayout layout)
    {
        Span<Vector4> pose = stackalloc Vector4[_slots.Length];
        layout.Rest.CopyTo(pose);
        for (var i = 0; i < _players.Count; i++)
            _players[i].Apply(layout, pose);

        for (var i = 0; i < pose.Length; i++)
        {
            if (_slots[i].Bone != null && float.IsFinite(pose[i].LengthSquared()))
                _slots[i].Write(layout.Slots[i].Channel, pose[i]);
        }
    }
}
