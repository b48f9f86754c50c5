namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// The crowd's invisible leader: runs forward by itself and swerves with the finger, and the units flock after it. At a slingshot
/// it stops and gathers them; the finger then aims, a dotted path shows the flight, and letting go hurls the whole crowd as one
/// body, which runs on where it comes down. It wins at the finish, and loses when no unit is left.
/// </summary>
public sealed class LaunchHordeCrowdControll : Component, ITriggerEnter
{
    /// <summary>Seconds the units take to gather into the leader at a slingshot before the finger may aim.</summary>
    private const float GatherTime = 0.2f;

    /// <summary>Units abreast and high in the heap a slingshot throws, the room each takes, and the seconds they take to heap up.</summary>
    private const int PackAcross = 3, PackHigh = 3;

    private const float PackSpacing = 0.5f, PackTime = 0.25f;

    /// <summary>Seconds the crowd runs on past the finish.</summary>
    private const float RunOnTime = 0.7f;

    /// <summary>Units a second forward.</summary>
    public float Speed;

    /// <summary>The point the camera follows.</summary>
    public Transform CamHolder = null!;

    /// <summary>World units of sideways motion for each pixel the finger moves; a finger moving right moves the leader left.</summary>
    public float SwerveFactor;

    /// <summary>The lowest and highest x of the leader.</summary>
    public Vector2 LRbounds;

    public List<LaunchHordeUnit> Units = [];

    public bool _canMove;

    public Transform _camera = null!;

    public Vector3 _lastTouchPos;

    /// <summary>Its y is the units' height on the ground after a landing.</summary>
    public Vector3 _unitGroundPos;

    /// <summary>The launch body; its forward axis is the aim.</summary>
    public Transform ShootTrans = null!;

    public Body ShootTransRB = null!;

    /// <summary>Degrees of aim for each pixel the finger moves.</summary>
    public float RotationSpeed;

    /// <summary>x holds the yaw limits, y the pitch limits, in degrees.</summary>
    public Vector2 MinRotation, MaxRotation;

    public int MaxTrajectoryIteration;

    public LineRenderer Trajectory = null!;

    public bool _slingShotAimOn, _releaseReady, _isFlying;

    public Vector3 _startFingerPos;

    /// <summary>The launch impulse's magnitude.</summary>
    public float ShootSpeed;

    /// <summary>The aim as pitch, yaw and roll.</summary>
    public Vector3 _trueRotation;

    public LaunchHordeSlingshotController? _currentSling;

    public ParticleSystem? Airflow;

    public bool _isControlable;

    /// <summary>Text keys of the lost panel's reason: every unit lost.</summary>
    public string EmptyReason = "";

    /// <summary>Said when the crowd is thrown, where it is thrown from.</summary>
    public readonly EventVector3 OnLaunched = new();

    /// <summary>Said when the crowd comes down, where it comes down.</summary>
    public readonly EventVector3 OnLanded = new();

    /// <summary>Said when a unit is lost, where it was.</summary>
    public readonly EventVector3 OnUnitLost = new();

    [NotCloned] private Vector3[] _path = [];

    /// <summary>The finger that steered the run is still down at the slingshot; its lift neither aims nor throws.</summary>
    private bool _heldFromRun;

    /// <summary>Waiting at a slingshot for the finger to aim.</summary>
    public bool IsAiming => _slingShotAimOn;

    public bool IsFlying => _isFlying;

    /// <summary>The points of the path last shown.</summary>
    public ReadOnlySpan<Vector3> Path => _path;

    /// <summary>Takes a unit into the crowd.</summary>
    public void Join(LaunchHordeUnit unit)
    {
        Units.Add(unit);
        unit.OnDied.Wire(this, static (leader, at) => leader.Lose(at));
    }

    /// <summary>Throws the crowd along the aim.</summary>
    public void ReleaseCrowd()
    {
        _isFlying = true;
        ShootTrans.SetParent(Transform.Parent);
        ShootTransRB.UseGravity = true;
        ShootTransRB.AddForce(ShootTrans.Forward * ShootSpeed, ForceMode.Impulse);
        if (_currentSling != null)
            _currentSling.ReleaseSlingshot();
        if (Airflow != null)
            Airflow.Play();
        foreach (var unit in Units)
        {
            if (unit == null)
                continue;

            unit.AnimatorController.PlayFlying();
            unit.SlingForce = ShootSpeed;
        }

        OnLaunched.Raise(Transform.Position);
    }

