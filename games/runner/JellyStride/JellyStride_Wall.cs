namespace ZizGames.Runner.JellyStride;

/// <summary>A glass wall across the track; the ball only notes that it passed.</summary>
public sealed class JellyStride_Wall : Component, ITriggerEnter
{
    public SceneObject GlassOK = null!, GlassShattered = null!;
    public Body[] GlassPiecesRB = [];
    public ParticleSystem ExplosionFX = null!;
    public int ExplosionForce;
    public float Radius;
    public float SecondsToDestroy;

    /// <summary>The divisor and the multiplier of the shattering force's range.</summary>
    public Vector2 ExplosionShatterOffset;

    public BoxCollider Collider = null!;
    public readonly WiredEvent OnGlassShatter = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player")
            Log.Info("Ok", this);
    }
}
