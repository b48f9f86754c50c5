namespace ZizKit.Audio;

/// <summary>Puts sounds on events: <c>barrel.OnPickup.Plays(Sounds.Pop)</c>. They go through the audio manager, so the sound setting holds.</summary>
public static class SoundWiring
{
    public static TEvent Plays<TEvent>(this TEvent source, AudioClip clip, float volume = 1) where TEvent : WiredEventBase =>
        source.Wire(clip, volume, static (clip, volume) => AudioManager.Instance.PlaySoundEffect(clip, volume));

    /// <summary>Each raise plays the next note of a rising run, as pickups in a row do; it starts again after a pause.</summary>
    public static TEvent PlaysRising<TEvent>(this TEvent source, AudioClip clip, SceneObject owner, float semitonesPerStep = 1, int steps = 8)
        where TEvent : WiredEventBase
    {
        var run = owner.Get<RisingRun>();
        if (run == null)
            run = owner.Add(new RisingRun { Clip = clip, Step = semitonesPerStep, Steps = steps });
        return source.Wire(run, static run => run.Play());
    }

    /// <summary>
    /// A source of its own for rules that play a sound themselves, or mix a loop by its volume. Put a <see cref="FollowsSoundSetting"/>
    /// above it so that the sound setting holds.
    /// </summary>
    public static AudioSource AddSound(this SceneObject parent, AudioClip clip, float volume = 1, float pitch = 1, bool loops = false) =>
        parent.Child(clip.Name).Add(new AudioSource { Clip = clip, Volume = volume, Pitch = pitch, Loop = loops, PlayOnEnable = loops });
}