    /// <summary>The points of a body of mass 1 thrown from there with that impulse, step by step as the physics moves it.</summary>
    public void GetPath(Vector3 position, Vector3 direction, float speed)
    {
        var h = Time.FixedDelta;
        var v = direction * speed * h;
        var g = Physics.Gravity * (h * h);
        var count = Math.Max(0, MaxTrajectoryIteration);
        if (_path.Length != count)
            _path = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            v += g;
            position += v;
            _path[i] = position;
        }

        Trajectory.Positions = _path;
    }

    /// <summary>Counts out the units that are gone, and loses when none is left.</summary>
    public void CheckForGameOver()
    {
        Prune();
        if (Units.Count > 0 || !GameplayManager.Instance.IsInGameplay)
            return;

        _canMove = false;
        GameplayManager.Instance.GameOver(EmptyReason);
    }

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == "Enemy" && other.TryGetInParents(out LaunchHordeSlingshotController? sling))
            StartRoutine(LaunchCrowd(sling));
        if (tag == "PlatformJump")
            Approach(other);
        if (tag == "Finish")
            StartRoutine(GameEnd());
        if (tag == "Obstacle")
            CheckForGameOver();
    }

    protected override void Start()
    {
        _isControlable = true;
        _canMove = true;
        _camera = LaunchHordeCore.Instance!.Camera;
        Trajectory.PositionCount = Math.Max(0, MaxTrajectoryIteration);
        var starting = new List<LaunchHordeUnit>(Units);
        Units.Clear();
        foreach (var unit in starting)
        {
            unit.OnPickup();
            Join(unit);
        }

        _unitGroundPos = Units[0].Transform.Position;
        ShootTransRB = ShootTrans.SceneObject.Require<Body>();
    }

    protected override void FixedUpdate()
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (_canMove)
            Run();
        if (!_slingShotAimOn)
            return;

        // A press in this step starts the aim from where it lands, as the run's swerve does; the frame's own reading of it comes
        // after the step, too late for the first aim step, which would swing from the last press to a limit.
        if (Input.WasPressed())
        {
            _heldFromRun = false;
            _startFingerPos = Pointer;
        }

        if (Input.IsHeld() && !_heldFromRun)
            Aim();
    }

    protected override void Update()
    {
        if (_isFlying)
            Fly();
        if (!_slingShotAimOn || !GameplayManager.Instance.IsInGameplay)
            return;

        if (Input.WasPressed())
        {
            _heldFromRun = false;
            _startFingerPos = Pointer;
            Trajectory.Enabled = true;
        }

        if (Input.WasReleased() && _heldFromRun)
        {
            _heldFromRun = false;
            return;
        }

        if (Input.WasReleased() && _releaseReady)
        {
            ReleaseCrowd();
            _slingShotAimOn = false;
            Trajectory.Enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        var at = _camera.Position;
        var holder = CamHolder.Position;
        _camera.Position = new Vector3(at.X + (holder.X - at.X) * 0.02f, holder.Y, holder.Z);
    }

    private static Vector3 Pointer => new(Input.PointerPosition.X, Input.PointerPosition.Y, 0);

    private void Run()
    {
        if (Input.WasPressed())
            _lastTouchPos = Pointer;
        if (Input.IsHeld() && _isControlable)
        {
            var dx = Pointer.X - _lastTouchPos.X;
            var at = Transform.Position + Vector3.Left * (dx * SwerveFactor);
            Transform.Position = at with { X = Math.Clamp(at.X, LRbounds.X, LRbounds.Y) };
            _lastTouchPos = Pointer;
        }

        Transform.Position += Vector3.Forward * (Speed * Time.Delta);
    }

    private void Aim()
    {
        var d = _startFingerPos - Pointer;
        var yaw = Math.Clamp(_trueRotation.Y - d.X * RotationSpeed, MinRotation.X, MaxRotation.X);
        var pitch = Math.Clamp(_trueRotation.X + d.Y * RotationSpeed, MinRotation.Y, MaxRotation.Y);
        _trueRotation = new Vector3(pitch, yaw, _trueRotation.Z);
        ShootTrans.Rotation = Quaternion.Euler(_trueRotation);
        _releaseReady = true;
        _startFingerPos = Pointer;
        GetPath(ShootTrans.Position, ShootTrans.Forward, ShootSpeed);
    }

    /// <summary>
    /// Follows the launch body until it comes down through the ground's height. Only a body on its way down lands: after a first
    /// landing the launch body starts on the ground itself, and before the throw has moved it, rounding may put it a hair below.
    /// </summary>
    private void Fly()
    {
        Transform.Position = ShootTrans.Position;
        if (Transform.Position.Y >= 0 || ShootTransRB.Velocity.Y >= 0)
            return;

        Land();
    }

    private void Land()
    {
        _isFlying = false;
        _isControlable = true;
        Transform.Position = Transform.Position with { Y = 0 };
        ShootTransRB.Velocity = Vector3.Zero;
        ShootTransRB.UseGravity = false;
        ShootTrans.SetParent(Transform);
        ShootTrans.LocalPosition = Vector3.Zero;
        for (var i = Units.Count - 1; i >= 0; i--)
        {
            var unit = Units[i];
            if (unit == null || unit.IsDead)
            {
                Units.RemoveAt(i);
                continue;
            }

            unit.Enabled = true;
            unit.Transform.SetParent(Transform.Parent);
            unit.AnimatorController.PlayRunning();
            var at = unit.Transform.Position;
            unit.Transform.Position = new Vector3(at.X, _unitGroundPos.Y, at.Z);
        }

        _canMove = true;
        if (Airflow != null)
            Airflow.Stop();
        OnLanded.Raise(Transform.Position);
        CheckForGameOver();
    }

    private void Approach(Collider trigger)
    {
        _isControlable = false;
        Transform.TweenPositionX(0, 0.5f);
        var parent = trigger.Transform.Parent;
        if (parent != null && parent.SceneObject.TryGet(out LaunchHordeSlingshotController? sling))
            sling.PrepareSlingshot();
    }

    private IEnumerator<Wait> LaunchCrowd(LaunchHordeSlingshotController sling)
    {
        _canMove = false;
        sling.PrepareSlingshot();
        yield return Wait.Seconds(GatherTime);
        for (var i = Units.Count - 1; i >= 0; i--)
        {
            var unit = Units[i];
            if (unit == null || unit.IsDead)
            {
                Units.RemoveAt(i);
                continue;
            }

            unit.Enabled = false;
            unit.Transform.SetParent(Transform);
            unit.StopJump();
        }

        Pack();
        _slingShotAimOn = true;
        _currentSling = sling;

        // A finger still down from the run is not an aim: it may rest anywhere, even at the screen's edge, and lifting it would
        // throw the crowd along a path never shown. The aim waits for a fresh press.
        _heldFromRun = Input.IsHeld();
    }

    /// <summary>
    /// Heaps the carried units in the pouch, <see cref="PackAcross"/> abreast and <see cref="PackHigh"/> high, row behind row, so
    /// that the crowd flies as one narrow body: a throw aimed through an opening takes the whole crowd through it. Their bodies stop
    /// drifting, as the leader now carries them.
    /// </summary>
    private void Pack()
    {
        var ground = _unitGroundPos.Y - Transform.Position.Y;
        for (var i = 0; i < Units.Count; i++)
        {
            var unit = Units[i];
            unit._body.Velocity = Vector3.Zero;
            var layer = i / PackAcross;
            var slot = new Vector3(
                (i % PackAcross - (PackAcross - 1) / 2f) * PackSpacing,
                ground + layer % PackHigh * PackSpacing,
                -(layer / PackHigh) * PackSpacing);
            unit.Transform.TweenLocalPosition(slot, PackTime).For(unit);
        }
    }

    /// <summary>The finish: won at once, but only by a crowd that still has a unit; it runs on a moment more.</summary>
    private IEnumerator<Wait> GameEnd()
    {
        Prune();
        if (Units.Count == 0)
        {
            CheckForGameOver();
            yield break;
        }

        GameplayManager.Instance.GameWon();
        yield return Wait.Seconds(RunOnTime);
        _canMove = false;
    }

    /// <summary>A unit died: the crowd counts it out now, not at the next bar or landing.</summary>
    private void Lose(Vector3 at)
    {
        OnUnitLost.Raise(at);
        CheckForGameOver();
    }

    private void Prune()
    {
        for (var i = Units.Count - 1; i >= 0; i--)
        {
            if (Units[i] == null || Units[i].IsDead)
                Units.RemoveAt(i);
        }
    }
}
