namespace ZizKit.Audio;

/// <summary>Plays a clip a little higher each time it is asked again soon, so that a streak sounds like one.</summary>
public sealed class RisingRun : Component
{
    public AudioClip Clip = null!;

    /// <summary>In semitones.</summary>
    public float Step = 1;

    public int Steps = 8;

    /// <summary>Seconds of quiet after which the run starts again from the bottom.</summary>
    public float Gap = 1.2f;

    private AudioSource _source = null!;
    private int _count;
    private float _lastAt = float.NegativeInfinity;

    protected override void OnAdded() => _source = SceneObject.Add<AudioSource>();

    public void Play()
    {
        _count = Time.Elapsed - _lastAt > Gap ? 0 : Math.Min(_count + 1, Steps);
        _lastAt = Time.Elapsed;
        _source.Pitch = MathF.Pow(2, _count * Step / 12);
        _source.PlayOneShot(Clip, AudioManager.Instance.CurrentVolume);
    }
}
