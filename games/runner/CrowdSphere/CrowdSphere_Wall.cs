/*
 * Breaks the pane on the first touch by the ball or one of its stick-men. The trigger handler
 * picks which stick-man is lost, while Shatter swaps the glass for loose pieces, turns the trigger
 * off and starts the countdown that destroys the whole wall.
 */
namespace ZizGames.Runner.CrowdSphere;

/// <summary>A glass wall across the track: the first thing of the ball to reach it breaks it, and costs the ball one stick-man.</summary>
public sealed class CrowdSphere_Wall : Component, ITriggerEnter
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
        var player = CrowdSphere_Core.LivePlayer();
        var tag = other.SceneObject.Tag;
        // "Enemy" marks the ball's own single stick-men, not foes. With no live player the glass
        // still breaks, but nothing is charged.
        if (tag == "Player")
        {
            Shatter(other);
            if (player != null)
                player.RemoveBody();
        }
        else if (tag == "Enemy")
        {
            Shatter(other);
            other.SceneObject.IsActive = false;
            if (player != null)
                player.RemoveBody2(other.SceneObject);
        }
    }

    public IEnumerator<Wait> DestroyCountdown()
    {
        yield return Wait.Seconds(SecondsToDestroy);
        Destroy(SceneObject);
    }

    private void Shatter(Collider by)
    {
        var at = by.Transform.Position;
        GlassOK.IsActive = false;
        GlassShattered.IsActive = true;
        foreach (var piece in GlassPiecesRB)
        {
            // With a force of 6 and offsets (2, 1.5), each piece draws its own push between 3 and
            // 9.
            var force = Random.Range(ExplosionForce / ExplosionShatterOffset.X, ExplosionForce * ExplosionShatterOffset.Y);
            piece.AddExplosionForce(force, at, Radius);
        }

        ExplosionFX.Transform.Position = (at + Transform.Position) / 2;
        ExplosionFX.Play();
        // Stick-men arriving later then pass through without another loss.
        Collider.Enabled = false;
        StartRoutine(DestroyCountdown());
    }
}
