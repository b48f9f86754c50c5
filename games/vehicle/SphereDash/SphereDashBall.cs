namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// What every ball of the race does: it pushes itself along its facing, always travels where it faces, rolls its mesh by the distance
/// covered, jumps with a streak of up to 5 that strengthens jumps and bounces, rebounds off what it lands on, off obstacles, walls
/// and other balls, and stretches in the air. The player's ball steers by the pointer; rivals hop from waypoint to waypoint.
/// </summary>
public abstract class SphereDashBall : Component, ICollisionEnter
{
    public const string BodyExtend = "BodyExtend";
    public const string BodyContract = "BodyContract";

    /// <summary>How far below its centre a ball still counts as standing on something.</summary>
    public const float GroundRayLength = 1.2f;

    public const int MaxJumpStreak = 5;

    /// <summary>Forward push factor: the force is the facing times this, the surface's factor and the step length.</summary>
    public float Speed;

    /// <summary>The upward part of the jump impulse.</summary>
    public float JumpForce;

    /// <summary>Degrees turned per screen width of drag.</summary>
    public float SideSpeed;

    /// <summary>The ball pushes itself while slower than this.</summary>
    public float MaxSpeed;

    /// <summary>Cap of the speed carried into jumps and bounces.</summary>
    public float MaxJumpAndBounceVelocity = 12;

    /// <summary>The visible ball, rolled about its own x axis by the distance travelled.</summary>
    public Transform PlayerMesh = null!;

    /// <summary>A point level with the centre and ahead of it, which gives the direction of travel.</summary>
    public Transform PlayerMesh2 = null!;

    public float BounceAmoutGround = 0.7f;
    public float BounceAmoutObstacle = 0.7f;
    public float BounceAmoutWalls = 0.7f;

    /// <summary>Seconds during which ground bounces are ignored after a jump or a bounce off a wall or an obstacle.</summary>
    public float BounceTimeOut = 0.3f;

    /// <summary>Held, not used.</summary>
    public float SteringAmout = 20;

    /// <summary>Stretches the body with <see cref="BodyExtend"/> and squashes it with <see cref="BodyContract"/>.</summary>
    public Animator PlayerAnimator = null!;

    private RayHit _ray;
    private Vector3 _lastPosition;

    /// <summary>Degrees of roll per unit travelled: 360 / pi.</summary>
    private float _meshRotatePerDistance = 114.59155f;

    private float _meshRotateWhenFlying = 0.1f;
    private float _meshRotateWhenRollin = 0.5f;
    private bool _flying;
    private Vector3 _lastFrameVelocity;
    private bool _bounceTimeOut;
    private int _jumpSteak;
    private bool _isJump;
    private int _bounceAmout;
    private bool _playOnce;

    /// <summary>The streak of jumps made while the previous one was still bouncing, 0 to 5.</summary>
    public int JumpStreak => _jumpSteak;

    /// <summary>From a jump until its second ground bounce.</summary>
    public bool IsJumping => _isJump;

    /// <summary>Whether the body is stretched, in a jump or a strong bounce.</summary>
    public bool IsFlying => _flying;

    protected abstract Body Ball { get; }

    /// <summary>A bounce faster than this stretches the body.</summary>
    protected abstract float StretchSpeed { get; }

    public void OnCollisionEnter(Collision collision)
    {
        var normal = collision.Normal;
        var tag = collision.Collider.SceneObject.Tag;
        if (tag == SphereDashTags.Ground)
            OnGround(normal);
        else if (tag == SphereDashTags.Sand)
            _jumpSteak = 0;
        else if (tag == SphereDashTags.Obstacle || tag == SphereDashTags.Wall)
            Rebound(normal, tag == SphereDashTags.Obstacle ? BounceAmoutObstacle : BounceAmoutWalls);
        else if (IsOtherBall(tag) && collision.Body != null)
            Push(collision.Body, normal);
    }

    protected override void WhenCreated() => _lastPosition = Transform.Position;

    protected override void FixedUpdate()
    {
        Move();
        RotateMesh();
        _lastFrameVelocity = Ball.Velocity;
    }

    /// <summary>What a landing on ground does.</summary>
    protected abstract void OnGround(Vector3 normal);

    protected abstract bool IsOtherBall(string tag);

    /// <summary>The streak has just been counted: raised by a jump made while the last one was bouncing, or reset by one that was not.</summary>
    protected virtual void OnJumpStreak(bool isChained)
    {
    }

    /// <summary>The second ground bounce after a jump has ended it.</summary>
    protected virtual void OnJumpEnded()
    {
    }

    protected bool GroundCheckRaycast(string tag) =>
        Physics.Raycast(Ball.Position, -Transform.Up, out _ray, GroundRayLength) && _ray.Collider.SceneObject.Tag == tag;

