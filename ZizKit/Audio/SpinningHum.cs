namespace ZizKit.Audio;

/// <summary>A loop whose volume and pitch follow how fast a part turns: a rotor, a fan, a mill. Silent while the part stands still.</summary>
public sealed class SpinningHum : Component
{
    public Transform Part = null!;
    public AudioSource Source = null!;

    /// <summary>Degrees per second at which the hum is at its fullest.</summary>
    public float FullSpeed = 720;

    public float Volume = 1;

    /// <summary>Pitch at rest (x) and at full speed (y).</summary>
    public Vector2 Pitch = new(0.55f, 1);

    private Quaternion _last;

    protected override void Start()
    {
        _last = Part.LocalRotation;
        Source.Loop = true;
        Source.Volume = 0;
        Source.Play();
    }

    protected override void Update()
    {
        var now = Part.LocalRotation;
        var speed = Time.Delta > 0 ? Quaternion.Angle(_last, now) / Time.Delta : 0;
        _last = now;
        var share = Maths.Clamp01(speed / FullSpeed);
        Source.Volume = share * Volume * AudioManager.Instance.CurrentVolume;
        Source.Pitch = Maths.Lerp(Pitch.X, Pitch.Y, share);
    }
}
