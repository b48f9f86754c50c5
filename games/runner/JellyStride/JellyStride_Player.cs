namespace ZizGames.Runner.JellyStride;

/// <summary>
/// The player's jelly ball: rolls down the track by itself, follows the finger sideways and jumps when it lets go. Each
/// "Formation" it rolls through adds a body, each "Obstacle" halves them, and at the "Finish" it fights the boss: the bigger
/// blob wins, and a tie goes to the ball.
/// </summary>
public sealed class JellyStride_Player : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>The fewest bodies that a ball may keep after an obstacle.</summary>
    private const int FewestBodies = 2;

    public JellyStride_MovementController Movement = null!;
    public JellyStride_BlobExpander Expander = null!;
    public SphereCollider Collider = null!;

    /// <summary>The torque that rolls the ball forward, each step.</summary>
    public float PlayerAcceleration;

    /// <summary>The jump's change of velocity.</summary>
    public float JumpStrength;

    /// <summary>Units a second across, for one step, for each pixel the finger has moved since the step before.</summary>
    public float PlayerSideSpeed;

    public SceneObject? BodyForBall;

    /// <summary>The pose the camera takes, on the rig that follows the ball.</summary>
    public Transform CameraHolder = null!;

    public Transform CameraHolderAnchorn = null!;

    /// <summary>The visible blob, which follows the ball without rolling.</summary>
    public Transform Bloob = null!;

    public JellyStride_BlobEffectTest BloobController = null!;

    public bool _isPlayerJumping;
    public bool _isControlable;
    public float _sideMove;
    public Vector3 _mouseLastPos;
    public Transform _camera = null!;
    public Vector3 _hodlerStartPos;
    public int _bodyNumber = 1;
    public bool _hasReachFinish;

    /// <summary>Follows the finger from where it is first seen down, also when play resumes.</summary>
    private readonly SideDragTracker _drag = new();

    public ParticleSystem Bubles = null!, BublesHeavy = null!, BublesExplosion = null!;
    public ParticleSystem TraceSmall = null!, TraceMedium = null!, TraceBig = null!, TraceTrail = null!, Bodyparts = null!;

    /// <summary>Shows the body count.</summary>
    public RichLabel CounterText = null!;

    public bool _hasJumped;
    public Animator BlobAnime = null!;
    public Vector3 _effectPos = new(0, 0, 0.5f);
    public Vector3 _trailPos = new(0, 0.1f, 0);
    public bool IsInFight;
    public JellyStride_Boss Boss = null!;
    public Routine? _bossFight;

    /// <summary>Text keys of the lost panel's reason: a fall, too few bodies after an obstacle, a bigger boss.</summary>
    public string DeathReason = "", ObstacleReason = "", BossReason = "";

    public int BodyNr => _bodyNumber;

    public void AddBody()
    {
        PlayEffect(Bubles, Transform.Position);
        // The baked layouts go up to a hundred pairs of parts; a blob that has them all grows no more.
        if (Expander.NumOfParts + 2 > Expander.CrowdOrbData.Count)
            return;

        _bodyNumber++;
        ShowCount();
        Transform.LocalScale = Vector3.One * (1 + 0.02f * _bodyNumber);
        BloobController.MeshScale = Transform.LocalScale.X;
        BloobController.NoiseScale += 0.02f;
        BloobController.Depth += BloobController.Depth * -0.004f;
        if (!IsInFight && !_hasReachFinish)
            Movement.AddMaxTorque(Movement.MaxTorque - 0.02f * _bodyNumber);
        Expander.AddBody();
    }

    public void RemoveBody(int howmuch)
    {
        _bodyNumber -= howmuch;
        if (_bodyNumber < FewestBodies && !IsInFight)
        {
            GameplayManager.Instance.GameOver(ObstacleReason);
            BublesExplosion.Transform.SetParent(Transform.Parent!.Parent);
            BublesExplosion.Play();
            Bloob.SceneObject.IsActive = false;
            SceneObject.IsActive = false;
            return;
        }

        if (_bodyNumber >= FewestBodies)
        {
            for (var i = 0; i < howmuch; i++)
                Expander.RemoveBody();
        }

        ShowCount();
        Transform.LocalScale = Vector3.One * (1 + 0.02f * _bodyNumber);
        BloobController.MeshScale = 1 + 0.02f * _bodyNumber;
        BloobController.NoiseScale += 1 + 0.02f * _bodyNumber;
        BloobController.Depth += BloobController.Depth * _bodyNumber * -0.004f;
        if (!IsInFight && !_hasReachFinish)
            Movement.AddMaxTorque(Movement.MaxTorque - 0.02f * _bodyNumber);
    }

    /// <summary>A blow at the boss in the fight: it shrinks and the ball takes a body of it. The scene may call it; the outcome is already decided.</summary>
    public void Attack()
    {
        Boss.GetSmaller();
        AddBody();
        if (Boss.HP < 1)
            IsInFight = false;
    }

    /// <summary>Meets the boss: the camera swings round, the two blobs close in, and the bigger one wins.</summary>
    public IEnumerator<Wait> GetInFight()
    {
        Bloob.TweenPositionX(0, 0.7f);
        Bloob.TweenPositionY(BloobController.MeshScale, 0.3f);
        CameraHolderAnchorn.EulerAngles += new Vector3(0, -60, 0);
        CameraHolderAnchorn.Position += new Vector3(0, 0, 8);
        CameraHolder.LocalPosition += new Vector3(0, 0, -30);
        CameraHolder.LocalEulerAngles += new Vector3(-15, 0, 0);
        _camera.TweenPosition(CameraHolder.Position, 0.75f);
        _camera.TweenRotation(CameraHolder.EulerAngles, 0.75f);
        IsInFight = true;
        Collider.Enabled = false;
        Destroy(Movement.MyRigidbody);
        Destroy(Movement);
        var bossWins = BodyNr < Boss.HP;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "BossHp {0} vs playerHp{1}", Boss.HP, BodyNr), this);

        yield return Wait.Seconds(1);
        var middle = Transform.Position.Z + (Boss.Transform.Position.Z - Transform.Position.Z) * 0.5f;
        Boss.Transform.TweenPositionZ(middle, 0.5f);
        Bloob.TweenPositionZ(middle, 0.5f);

        yield return Wait.Seconds(0.4f);
        if (bossWins)
        {
            Boss.BloobController.Enabled = true;
            GameplayManager.Instance.GameOver(BossReason);
            Boss.HP += BodyNr;
            Boss.Attack();
            Bloob.SceneObject.IsActive = false;
            var animator = Boss.GetInChildren<Animator>();
            if (animator != null)
                animator.SetTrigger("Hit");
            yield break;
        }

        BlobAnime.SetTrigger("Hit");
        GameplayManager.Instance.GameWon();
        _bodyNumber += Boss.HP;
        ShowCount();
        Boss.SceneObject.IsActive = false;
        BloobController.MeshScale = 1 + 0.02f * _bodyNumber;
        BloobController.NoiseScale += 1 + 0.02f * _bodyNumber;
        BloobController.Depth += BloobController.Depth * _bodyNumber * -0.004f;
        Bloob.LocalPosition = new Vector3(0, BloobController.MeshScale, 0);
        Expander.MakeItBIG();
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>Copies the effect to that place, at puff height, plays it and clears it away after 5 seconds.</summary>
    public void PlayEffect(ParticleSystem system, Vector3 position)
    {
        var copy = Instantiate(system.SceneObject, new Vector3(position.X, 0.5f, position.Z), system.Transform.Rotation, Transform.Parent);
        copy.Require<ParticleSystem>().Play();
        Destroy(copy, 5);
    }

    public IEnumerator<Wait> TurnControlsOn()
    {
        yield return Wait.Seconds(0.5f);
        _isControlable = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == "Formation")
        {
            Destroy(other.SceneObject);
            AddBody();
        }

        if (tag == "Obstacle")
        {
            Bodyparts.Play();
            BublesHeavy.Play();
            BlobAnime.SetTrigger("Hit");
            RemoveBody(BodyNr / 2);
        }

        if (tag == "Death")
        {
            GameplayManager.Instance.GameOver(DeathReason);
            Destroy(Movement);
            Destroy(this);
        }

        if (tag == "Finish")
        {
            _bossFight ??= StartRoutine(GetInFight());
            _hasReachFinish = true;
        }

        if (tag == "Water")
        {
            TraceTrail.Stop();
            _hasJumped = true;
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag != "Ground" || !_hasJumped)
            return;

        _hasJumped = false;
        TraceTrail.Play();
        BlobAnime.SetTrigger("Land");
        PlayTrace(Transform.Position + _effectPos);
    }

    protected override void Start()
    {
        _camera = JellyStride_Core.Instance!.Camera.Transform;
        _camera.Rotation = CameraHolder.Rotation;
        StartRoutine(TurnControlsOn());
        _hodlerStartPos = CameraHolder.Position;
        Bloob.SetParent(Transform.Parent);
        CameraHolderAnchorn.SetParent(Transform.Parent);
        JellyStride_Core.Instance.Player = this;
        ShowCount();
    }

    protected override void Update()
    {
        if (!_isControlable || IsInFight)
            return;

        if (!_hasReachFinish)
        {
            // A finger over the pause panel, or once the level is decided, neither steers nor jumps.
            if (GameplayManager.Instance.IsInGameplay)
                Steer();
            else
                StopSteering();
            Bloob.Position = Transform.Position;
        }

        CameraHolderAnchorn.Position = Transform.Position;
    }

    protected override void LateUpdate()
    {
        if (IsInFight)
            return;

        _camera.Position = new Vector3(_hodlerStartPos.X, _hodlerStartPos.Y, CameraHolder.Position.Z);
        _hodlerStartPos.Z = _camera.Position.Z;
    }

    protected override void FixedUpdate()
    {
        Expander.ObjectToFill.Rotation = Transform.Rotation;
        if (_hasReachFinish)
            return;

        if (!_hasJumped)
            TraceTrail.Transform.Position = new Vector3(Transform.Position.X, 0.1f, Transform.Position.Z);
        if (IsInFight)
            return;

        Movement.MoveForward(PlayerAcceleration);
        if (_isPlayerJumping)
        {
            Movement.Jump(JumpStrength);
            _isPlayerJumping = false;
        }

        Movement.MoveOnSides(_sideMove);
        _drag.Spend();
        _sideMove = 0;
    }

    private void StopSteering()
    {
        _drag.Stop();
        _sideMove = 0;
    }

    private void Steer()
    {
        // The pixels moved since the last step, not only in this frame: a frame without a step would lose its move.
        _drag.Follow(ref _mouseLastPos);
        if (Input.IsHeld())
            _sideMove = _drag.Unspent * PlayerSideSpeed;
        if (!Input.WasReleased())
            return;

        if (Transform.Position.Y < Transform.LocalScale.Y + 0.2f)
            _isPlayerJumping = true;
        _sideMove = 0;
        _drag.Spend();
        PlayTrace(Transform.Position + _effectPos);
        BlobAnime.SetTrigger("Jump");
        _hasJumped = true;
        TraceTrail.Stop();
    }

    private void PlayTrace(Vector3 at) => PlayEffect(_bodyNumber <= 5 ? TraceSmall : _bodyNumber <= 11 ? TraceMedium : TraceBig, at);

    private void ShowCount() => CounterText.Text = _bodyNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
