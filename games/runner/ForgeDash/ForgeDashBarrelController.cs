using ZizGames.Runner.MorphRacer;

namespace ZizGames.Runner.ForgeDash;

/// <summary>A barrel on the track: a racer that runs into it dies; a formation smashes it and water washes it away.</summary>
public sealed class ForgeDashBarrelController : Component, ITriggerEnter, ICollisionEnter
{
    public const string FormationTag = "Formation";
    public const string WaterTag = "Water";

    private const float BurstSeconds = 3;

    public ParticleSystem? _explosionParticleSystem;

    /// <summary>For the scene's sound and shake.</summary>
    public readonly WiredEvent OnExplode = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled)
            return;

        var tag = other.SceneObject.Tag;
        if (tag == FormationTag || tag == WaterTag)
        {
            Explode();
            if (tag == FormationTag && ForgeDashCameraShakeManager.Instance != null)
                ForgeDashCameraShakeManager.Instance.Shake();
        }
        else if (tag == ForgeDashPlayerDetectionTrigger.PlayerTag)
        {
            // A barrel built as a trigger strikes a racer as a solid one does.
            Strike(other);
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Enabled && collision.Collider.SceneObject.Tag == ForgeDashPlayerDetectionTrigger.PlayerTag)
            Strike(collision.Collider);
    }

    public void Explode()
    {
        if (!Enabled)
            return;

        Enabled = false;
        OnExplode.Raise();
        if (_explosionParticleSystem != null)
        {
            // The burst outlives the barrel: it is left standing where the barrel was and goes when it has played.
            _explosionParticleSystem.Transform.SetParent(null);
            _explosionParticleSystem.Play();
            Destroy(_explosionParticleSystem.SceneObject, BurstSeconds);
        }

        Destroy(SceneObject);
    }

    private void Strike(Collider racer)
    {
        if (!Enabled)
            return;

        Explode();
        if (racer.TryGetInParents(out MorphRacerSpawnedEntityController? entity))
            entity.Die();
    }
}
