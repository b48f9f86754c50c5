namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// An enemy of a formation. The warrior knocks it flying as a ragdoll, harder for the strong attack, with a hit effect and the drum
/// sound of the attack; its formation then no longer meets the warrior. Volumes that travel with the warrior show it as it comes
/// near and remove it once passed.
/// </summary>
public sealed class DrumLegion_EnemyController : Component, ICollisionEnter, ITriggerEnter
{
    /// <summary>Where a hit enemy and its formation go: a layer that does not meet the warrior.</summary>
    public const int HitLayer = 15;

    private const int SuperAttack = 7;

    public GenericRagdoll Ragdoll = null!;

    public SceneObject? Body;

    public float RagdollHitForce;

    public float RagdollHitRadius;

    public SceneObject? Formation;

    public AudioSource? SFXstickSlap;

    public AudioSource? SFXkick;

    public Transform? VFXhit;

    public bool _playSfxOnce = true;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Tag != "Player")
            return;

        var point = collision.ContactCount > 0 ? collision.Point : Transform.Position;
        var attack = CurrentAttack();
        Ragdoll.Die();
        var (force, radius) = attack == SuperAttack ? (RagdollHitForce * 5, RagdollHitRadius * 2) : (RagdollHitForce, RagdollHitRadius);
        foreach (var body in Ragdoll.RagdollRigidbodies)
            body.AddExplosionForce(force, point, radius);

        if (VFXhit != null)
        {
            VFXhit.Position = point;
            VFXhit.SceneObject.IsActive = true;
        }

        SceneObject.Layer = HitLayer;
        if (Formation != null)
            Formation.Layer = HitLayer;

        if (_playSfxOnce)
            PlayHitSound(attack);
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.SceneObject.Tag)
        {
            case "Death":
                Destroy(SceneObject);
                break;
            case "Respawn":
                if (Body != null)
                    Body.IsActive = true;
                break;
        }
    }

    private static int CurrentAttack()
    {
        var core = DrumLegion_Core.Instance;
        return core != null && core.PlayerAnimationController != null ? core.PlayerAnimationController.AnimationNum : 0;
    }

    private void PlayHitSound(int attack)
    {
        switch (attack)
        {
            case 0:
                break;
            case 3 or 5:
                if (SFXkick != null)
                    SFXkick.Play();
                break;
            case 1 or 2 or 4 or 6 or 7:
                if (SFXstickSlap != null)
                    SFXstickSlap.Play();
                break;
            default:
                _playSfxOnce = false;
                break;
        }
    }
}
