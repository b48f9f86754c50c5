namespace ZizKit.Props;

/// <summary>
/// Lets a car be heard and seen to slide: an engine hum whose pitch follows the body's speed and, while the angle between where
/// <see cref="Heading"/> points and where the body goes is wide and the car is quick, tyre marks, smoke and a screech.
/// Put it on the car's root, with the marks below the rear wheels.
/// </summary>
public sealed class Drifting : Component
{
    public Body Body = null!;

    /// <summary>What points the way the car points; the body's own transform when left empty.</summary>
    public Transform? Heading;

    public List<TrailRenderer> Marks = [];
    public ParticleSystem? Smoke;

    /// <summary>Degrees between heading and travel from which the car counts as sliding.</summary>
    public float SlipDegrees = 14;

    /// <summary>Units a second below which nothing slides and the engine idles, and at which it sings highest.</summary>
    public float LeastSpeed = 5;

    public float TopSpeed = 24;

    public AudioClip? EngineClip;
    public AudioClip? ScreechClip;

    /// <summary>Raised when a slide begins.</summary>
    public readonly WiredEvent OnSlide = new();

    private AudioSource? _engine;
    private AudioSource? _screech;
    private bool _isSliding;

    public bool IsSliding => _isSliding;

    protected override void Start()
    {
        if (EngineClip != null)
            _engine = Looping(EngineClip);
        if (ScreechClip != null)
            _screech = Looping(ScreechClip);
        Show(false);
    }

    protected override void Update()
    {
        var velocity = Body.Velocity.WithY(0);
        var speed = velocity.Length();
        // Quiet while the game is paused.
        var volume = Time.Scale > 0 ? AudioManager.Instance.CurrentVolume : 0;
        if (_engine != null)
        {
            _engine.Pitch = 0.7f + 0.9f * Maths.Clamp01(speed / TopSpeed);
            _engine.Volume = volume * 0.35f;
        }

        var heading = (Heading == null ? Body.Transform : Heading).Forward.WithY(0);
        var slides = speed > LeastSpeed && Vector3.Angle(heading, velocity) is var angle && angle > SlipDegrees && angle < 180 - SlipDegrees;
        if (_screech != null)
            _screech.Volume = slides ? volume * 0.3f * Maths.Clamp01(speed / TopSpeed + 0.3f) : 0;
        if (slides == _isSliding)
            return;

        _isSliding = slides;
        Show(slides);
        if (slides)
            OnSlide.Raise();
    }

    protected override void WhenEnabled()
    {
        if (_engine != null)
            _engine.Play();
        if (_screech != null)
            _screech.Play();
    }

    protected override void WhenDisabled()
    {
        if (_engine != null)
            _engine.Stop();
        if (_screech != null)
            _screech.Stop();
    }

    private void Show(bool slides)
    {
        foreach (var mark in Marks)
            mark.IsEmitting = slides;
        if (Smoke != null)
            Smoke.EmissionEnabled = slides;
    }

    private AudioSource Looping(AudioClip clip)
    {
        var source = SceneObject.Add(new AudioSource { Clip = clip, Loop = true, Volume = 0 });
        source.Play();
        return source;
    }
}
