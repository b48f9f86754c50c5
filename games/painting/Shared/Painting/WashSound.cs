namespace ZizGames.Painting;

/// <summary>
/// The painting games' wash: a target sound that loops while paint lands and a second, empty one that only ever stops; either may be
/// missing. Each plays at its volume as set in the scene times the game's volume.
/// </summary>
public static class WashSound
{
    /// <summary>Paint lands: the target loops on (a playing one is left alone) and the empty sound stops.</summary>
    public static void Play(AudioSource? target, AudioSource? empty)
    {
        if (target != null && !target.IsPlaying)
            target.Play();
        if (empty != null)
            empty.Stop();
    }

    public static void Stop(AudioSource? target, AudioSource? empty)
    {
        if (target != null)
            target.Stop();
        if (empty != null)
            empty.Stop();
    }

    /// <summary>The volume as set in the scene, read before the game's volume is first applied; 0 for a missing source.</summary>
    public static float ScaleOf(AudioSource? source) => source != null ? source.Volume : 0;

    /// <summary>Each source at its scale times the game's <paramref name="volume"/>.</summary>
    public static void ApplyVolume(float volume, AudioSource? target, float targetScale, AudioSource? empty, float emptyScale)
    {
        if (target != null)
            target.Volume = targetScale * volume;
        if (empty != null)
            empty.Volume = emptyScale * volume;
    }
}
