namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Blows the yard clear: the caretaker walks by himself to each pile of leaves and stands before it while the player aims the blower
/// with the joystick, until fewer than a tenth of the pile's leaves are left on the path; after the last pile he walks on past it.
/// Only piles near him run live leaves; the others lie frozen.
/// </summary>
public sealed class CampusKeeperBlowLeaf : CampusKeeperMissionBase
{
    /// <summary>Leaves in a pile, and what the count reads.</summary>
    public const int LeavesPerPile = 100;

    /// <summary>A pile is cleared when fewer than this many of its leaves are still on the path.</summary>
    public const int LeavesLeftWhenCleared = 10;

    /// <summary>Units before a pile where the caretaker stops.</summary>
    public const float StandOff = 4;

    /// <summary>Units along the path either side of a pile that count as its stretch.</summary>
    public const float PileReach = 2;

    public Body MyRigidbody = null!;

    public Vector3 MovingDirection = Vector3.UnitZ;

    /// <summary>Times the physics step, the walking speed.</summary>
    public float MovingSpeed;

    /// <summary>The nozzle, turned by the joystick.</summary>
    public Transform RotatorX = null!;

    /// <summary>The allowed nozzle Euler x (tilt) and y (turn); z is not read.</summary>
    public Vector3 AngleBoundsMin;

    public Vector3 AngleBoundsMax;

    /// <summary>Degrees a physics step at a full push.</summary>
    public float AimingSpeed;

    public JoystickController Joystick = null!;

    public List<CampusKeeperParticlesBake> Leaves = [];

    /// <summary>Where the nozzle's aim meets the ground; the scene's air rides on it.</summary>
    public Transform BlowSpot = null!;

    public Transform PosLeft = null!;

    public Transform PosRight = null!;

    /// <summary>Around the caretaker: piles whose look meets it run live leaves.</summary>
    public Bounds ParticlesEnabledBounds;

    public readonly WiredEvent OnPileCleared = new();

    public bool[] _bakeFlags = [];
    public Particle[] _particles = [];
    public float _posLeft;
    public float _posRight;
    public Vector3 _realRotation;
    public int _currentLeafStack;
    public bool _dooOnce;
    public RayHit _hit;

    /// <summary>The pile being blown, or the count once every pile is clear.</summary>
    public int CurrentPile => _currentLeafStack;

    /// <summary>How many leaves of the pile being blown are left on the path, from the last count.</summary>
    public int LeavesLeft { get; private set; } = LeavesPerPile;

    public static bool MyClamp(float value, float min, float max) => min <= value && value <= max;

    protected override void WhenEnabled()
    {
        _bakeFlags = new bool[Leaves.Count];
        Array.Fill(_bakeFlags, true);
        _particles = new Particle[LeavesPerPile];
        _posLeft = PosLeft.Position.X;
        _posRight = PosRight.Position.X;
        StartRoutine(LeafCounter());
        _realRotation = new(170, 180, 0);
        _dooOnce = true;
        if (Physics.Raycast(RotatorX.Position, RotatorX.Forward, out _hit, 10) && _hit.Collider.SceneObject.Tag == CampusKeeperCore.GroundTag)
            BlowSpot.Position = _hit.Point;
    }

    protected override void Start() => StartRoutine(Begin());

    protected override void FixedUpdate()
    {
        Freeze();
        Walk();
        Aim();
    }

    public void SetParticlesBaked(int particlesIndex, bool areBaked)
    {
        if (particlesIndex < 0 || particlesIndex >= Leaves.Count || _bakeFlags[particlesIndex] == areBaked)
            return;

        _bakeFlags[particlesIndex] = areBaked;
        if (areBaked)
            Leaves[particlesIndex].BakeToMesh();
        else
            Leaves[particlesIndex].Unpause();
    }

    /// <summary>Whether fewer than a tenth of the pile's leaves are still on the path at its stretch.</summary>
    public bool CheckLeafCount(CampusKeeperParticlesBake pile)
    {
        Array.Clear(_particles);
        pile.System.GetParticles(_particles);
        var z = pile.Transform.Position.Z;
        var left = LeavesPerPile;
        foreach (ref readonly var leaf in _particles.AsSpan())
        {
            var at = leaf.Position;
            if (at.X < _posLeft || at.X > _posRight || at.Z > z + PileReach || at.Z < z - PileReach)
                left--;
        }

        LeavesLeft = left;
        return left < LeavesLeftWhenCleared;
    }

    private IEnumerator<Wait> Begin()
    {
        UpdateCameraRotation(true);
        yield return Wait.Frame;
        SetParticlesBaked(_currentLeafStack, false);
    }

    private IEnumerator<Wait> LeafCounter()
    {
        while (_currentLeafStack < Leaves.Count)
        {
            yield return Wait.Seconds(1);
            if (!CheckLeafCount(Leaves[_currentLeafStack]))
                continue;

            _currentLeafStack++;
            LeavesLeft = LeavesPerPile;
            OnPileCleared.Raise();
        }

        yield return Wait.Frame;
    }

    private void Freeze()
    {
        var live = ParticlesEnabledBounds with { Center = ParticlesEnabledBounds.Center + MyRigidbody.Position };
        for (var i = 0; i < Leaves.Count; i++)
            SetParticlesBaked(i, !live.Intersects(Leaves[i].Renderer.Bounds));
    }

    private void Walk()
    {
        var z = MyRigidbody.Position.Z;
        var walking = MovingDirection * (MovingSpeed * Time.FixedDelta);
        if (_currentLeafStack < Leaves.Count)
        {
            if (z < Leaves[_currentLeafStack].Transform.Position.Z - StandOff)
                MyRigidbody.Velocity = walking;
            return;
        }

        if (z < Leaves[^1].Transform.Position.Z)
        {
            MyRigidbody.Velocity = walking;
            return;
        }

        if (!_dooOnce)
            return;

        _dooOnce = false;
        var core = CampusKeeperCore.Instance;
        if (core == null)
            return;

        core.Joystick.SetActive(false);
        core.CameraFollow.Enabled = false;
        core.NextInteraction();
    }

    private void Aim()
    {
        var push = Joystick.DeltaOffset;
        if (MathF.Abs(push.X) <= 0.01f && MathF.Abs(push.Y) <= 0.01f)
            return;

        if (Physics.Raycast(RotatorX.Position, RotatorX.Forward, out _hit, 20) && _hit.Collider.SceneObject.Tag == CampusKeeperCore.GroundTag)
            BlowSpot.Position = _hit.Point;

        var tilt = _realRotation.X + push.Y * AimingSpeed;
        if (MyClamp(tilt, AngleBoundsMin.X, AngleBoundsMax.X))
            _realRotation.X = tilt;
        var turn = _realRotation.Y - push.X * AimingSpeed;
        if (MyClamp(turn, AngleBoundsMin.Y, AngleBoundsMax.Y))
            _realRotation.Y = turn;
        RotatorX.Rotation = Quaternion.Euler(_realRotation);
        UpdateCameraRotation(false);
    }
}
