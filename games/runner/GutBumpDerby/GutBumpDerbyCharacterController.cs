namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// A chubby racer, the player's or a rival's: it runs where it is told, grows with what it eats, stops dead at an edge and before
/// another team's bridge, and is bumped off its feet by anyone fatter.
/// </summary>
public sealed class GutBumpDerbyCharacterController : Component, ICollisionEnter
{
    /// <summary>Raised with the new fat after every change.</summary>
    public readonly EventFloat OnFatAmountChange = new();

    public Body MyRigidbody = null!;

    /// <summary>Top speed at a fat factor of 1, in units per second.</summary>
    public float MaxMovementSpeed;

    /// <summary>Speed gained per second with the stick held fully over.</summary>
    public float Acceleration;

    /// <summary>Decay rate, per second, of the velocity across the way the racer is told to go.</summary>
    public float Drag;

    /// <summary>Degrees per second towards the way it is told to go.</summary>
    public float TurnSpeed;

    public LayerMask FloorMask;

    /// <summary>The share of <see cref="MaxMovementSpeed"/> left at a given fat.</summary>
    public Curve MaxSpeedOverFatCurve = Curve.Linear(0, 1, 1, 0.3f);

    /// <summary>0 is the player, 1 and on the rivals.</summary>
    public int Team;

    public GutBumpDerbyCharacterViewController ViewController = null!;

    public GenericRagdoll Ragdoll = null!;

    /// <summary>Under this deflection the stick counts as let go.</summary>
    private const float DeadZone = 0.05f;

    /// <summary>How far down from the pivot the floor is looked for.</summary>
    private const float FloorProbe = 1;

    private const float BumpForce = 10, BumpStun = 2, RagdollForce = 200, RespawnDelay = 2;

    /// <summary>Seconds of one blink of a sheltered racer, shown and hidden alike.</summary>
    private const float BlinkSeconds = 0.12f;

    private readonly List<MeshRenderer> _looks = [];
    private float _shelterTime;
    private Vector3 _targetMovementDirection;
    private float _targetMovementAmount;
    private float _currentFatAmount;
    private float _stunlockTime;

    public Vector3 TargetDirection
    {
        set
        {
            var amount = value.Length();
            if (amount < DeadZone)
            {
                (_targetMovementAmount, _targetMovementDirection) = (0, Vector3.Zero);
                return;
            }

            // Divided by the length itself rather than by the clamped amount, so that a push beyond full still steers by a unit vector.
            _targetMovementAmount = MathF.Min(1, amount);
            _targetMovementDirection = value / amount;
        }
    }

    public float CurrentFatAmount => _currentFatAmount;

    /// <summary>Whether a bump or a wall has taken the controls away for now.</summary>
    public bool IsStunned => _stunlockTime > 0;

    /// <summary>Whether it is still standing up from a fall, blinking, when nobody bumps it and it bumps nobody.</summary>
    public bool IsSheltered => _shelterTime > 0;

    /// <summary>
    /// Keeps the racer from being bumped, or bumping, for <paramref name="seconds"/>, while it blinks: one stood again on its mark
    /// gets the time to see who is about before anyone can send it back.
    /// </summary>
    public void Shelter(float seconds)
    {
        _shelterTime = MathF.Max(_shelterTime, seconds);
        _looks.Clear();
        ViewController.SceneObject.CollectInChildren(_looks);
    }

    /// <summary>Fat never drops below 0.</summary>
    public bool ChangeFat(float amount)
    {
        _currentFatAmount = MathF.Max(0, _currentFatAmount + amount);
        ViewController.Fat = _currentFatAmount;
        OnFatAmountChange.Raise(_currentFatAmount);
        return true;
    }

    /// <summary>Pushes the racer by an impulse and leaves it without controls for <paramref name="time"/> seconds.</summary>
    public void Knockback(Vector3 force, float time)
    {
        MyRigidbody.AddForce(force, ForceMode.Impulse);
        _stunlockTime = MathF.Max(_stunlockTime, time);
    }

