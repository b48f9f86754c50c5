namespace ZizKit.Audio;

/// <summary>A looping engine sound whose pitch rises with a vehicle's speed, heard while the level is played.</summary>
public sealed class EngineHum : Component
{
    /// <summary>Tells the vehicle's speed and its top speed.</summary>
    public FovSpeedEntityMono Speed = null!;

    public AudioClip Clip = Sounds.EngineLoop;

    /// <summary>Pitch at a standstill and at top speed.</summary>
    public Vector2 PitchRange = new(0.7f, 1.5f);

    public float Volume = 0.3f;

    private AudioSource _source = null!;

    protected override void Start() => _source = SceneObject.Add(new AudioSource { Clip = Clip, Loop = true });

    protected override void Update()
    {
        var isPlaying = GameplayManager.Instance.IsInGameplay;
        if (isPlaying != _source.IsPlaying)
        {
            if (isPlaying)
                _source.Play();
            else
                _source.Stop();
        }

        if (!isPlaying)
            return;

        var share = Maths.InverseLerp(0, Speed.GetFovMaxSpeed(), Speed.GetFovCurrentSpeed());
        _source.Pitch = Maths.Lerp(PitchRange.X, PitchRange.Y, share);
        _source.Volume = Volume * AudioManager.Instance.CurrentVolume;
    }
}