    protected void Jump()
    {
        var isChained = _isJump;
        _jumpSteak = isChained ? Math.Min(_jumpSteak + 1, MaxJumpStreak) : 0;
        OnJumpStreak(isChained);

        var velocity = Ball.Velocity;
        var horizontal = velocity.WithY(0);
        var carried = MathF.Min(horizontal.Length(), MaxJumpAndBounceVelocity);
        var heading = horizontal.Normalized;
        Ball.Velocity = Vector3.Zero;

        var forward = Transform.Forward;
        var impulse = GroundCheckRaycast(SphereDashTags.Sand)
            ? forward + Vector3.Up * (JumpForce * 0.7f) + heading * carried
            : forward + Vector3.Up * JumpForce + heading * (carried * (1.05f + 0.05f * _jumpSteak));
        Ball.AddForce(impulse, ForceMode.Impulse);

        StartRoutine(BounceTimeout());
        _isJump = true;
        _bounceAmout = 0;
        Stretch();
    }

    protected void Bounce(Vector3 normal, float bounceAmout, bool isGround, bool ignoreTimeout)
    {
        if (!ignoreTimeout && _bounceTimeOut)
            return;

        var strength = MathF.Min(_lastFrameVelocity.Length(), MaxJumpAndBounceVelocity) * (1 + 0.05f * _jumpSteak);
        var reflected = Vector3.Reflect(_lastFrameVelocity.Normalized, normal);
        if (isGround)
        {
            Ball.Velocity += new Vector3(0, strength * reflected.Y * bounceAmout, 0);
            if (++_bounceAmout >= 2)
            {
                _isJump = false;
                OnJumpEnded();
            }
        }
        else
        {
            Ball.Velocity = reflected * (strength * bounceAmout);
        }

        if (strength > StretchSpeed)
            Stretch();
    }

    public IEnumerator<Wait> BounceTimeout()
    {
        _bounceTimeOut = true;
        yield return Wait.Seconds(BounceTimeOut);
        _bounceTimeOut = false;
    }

    private void Move()
    {
        var cap = GroundCheckRaycast(SphereDashTags.Sand) ? MaxSpeed * 0.6f : MaxSpeed;
        if (Ball.Velocity.Length() < cap)
        {
            var surface = SurfaceFactor();
            Ball.AddForce(Transform.Forward * (Speed * surface * Time.FixedDelta));
            if (surface != AirFactor)
                Contract();
        }

        var direction = (PlayerMesh2.Position - Transform.Position).Normalized;
        var velocity = Ball.Velocity;
        Ball.Velocity = direction * velocity.XZ.Length() + new Vector3(0, velocity.Y, 0);
    }

    private const float AirFactor = 0.1f;

    private float SurfaceFactor()
    {
        if (GroundCheckRaycast(SphereDashTags.Ground))
            return 1;
        if (GroundCheckRaycast(SphereDashTags.Obstacle))
            return 3;
        return GroundCheckRaycast(SphereDashTags.Sand) ? 0.6f : AirFactor;
    }

    private void RotateMesh()
    {
        var position = Transform.Position;
        var distance = (position - _lastPosition).XZ.Length();
        PlayerMesh.Rotate(Vector3.Right, distance * _meshRotatePerDistance * (_flying ? _meshRotateWhenFlying : _meshRotateWhenRollin), Space.Self);
        _lastPosition = position;
    }

    private void Rebound(Vector3 normal, float bounceAmout)
    {
        Bounce(normal, bounceAmout, isGround: false, ignoreTimeout: false);
        FaceVelocity();
        StartRoutine(BounceTimeout());
    }

    /// <summary>
    /// Rebounds off another ball and gives it a blast from its position plus half of this ball's position. That centre lies near the
    /// other ball only close to the world's origin, so the blast seldom reaches; the rebound does the work.
    /// </summary>
    private void Push(Body other, Vector3 normal)
    {
        var otherPosition = other.Position;
        var speedDifference = MathF.Abs(other.Velocity.Length() - Ball.Velocity.Length());
        Bounce(normal, 1, isGround: false, ignoreTimeout: true);
        Ball.AddExplosionForce(speedDifference * 1500, otherPosition + Ball.Position / 2, 1, 0, ForceMode.Impulse);
        FaceVelocity();
    }

    private void FaceVelocity()
    {
        var velocity = Ball.Velocity;
        if (velocity.XZ.LengthSquared() < 1e-8f)
            return;

        Transform.Rotation = Quaternion.Euler(0, Quaternion.LookRotation(velocity).EulerAngles.Y, 0);
    }

    private void Stretch()
    {
        PlayerAnimator.Play(BodyExtend);
        _flying = true;
        _playOnce = true;
    }

    private void Contract()
    {
        if (!_playOnce)
            return;

        PlayerAnimator.Play(BodyContract);
        _flying = false;
        _playOnce = false;
    }
}