    public void FallOverTest() => FallOver(Vector3.Zero);

    public void OnCollisionEnter(Collision collision)
    {
        if (IsStunned || IsSheltered || collision.Body == null || !collision.Body.TryGet(out GutBumpDerbyCharacterController? other) || other.IsSheltered)
            return;

        if (other.CurrentFatAmount <= _currentFatAmount)
            return;

        ChangeFat(-_currentFatAmount);
        FallOver(collision.Normal);
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDelta;
        _shelterTime = MathF.Max(0, _shelterTime - step);
        var (direction, amount) = (_targetMovementDirection, _targetMovementAmount);
        if (_stunlockTime > 0)
        {
            _stunlockTime -= step;
            (direction, amount) = (Vector3.Zero, 0);
        }

        var velocity = MyRigidbody.Velocity;
        var flat = velocity.Flat;
        var along = Vector3.Dot(direction, flat);
        var side = flat - direction * along;
        if (_stunlockTime <= 0)
            side *= MathF.Exp(-step * Drag);

        var speed = MathF.Min(along + amount * step * Acceleration, MaxSpeedOverFatCurve.Evaluate(_currentFatAmount) * MaxMovementSpeed);
        var moved = (direction * speed + side).Flat + new Vector3(0, velocity.Y, 0);
        // A racer shoved off the floor it may stand on would otherwise be frozen there for good: from there any move may take it back.
        if (!IsFloored(moved, step) && IsFloored(Vector3.Zero, step))
            moved = Vector3.Zero;

        MyRigidbody.Velocity = moved;
        KeepUpright(direction, amount, step);
        MyRigidbody.AngularVelocity = Vector3.Zero;
    }

    protected override void Update()
    {
        if (_looks.Count > 0)
            Blink();
        if (MaxMovementSpeed > 0)
            ViewController.Speed = Maths.Clamp01(MyRigidbody.Velocity.Flat.Length() / MaxMovementSpeed);
    }

    /// <summary>Whether there is floor that this team may stand on under where the new velocity takes the racer in one step.</summary>
    private bool IsFloored(Vector3 velocity, float step)
    {
        if (!Physics.Raycast(MyRigidbody.Position + velocity * step, Vector3.Down, out var hit, FloorProbe, FloorMask))
            return false;

        return !hit.Collider.TryGetInParents(out IGutBumpDerbyTeamFloor? floor) || floor.RestrictedToTeam == Team;
    }

    /// <summary>Shows the racer every other blink while it is sheltered, and for good once it is not.</summary>
    private void Blink()
    {
        var shown = !IsSheltered || (int)(_shelterTime / BlinkSeconds) % 2 == 0;
        foreach (var look in _looks)
        {
            if (look != null)
                look.Enabled = shown;
        }

        if (!IsSheltered)
            _looks.Clear();
    }

    private void KeepUpright(Vector3 direction, float amount, float step)
    {
        var forward = (MyRigidbody.Rotation * Vector3.Forward).Flat.Normalized;
        var rotation = forward.LengthSquared() == 0 ? Quaternion.Identity : Quaternion.LookRotation(forward);
        if (amount > 0)
            rotation = Maths.RotateTowards(rotation, Quaternion.LookRotation(direction), TurnSpeed * step);
        MyRigidbody.Rotation = rotation;
    }

    private void FallOver(Vector3 normal)
    {
        Knockback(normal * BumpForce, BumpStun);
        var view = ViewController;
        view.Bounce();
        view.Transform.SetParent(null, keepWorldPose: true);
        Destroy(SceneObject);
        Ragdoll.Die();
        if (Ragdoll.RagdollRigidbodies.Count > 0)
            Ragdoll.RagdollRigidbodies[0].AddForce((normal + Vector3.Up) * RagdollForce, ForceMode.Impulse);
        Destroy(view.SceneObject, RespawnDelay);
        var race = GutBumpDerbyMainController.Instance;
        if (race != null)
            race.RespawnAfter(Team, RespawnDelay);
    }
}
