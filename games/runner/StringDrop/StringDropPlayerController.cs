namespace ZizGames.Runner.StringDrop;

/// <summary>
/// The walker with the yoyo on its string. It walks forward on every physics step; while the yoyo is down it lets it fall to the
/// ground anchor, and once it runs on the ground steers it towards <see cref="TargetXPosition"/>. Lifted, the yoyo hangs at the
/// anchors' x.
/// </summary>
public sealed class StringDropPlayerController : Component
{
    /// <summary>Everything the yoyo touches.</summary>
    public readonly SafeEvent<Collision> OnYoyoCollision = new();

    public bool _isYoyoGrounded;

    /// <summary>
    /// Optional. With one, the bool "IsYoyoDown" tells it to throw or catch, and its clips call <see cref="ReleaseYoyo"/>,
    /// <see cref="CatchYoyo"/> and <see cref="YoyoGrounded"/> when the hand lets go, takes the yoyo back and feels it land.
    /// </summary>
    public Animator? Animator;

    public StringDropLine Line = null!;
    public StringDropYoyo Yoyo = null!;

    /// <summary>Where the yoyo runs on the ground, and where it hangs in the hand.</summary>
    public Transform YoyoDownPosition = null!, YoyoUpPosition = null!;

    /// <summary>Units a second.</summary>
    public float ForwardSpeed, SidewaysSpeed;

    /// <summary>Drops (or lifts) a second: the share of the way between the anchors covered in a second.</summary>
    public float DownUpSpeed = 10;

    public float FlyOffForce = 10, FlyOffTorque = 60;

    /// <summary>0 with the yoyo at the hand, 1 on the ground.</summary>
    public float DownFactor;

    /// <summary>The x that the yoyo runs towards on the ground.</summary>
    public float TargetXPosition;

    public bool _isYoyoDown;

    private Transform _transform = null!;

    /// <summary>Drop (true) or lift (false). Lifting forgets where the yoyo was steered.</summary>
    public bool IsYoyoDown
    {
        set
        {
            if (!value)
                TargetXPosition = 0;

            if (Animator != null)
            {
                _isYoyoGrounded = false;
                Animator.SetBool("IsYoyoDown", value);
                return;
            }

            _isYoyoDown = value;
        }
    }

    /// <summary>The string is cut and the yoyo flies off under gravity; the walker stops where it is.</summary>
    public void Die(Vector3 flyOffDirection)
    {
        if (Yoyo.GroundedSparks != null)
            Yoyo.GroundedSparks.Stop(withChildren: true);
        Enabled = false;
        Line.Snap();
        Yoyo.OnCollision -= RaiseYoyoCollision;
        var body = Yoyo.MyRigidbody;
        body.UseGravity = true;
        body.AddForce(flyOffDirection * FlyOffForce, ForceMode.Impulse);
        body.AddTorque(Random.InsideUnitSphere * FlyOffTorque, ForceMode.Impulse);
    }

    public void ReleaseYoyo() => _isYoyoDown = true;

    public void CatchYoyo() => _isYoyoDown = false;

    public void YoyoGrounded() => _isYoyoGrounded = true;

    protected override void Start()
    {
        DownFactor = 0;
        Yoyo.Transform.SetParent(null);
        _transform = Transform;
        Yoyo.OnCollision += RaiseYoyoCollision;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDelta;
        _transform.Position += Vector3.UnitZ * (dt * ForwardSpeed);
        DownFactor = Maths.MoveTowards(DownFactor, _isYoyoDown ? 1 : 0, dt * DownUpSpeed);

        var down = YoyoDownPosition.Position;
        var p = Maths.Lerp(YoyoUpPosition.Position, down, DownFactor);
        var grounded = _isYoyoDown && Vector3.Distance(p, down) < 0.1f;
        if (grounded != _isYoyoGrounded)
            Ground(grounded);

        var x = p.X;
        if (_isYoyoGrounded)
            x = Maths.MoveTowards(Yoyo.Position.X, TargetXPosition, SidewaysSpeed * dt);
        Yoyo.Move(new Vector3(x, p.Y, p.Z));
    }

    protected override void WhenDestroyed()
    {
        if (Yoyo != null)
            Destroy(Yoyo.SceneObject);
    }

    private void Ground(bool grounded)
    {
        _isYoyoGrounded = grounded;
        if (Yoyo.GroundedSparks == null)
            return;

        if (grounded)
            Yoyo.GroundedSparks.Play();
        else
            Yoyo.GroundedSparks.Stop(withChildren: true);
    }

    private void RaiseYoyoCollision(Collision collision) => OnYoyoCollision.Invoke(collision);
}
