namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// One of the crowd: steers its body towards its target while keeping clear of its neighbours, hops at a jump platform, dies on a
/// sweeping bar and leaves its body there, and breaks into flying parts when it hits a brick.
/// </summary>
public sealed class LaunchHordeUnit : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>Below this speed a unit stands; at it or above, it runs.</summary>
    private const float RunningSpeed = 0.1f;

    public Vector3 _maskVector = new(1, 0, 1);

    public bool CanMove;

    public Material? FollowMaterial;

    public MeshRenderer? _mRenderer;

    /// <summary>Its pickup point while it waits, the crowd leader once it has joined.</summary>
    public Transform? Target;

    /// <summary>The visible body and its animator, which outlive the unit.</summary>
    public Transform BodyRoot = null!;

    public LaunchHordeAnimationController AnimatorController = null!;

    public float _sphereCastRadius;

    public LayerMask _boidLayer;

    /// <summary>Units a second.</summary>
    public float _speed;

    public float _targetFollowBias, _neighbourAvoidanceBias;

    public float _minDistanceFromTarget;

    /// <summary>How fast the body's velocity approaches the wanted one, per second.</summary>
    public float _lerpAmount;

    public Transform[] BodyParts = [];

    public Body _body = null!;

    public bool _animationTriggerRunning;

    public Tween? JumpTween;

    public ParticleSystem? WallHitVFX;

    /// <summary>The strength of the last launch.</summary>
    public float SlingForce;

    /// <summary>Said when the unit dies, at a bar or a brick, so that the crowd it belongs to counts it out at once.</summary>
    public readonly EventVector3 OnDied = new();

    [NotCloned] private Collider[] _neighbours = new Collider[32];

    /// <summary>The first half of a hop, up.</summary>
    private Tween? _rise;

    /// <summary>Killed or broken; the object goes at the end of the frame.</summary>
    public bool IsDead { get; private set; }

    public Vector3 Velocity => _body.Velocity;

    public Vector3 Position => _body.Position;

    public void OnPickup()
    {
        if (_mRenderer != null && FollowMaterial != null)
            _mRenderer.Material = FollowMaterial;
        CanMove = true;
    }

    public void SetVelocity(Vector3 velocity) => _body.Velocity = Maths.Lerp(_body.Velocity, velocity, _lerpAmount * Time.Delta);

    /// <summary>The unit hit a brick: its parts fly on as free bodies and the unit itself is gone.</summary>
    public void BodyBreak()
    {
        BodyRoot.SceneObject.IsActive = false;
        var level = Scene.Find<LaunchHordeLvlData>();
        foreach (var part in BodyParts)
        {
            var body = part.SceneObject.GetOrAddComponent<Body>();
            body.Velocity = new Vector3(Random.Range(-3, 3), Random.Range(-3, 3), SlingForce + Random.Range(-20, -10));
            body.AddTorque(Vector3.One * Random.Range(100, 1000), ForceMode.Impulse);
            body.Drag = 0.5f;
            part.SetParent(level == null ? null : level.Transform);
        }

        if (WallHitVFX != null)
        {
            WallHitVFX.Play();
            var grandparent = Transform.Parent == null ? null : Transform.Parent.Parent;
            WallHitVFX.Transform.SetParent(grandparent);
        }

        Die();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "PlatformJump")
            return;

        AnimatorController.PlayJump();
        StartRoutine(JumpCRT());
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (IsDead)
            return;

        var other = collision.Collider.SceneObject;
        if (other.Tag == "Wall")
        {
            Destroy(other);
            BodyBreak();
        }
        else if (other.Tag == "Obstacle")
        {
            Fall();
        }
    }

    protected override void WhenCreated()
    {
        _body = SceneObject.Require<Body>();
        if (Target != null)
            CanMove = true;
        AnimatorController.PlayIdle();
    }

    protected override void FixedUpdate()
    {
        if (CanMove && Target != null)
            Flock();
        Animate();
    }

    private void Flock()
    {
        var p = _body.Position;
        var count = Physics.OverlapSphere(p, _sphereCastRadius, _neighbours, _boidLayer);
        var sep = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var at = _neighbours[i].Transform.Position;
            if (at.Approximately(Transform.Position))
                continue;

            var d = (p - at) * _maskVector;
            var squared = d.LengthSquared();
            if (squared > 0)
                sep += d / squared;
        }

        sep = sep.Normalized;
        var t = (Target!.Position - p) * _maskVector;
        var wanted = t.Length() <= _minDistanceFromTarget
            ? sep * _neighbourAvoidanceBias * _speed
            : (t.Normalized * _targetFollowBias + sep * _neighbourAvoidanceBias).Normalized * _speed;
        SetVelocity(wanted);
    }

    private void Animate()
    {
        var s = _body.Velocity.Length();
        if (!_animationTriggerRunning)
        {
            if (s < RunningSpeed)
                return;

            _animationTriggerRunning = true;
            AnimatorController.PlayRunning();
            return;
        }

        if (s < RunningSpeed)
        {
            _animationTriggerRunning = false;
            AnimatorController.PlayIdle();
        }

        AnimatorController.SetSpeed(s);
        BodyRoot.Rotation = Maths.Slerp(BodyRoot.Rotation, Quaternion.LookRotation(-_body.Velocity, Vector3.Up), 0.5f);
    }

    /// <summary>
    /// Ends a hop at once, both halves: the crowd gathered into a slingshot's pouch is carried by its leader, and a hop still under
    /// way would pull its unit down out of the heap in flight.
    /// </summary>
    public void StopJump()
    {
        StopRoutine(nameof(JumpCRT));
        if (_rise != null)
            _rise.Kill();
        if (JumpTween != null)
            JumpTween.Kill();
    }

    private IEnumerator<Wait> JumpCRT()
    {
        _rise = Tween.Value(() => _body.Position.Y, SetHeight, 1.5f, 1).For(this);
        yield return Wait.Seconds(1);
        JumpTween = Tween.Value(() => _body.Position.Y, SetHeight, 0.5f, 1.5f).For(this);
    }

    private void SetHeight(float y) => _body.Position = _body.Position with { Y = y };

    /// <summary>Struck by a bar: the body is left lying where the unit fell.</summary>
    private void Fall()
    {
        Transform.Rotate(Vector3.Up, Random.Range(-180, 180), Space.World);
        AnimatorController.PlayDeath();
        var parent = Transform.Parent;
        if (parent != null && parent.SceneObject.Tag == "Waypoint")
            parent = parent.Parent;
        BodyRoot.SetParent(parent);
        Die();
    }

    private void Die()
    {
        IsDead = true;
        Destroy(SceneObject);
        OnDied.Raise(Transform.Position);
    }
}
