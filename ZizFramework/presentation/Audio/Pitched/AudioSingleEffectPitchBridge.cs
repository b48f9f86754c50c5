/*
 * Maps ids to bridges in a static registry, so that callers need only a string to fire a sound. A
 * bridge registers on enabling and leaves on disabling; an id that is not registered is searched
 * for in the scene. Each play picks a pitch, a clip and a volume scale, then borrows a pooled
 * source, which comes back through PlayDone when the clip is over.
 */
namespace ZizFramework.Presentation;

/// <summary>A sound that is fired by id and varies in pitch and volume. Each play takes a source from the bridge's pool.</summary>
public sealed class AudioSingleEffectPitchBridge : Component
{
    private static readonly SceneLocal<IdRegistry<AudioSingleEffectPitchBridge>> IDToAudioEffectBridgeDictionary =
        new(() => new(), keptAcrossLoads: true);

    public string MyID = "ID";
    public bool CanPlay = true;
    public AudioClip? Clip;
    public bool UseClipList;
    public List<AudioClip> ClipList = [];
    public bool UseVolumeScaleRange;
    public Vector2 VolumeScaleRange = Vector2.One;
    public Vector2 PitchRange = Vector2.One;

    /// <summary>Seconds of real time; a play that comes sooner is dropped.</summary>
    public float MinTimeBetweenClip = 0.1f;

    public Transform MyTransform = null!;

    /// <summary>Without one, the pool is made of plain sources.</summary>
    public AudioSourcePooledMono? AudioSourceTemplate;

    /// <summary>
    /// Starting at -1 lets a first play at time 0 pass the default gap, as 0 - (-1) = 1 is more
    /// than 0.1.
    /// </summary>
    public float LastTime = -1;
    public List<AudioSourcePooledMono> FreeAudioSources = [];

    public static AudioSingleEffectPitchBridge? Instance => Scene.Single<AudioSingleEffectPitchBridge>();

    private static IdRegistry<AudioSingleEffectPitchBridge> Registry => IDToAudioEffectBridgeDictionary.Value;

    public static void Play(string id)
    {
        if (Registry.TryGet(id, out var bridge))
            bridge.Play();
        else
            FindAndPlay(id);
    }

    public void Play()
    {
        // With a gap of 0.1, a play at 5.0 makes one at 5.05 drop out, while one at 5.2 sounds. A
        // dropped play leaves LastTime alone, so frequent calls cannot put off the next sound.
        if (!CanPlay || Time.UnscaledElapsed - LastTime <= MinTimeBetweenClip)
            return;

        LastTime = Time.UnscaledElapsed;
        var pitch = PitchRange.Random();
        var clip = PickClip();
        Sound(pitch, clip, UseVolumeScaleRange ? VolumeScaleRange.Random() : 1);
    }

    /// <summary>Plays at exactly that pitch, however recent the last play was.</summary>
    public void Play(float pitchOffset, float volumeScale)
    {
        if (CanPlay)
            Sound(pitchOffset, PickClip(), volumeScale);
    }

    public void AddToDictionary()
    {
        // The first bridge keeps the id; a later one with the same id is only logged.
        if (Registry.TryAdd(MyID, this) || !Registry.TryGet(MyID, out var holder))
            return;

        Log.Error($"AudioSingleEffectPitchBrige - duplicate ID {MyID} on objects in this and next log: {holder.SceneObject.Name}", holder);
        Log.Error($"AudioSingleEffectPitchBrige - duplicate ID {MyID} on objects in this and prev log: {SceneObject.Name}", this);
    }

    /// <summary>
    /// Must be called once for each source taken: a source listed twice could be given to two plays
    /// at once.
    /// </summary>
    public void PlayDone(AudioSourcePooledMono t) => FreeAudioSources.Add(t);

    protected override void OnAdded() => this.Fill(ref MyTransform);

    protected override void WhenEnabled() => AddToDictionary();

    protected override void WhenDisabled() => Registry.Remove(MyID, this);

    private static void FindAndPlay(string id)
    {
        var bridges = Scene.FindAll<AudioSingleEffectPitchBridge>().FindAll(bridge => bridge.MyID == id);
        if (bridges.Count == 0)
            Log.Error($"No AudioSingleEffectPitchBridge with ID \"{id}\"");

        foreach (var bridge in bridges)
        {
            // Registering here lets the next Play of this id go through the registry instead of
            // another search.
            bridge.AddToDictionary();
            bridge.Play();
        }
    }

    /// <summary>
    /// An empty list falls back to the single clip.
    /// </summary>
    private AudioClip? PickClip() => UseClipList && ClipList.Count > 0 ? ClipList.GetAtRandomIndex() : Clip;

    private void Sound(float pitch, AudioClip? clip, float volumeScale)
    {
        // Tested before a source is taken, because without a clip nothing would hand the source
        // back.
        if (clip != null)
            TakeSource().Play(this, pitch, clip, volumeScale);
    }

    private AudioSourcePooledMono TakeSource()
    {
        if (FreeAudioSources is [var free, ..])
        {
            FreeAudioSources.RemoveAt(0);
            return free;
        }

        // A new source is not listed as free yet; it joins the pool through PlayDone. Three
        // overlapping plays therefore end up with three sources.
        return AudioSourceTemplate != null
            ? Instantiate(AudioSourceTemplate, MyTransform)
            : MyTransform.SceneObject.Child("Source").Add<AudioSourcePooledMono>();
    }
}
