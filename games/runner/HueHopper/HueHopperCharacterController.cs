/*
 * Moves the runner through its physics body: FixedUpdate sets the forward speed and follows the
 * jump curve, while Update adds gravity and looks for ground with a ray. Both steps share the jump
 * and grounded flags, which Jump sets and a landing or collision changes. A fatal contact goes
 * through Lose to the HueHopperMainController among the parents, which calls back into
 * BecomeRagdoll.
 */
namespace ZizGames.Runner.HueHopper;

/// <summary>
/// The runner on the beam: runs along +z at <see cref="_speed"/>, held down by a gravity of its own, jumps along a curve when told,
/// and loses on touching an obstacle or a beam of another colour than its own.
/// </summary>
public sealed class HueHopperCharacterController : Component, ICollisionEnter
{
    private readonly int _animatorSpeedParameter = Animator.Hash("MoveSpeed");
    private readonly int _animatorJumpParameter = Animator.Hash("Jump");
    private readonly int _animatorGroundedParameter = Animator.Hash("Grounded");

    public MeshRenderer _renderer = null!;
    public Body _rigidbody = null!;

    /// <summary>Units per second along world z.</summary>
    public float _speed;

    public float _gravity = 15;

    /// <summary>Seconds a jump lasts.</summary>
    public float _inAirTime;

    public float _jumpHeight;

    /// <summary>Height over the jump's normalized time, times <see cref="_jumpHeight"/>.</summary>
    public Curve _jumpCurve = new();

    public LayerMask _groundMask;
    /// <summary>
    /// The ray starts this far above the body's position, so it reaches only the cast length minus
    /// this offset below it: 0.5 and 0.7 give 0.2.
    /// </summary>
    public float _groundCastStartOffset;
    public float _groundCastLength;
    public ParticleSystem? _groundedParticles;
    public HueHopperColor[] _colors = [];
    public Animator? _animator;
    public LayerMask _obstacleMask;
    public int _currentColorIndex;

    private bool _isJumping;
    private float _lastTimeJumpPressed;
    private float _jumpStartHeight;
    /// <summary>
    /// Curve height used in the last physics step; the next step moves the body by the difference
    /// only.
    /// </summary>
    private float _lastSampledHeight;
    private bool _isGrounded;

    public bool IsGrounded => _isGrounded;

    public float SpeedMultiplier { get; set; } = 1;

    public Vector3 Position => _rigidbody.Position;

    /// <summary>
    /// Null when the index is past the end, as with an empty array.
    /// </summary>
    public HueHopperColor? CurrentColor => _currentColorIndex < _colors.Length ? _colors[_currentColorIndex] : null;

    public void Jump()
    {
        if (!_isGrounded || _isJumping)
            return;

        if (_animator != null)
            _animator.SetTrigger(_animatorJumpParameter);
        // Cleared here rather than by the ray, so that Update sees the landing as a change and
        // resets the jump.
        _isGrounded = false;
        if (_groundedParticles != null)
            _groundedParticles.Stop(withChildren: true);
        _isJumping = true;
        _lastTimeJumpPressed = Time.Elapsed;
        _jumpStartHeight = _lastSampledHeight = _rigidbody.Position.Y;
    }

    public void ChangeColor()
    {
        if (_colors.Length == 0)
            return;

        _currentColorIndex = (_currentColorIndex + 1) % _colors.Length;
        RefreshColor();
    }

    public void RefreshColor()
    {
        if (CurrentColor != null)
            _renderer.SharedMaterial = CurrentColor.ColorMaterial;
    }

    public void Lose()
    {
        // Stopping comes first: it zeroes the velocity before the ragdoll's impulse is added, and
        // disabling makes later contacts return early.
        Stop();
        if (TryGetInParents(out HueHopperMainController? main))
            main.Lose();
    }

    /// <summary>Lets the body go: free on every axis, under the world's gravity, knocked in a random direction.</summary>
    public void BecomeRagdoll()
    {
        _rigidbody.Locks = BodyLocks.None;
        _rigidbody.UseGravity = true;
        _rigidbody.AddForce(Random.OnUnitSphere * 10, ForceMode.Impulse);
        // Left enabled, FixedUpdate would cancel the tumble and restore the forward speed.
        Enabled = false;
    }

    public void Stop()
    {
        _rigidbody.Velocity = Vector3.Zero;
        Enabled = false;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!Enabled)
            return;

        _isJumping = false;
        // The collider may sit on a child with a layer of its own, so both objects are checked.
        if (_obstacleMask.Contains(collision.SceneObject.Layer) || _obstacleMask.Contains(collision.Collider.SceneObject.Layer))
        {
            Lose();
            return;
        }

        // A beam without a colour also loses, unless the runner has none either.
        if (collision.Collider.TryGetInParents(out HueHopperLevelCube? cube) && cube.Color != CurrentColor)
            Lose();
    }

    protected override void Start()
    {
        if (_animator != null)
            _animator.SetFloat(_animatorSpeedParameter, 1);
        _currentColorIndex = 0;
        RefreshColor();
    }

    protected override void Update()
    {
        // For the first half of a jump there is no gravity and no ground check, since the ray
        // could still reach the beam and end the jump at take-off. With 0.6 seconds in the air,
        // both resume at 0.3.
        if (_isJumping && (Time.Elapsed - _lastTimeJumpPressed) / _inAirTime < 0.5f)
            return;

        // The factor is 1 at 60 frames a second and 2 at 30, which evens out the push over time.
        _rigidbody.AddForce(Vector3.Down * (_gravity * Time.Delta * 60));
        var from = _rigidbody.Position + Vector3.Up * _groundCastStartOffset;
        var grounded = Physics.Raycast(from, Vector3.Down, _groundCastLength, _groundMask);
        // Animator and particles are touched only when the grounded state changes.
        if (grounded == _isGrounded)
            return;

        _isGrounded = grounded;
        if (_animator != null)
            _animator.SetBool(_animatorGroundedParameter, grounded);
        if (_groundedParticles == null)
        {
            if (grounded)
                _isJumping = false;
            return;
        }

        if (grounded)
        {
            _isJumping = false;
            _groundedParticles.Play(withChildren: true);
        }
        else
        {
            _groundedParticles.Stop(withChildren: true);
        }
    }

    protected override void FixedUpdate()
    {
        _rigidbody.AngularVelocity = Vector3.Zero;
        if (_isJumping)
        {
            var f = (Time.Elapsed - _lastTimeJumpPressed) / _inAirTime;
            if (f >= 1)
            {
                _isJumping = false;
                return;
            }

            // With a height of 2, a curve value of 0.5 and a start at 1, h is 2; if the last
            // sample was 1.8, the body rises 0.2.
            var h = _jumpHeight * _jumpCurve.Evaluate(f) + _jumpStartHeight;
            _rigidbody.MovePosition(_rigidbody.Position + Vector3.Up * (h - _lastSampledHeight));
            _lastSampledHeight = h;
        }

        var velocity = _rigidbody.Velocity;
        // Only Z is replaced, so falling speed survives.
        _rigidbody.Velocity = velocity with { Z = SpeedMultiplier * _speed };
    }
}
