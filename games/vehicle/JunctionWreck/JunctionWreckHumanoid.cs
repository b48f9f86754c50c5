namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>A pedestrian: walks straight ahead until something that is not the floor hits it, and then it is a ragdoll for good.</summary>
public sealed class JunctionWreckHumanoid : Component, IDespawnable, ICollisionEnter
{
    public enum JWHState
    {
        Alive = 0,
        Dead = 1,
    }

    public Body MyRigidbody = null!;

    /// <summary>Its heading when it was enabled.</summary>
    public Vector3 MoveDirection;

    /// <summary>Along <see cref="MoveDirection"/>, every step, in <see cref="ForceMode"/>.</summary>
    public float Force = 100;

    public ForceMode ForceMode = ForceMode.Force;
    public float InitialSpeed = 5;
    public float MaxSpeed = 5;

    /// <summary>The walk's animation speed per unit of speed.</summary>
    public float AnimationSpeedScale = 0.5f;

    public SimpleAnimationController AC = null!;

    /// <summary>What knocks it down: anything but the floor.</summary>
    public LayerMask NonFloorCollisionLayerMask;

    public JWHState CurrentState;

    /// <summary>The collider that it walks in; its bones take over when it falls.</summary>
    public Collider MainCollider = null!;

    public SceneObject RagdollRootObject = null!;
    public List<Body> RagdollRigidbodies = [];

    /// <summary>Raised with its position when it is knocked down.</summary>
    public readonly EventVector3 OnDied = new();

    private Action<SceneObject>? _despawnAction;

    public void Setup(Action<SceneObject>? despawnAction) => _despawnAction = despawnAction;

    public void ExecuteDespawn()
    {
        if (_despawnAction != null)
            _despawnAction(SceneObject);
    }

    public void Die()
    {
        if (CurrentState == JWHState.Dead)
            return;

        var position = MyRigidbody.Position;
        (MyRigidbody.FreezeRotation, MyRigidbody.Interpolate, MyRigidbody.Continuous) = (false, false, false);
        Destroy(MyRigidbody);
        CurrentState = JWHState.Dead;
        AC.SetSpeed(0);
        AC.Animator.Enabled = false;
        MainCollider.Enabled = false;
        SetRagdollKinematic(false);
        RagdollRootObject.IsActive = true;
        OnDied.Raise(position);
    }

    public void SetRagdollKinematic(bool value)
    {
        foreach (var body in RagdollRigidbodies)
            body.IsKinematic = value;
    }

    /// <summary>Finds the bones' bodies under <see cref="RagdollRootObject"/>; the scene calls it once on the template.</summary>
    public void CacheRagdollColliders()
    {
        RagdollRigidbodies.Clear();
        RagdollRootObject.CollectInChildren(RagdollRigidbodies, includeInactive: true);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (CurrentState == JWHState.Alive && collision.Collider.SceneObject.IsInLayerMask(NonFloorCollisionLayerMask))
            Die();
    }

    protected override void OnAdded() => FillFromSelf(ref MyRigidbody);

    protected override void WhenEnabled()
    {
        if (CurrentState == JWHState.Dead)
            return;

        MoveDirection = Transform.Rotation * Vector3.Forward;
        MyRigidbody.Velocity = MoveDirection * InitialSpeed;
        AC.SetSpeed(InitialSpeed * AnimationSpeedScale);
        AC.Move();
        SetRagdollKinematic(true);
    }

    protected override void FixedUpdate()
    {
        if (CurrentState != JWHState.Alive)
            return;

        MyRigidbody.AddForce(MoveDirection * Force, ForceMode);
        var speed = MyRigidbody.Velocity.Length();
        if (speed > MaxSpeed)
            MyRigidbody.Velocity = MyRigidbody.Velocity.Normalized * MaxSpeed;
        AC.SetSpeed(speed * AnimationSpeedScale);
    }
}
