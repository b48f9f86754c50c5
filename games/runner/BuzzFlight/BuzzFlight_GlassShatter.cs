namespace ZizGames.Runner.BuzzFlight;

/// <summary>A glass pane: flown into, it bursts into pieces that fly from the point of contact, and is gone a while later.</summary>
public sealed class BuzzFlight_GlassShatter : Component
{
    /// <summary>The intact pane.</summary>
    public SceneObject GlassOK = null!;

    /// <summary>Its pieces.</summary>
    public SceneObject GlassShattered = null!;

    public Body[] GlassPiecesRB = [];

    public int ExplosionForce;

    public float Radius;

    public float SecondsToDestroy;

    public AudioSource[] GlassShatterSFX = [];

    public bool IsBroken { get; private set; }

    public void PaneDrop(Vector3 pos)
    {
        if (IsBroken)
            return;

        IsBroken = true;
        if (GlassShatterSFX.Length > 0)
            GlassShatterSFX[Random.Range(0, GlassShatterSFX.Length)].Play();
        GlassOK.SetActive(false);
        GlassShattered.SetActive(true);
        foreach (var piece in GlassPiecesRB)
            piece.AddExplosionForce(ExplosionForce, pos, Radius, 0, ForceMode.Force);
        StartRoutine(DestroyCountdown());
    }

    public IEnumerator<Wait> DestroyCountdown()
    {
        yield return Wait.Seconds(SecondsToDestroy);
        Destroy(SceneObject);
    }
}
