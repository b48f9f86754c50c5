namespace ZizGames.Runner.TrailWeaver;

/// <summary>What shows and sounds while the path is made: it turns about the vertical toward the newest waypoint.</summary>
public sealed class TrailWeaver_ParticleEffect : Component
{
    public ParticleSystem WaterEffect = null!;
    public ParticleSystem RoadCreator = null!;
    public AudioSource PathMakingSFX = null!;

    /// <summary>Where the newest waypoint stands.</summary>
    public Vector3 LastPath;

    /// <summary>Share of the turn toward <see cref="LastPath"/> made in a frame.</summary>
    public float Lerp;

    private bool _hasPlaying;

    public void StopEffects()
    {
        WaterEffect.Stop();
        RoadCreator.Stop();
        PathMakingSFX.Stop();
        _hasPlaying = false;
    }

    protected override void Start()
    {
        _hasPlaying = true;
        PathMakingSFX.Play();
    }

    protected override void Update()
    {
        if (!_hasPlaying)
            return;

        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.LookRotation(LastPath - Transform.Position), Lerp);
        Transform.EulerAngles = new(0, Transform.EulerAngles.Y, 0);
        WaterEffect.Transform.Rotation = Quaternion.LookRotation(RoadCreator.Transform.Position - WaterEffect.Transform.Position);
    }
}
