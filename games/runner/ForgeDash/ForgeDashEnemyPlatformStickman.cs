/*
 * Once Run sets a speed, the physics steps carry the stickman down the track, and two contact
 * handlers decide how a meeting ends. A racer, touched as trigger or as solid, dies through
 * Strike; a formation or water in a trigger sends the stickman off through Remove. Enabled doubles
 * as the mark that he is still standing: Remove clears it, and later contacts then do nothing.
 */
using ZizGames.Runner.MorphRacer;

namespace ZizGames.Runner.ForgeDash;

/// <summary>
/// A little man on the track who runs at the racers once woken: he kills a racer he meets, and a formation or water knocks him
/// flying.
/// </summary>
public sealed class ForgeDashEnemyPlatformStickman : Component, ITriggerEnter, ICollisionEnter
{
    public Animator? _animator;
    public float _forwardSpeed;
    public float _forceStrength;

    /// <summary>Seconds from being knocked away to vanishing.</summary>
    public float _timeToDisappear;

    public Body? _bodyToPush;
    public Body? _body;
    public GenericRagdoll? _ragdoll;
    public Vector3 _currentSpeed = Vector3.Zero;

    /// <summary>For the scene's sound.</summary>
    public readonly WiredEvent OnRemove = new();

    /// <summary>Sets him running down the track towards the racers.</summary>
    public void Run()
    {
        if (_animator != null)
            _animator.Play("Running");
        // Only stores the velocity; FixedUpdate hands it to the body.
        _currentSpeed = Vector3.Back * _forwardSpeed;
    }

    public void Remove()
    {
        // Two touches may come close together; only the first raises OnRemove and pushes him.
        if (!Enabled)
            return;

        Enabled = false;
        OnRemove.Raise();
        if (_ragdoll != null)
            _ragdoll.Die();
        // Up the track with a random sideways lean, at most 45 degrees. Normalizing keeps the push
        // at _forceStrength whatever the lean: a sideways 1 gives (0.71, 0, 0.71) times the
        // strength.
        var force = (Vector3.Forward + Vector3.Right * Random.Range(-1f, 1f)).Normalized * _forceStrength;
        Log.Info($"Stickman knocked away with {force}", this);
        if (_bodyToPush != null)
            _bodyToPush.AddForce(force, ForceMode.Impulse);
        Destroy(SceneObject, _timeToDisappear);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled)
            return;

        var tag = other.SceneObject.Tag;
        if (tag == ForgeDashBarrelController.FormationTag || tag == ForgeDashBarrelController.WaterTag)
        {
            Remove();
            if (tag == ForgeDashBarrelController.FormationTag && ForgeDashCameraShakeManager.Instance != null)
                ForgeDashCameraShakeManager.Instance.Shake();
        }
        else if (tag == ForgeDashPlayerDetectionTrigger.PlayerTag)
        {
            Strike(other);
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Enabled && collision.Collider.SceneObject.Tag == ForgeDashPlayerDetectionTrigger.PlayerTag)
            Strike(collision.Collider);
    }

    protected override void WhenCreated()
    {
        _body = Get<Body>();
        _ragdoll = GetInChildren<GenericRagdoll>(includeInactive: true);
    }

    protected override void FixedUpdate()
    {
        // Overwrites the whole velocity, so he stands still until Run.
        if (_body != null)
            _body.Velocity = _currentSpeed;
    }

    private static void Strike(Collider racer)
    {
        // The collider touched may sit on a child of the racer.
        if (racer.TryGetInParents(out MorphRacerSpawnedEntityController? entity))
            entity.Die();
    }
}
