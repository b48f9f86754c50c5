using ZizGames.Runner.JellyStride;

namespace ZizGames.Runner.CrowdSphere;

/// <summary>
/// The player's ball of stick-men: rolls down the track by itself, follows the finger sideways and jumps when it lets go. Each
/// "Formation" it rolls through adds a stick-man, a glass wall costs it one and shrinks it, and a stick-man that touches an
/// obstacle is knocked off. Losing the last one before the finish loses; past the finish the ball rolls on and is used up, and
/// that wins.
/// </summary>
public sealed class CrowdSphere_Player : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>How many stick-men the ball shows as one of its prepared models.</summary>
    private const int Models = 4;

    /// <summary>How many of the first stick-men change their mesh with the ball's size.</summary>
    private const int CurvedBodies = 10;

    /// <summary>Up to this many stick-men have the detailed mesh.</summary>
    private const int HiCurveUpTo = 10;

    /// <summary>Layouts that <see cref="BakeData"/> makes: for 1 to this many stick-men.</summary>
    public const int BakedLayouts = 100;

    public CrowdSphere_MovementController Movement = null!;

    /// <summary>The torque that rolls the ball forward, as an acceleration, each step.</summary>
    public float PlayerSpeed;

    /// <summary>The jump's change of velocity.</summary>
    public float JumpStrength;

    /// <summary>Units a second across, for one step, for each pixel the finger has moved since the step before.</summary>
    public float PlayerSideSpeed;

    public SceneObject? BodyForBall;

    /// <summary>Its local position is the camera's offset from the ball during the run.</summary>
    public Transform CameraHolder = null!;

    /// <summary>Its local position is the camera's offset past the finish, its angles the camera's there.</summary>
    public Transform CameraHolderFinish = null!;

    public bool _isPlayerJumping;
    public bool _isControlable;
    public float _sideMove;
    public Vector3 _mouseLastPos;

    /// <summary>Follows the finger from where it is first seen down, and keeps the pixels it moved until a step moves by them.</summary>
    private readonly SideDragTracker _drag = new();
    public Transform _camera = null!;
    public Vector3 _hodlerStartPos;
    public Vector3 _hodlerFinishPos;
    public Vector3 _hodlerFinishRot;
    public int _bodyNumber = 1;

    /// <summary>The prepared balls of 1, 2, 3 and 4 stick-men.</summary>
    public SceneObject[] CrowdOrbs = [];

    /// <summary>The single stick-men, in layout order.</summary>
    public List<SceneObject> BodyInBall = [];

    /// <summary>Entry n - 1 is the layout of n stick-men. Only read while playing, so clones share it.</summary>
    [SharedByClones]
    public List<CrowdOrbBakedData> CrowdOrbData = [];

    public Mesh HiCurve = null!, LoCurve = null!;

    /// <summary>The first ten change between the two meshes.</summary>
    public MeshRenderer[] BodyToChange = [];

    public bool _from4to5;
    public bool _hasReachFinish;

    /// <summary>Knocked-off stick-men that the next pickups bring back, first knocked first.</summary>
    public List<SceneObject> _bodyToFill = null!;

    public ParticleSystem Bubles = null!, TraceSmall = null!, TraceMedium = null!, TraceBig = null!, TraceTrail = null!, Bodyparts = null!;

    /// <summary>Counts the stick-men spent past the finish.</summary>
    public RichLabel CounterText = null!;

    public int _counter;
    public bool _hasJumped;

    public Vector3 _effectPos = new(0, 0, 0.5f);

    /// <summary>Text keys of the lost panel's reason: a fall, the last stick-man lost.</summary>
    public string DeathReason = "", EmptyReason = "";

    /// <summary>The stick-men the ball is made of now.</summary>
    public int BodyNr => _bodyNumber;

    /// <summary>Points spread evenly over the unit sphere, as the jelly ball's parts are laid out.</summary>
    public static Vector3[] GetPointsOnSphere(int nPoints) => JellyStride_BlobExpander.GetPointsOnSphere(nPoints);

    /// <summary>Bakes the layouts for 1 to <see cref="BakedLayouts"/> stick-men, using <see cref="BodyInBall"/> as scratch.</summary>
    public void BakeData()
    {
        CrowdOrbData.Clear();
        var radius = 0f;
        var torque = Movement.MaxTorque;
        for (var n = 1; n <= BakedLayouts && n <= BodyInBall.Count; n++)
        {
            radius += 1f / n;
            var points = GetPointsOnSphere(n);
            var angles = new Vector3[n];
            for (var i = 0; i < n; i++)
            {
                points[i] *= radius / 10;
                var man = BodyInBall[i].Transform;
                man.LocalPosition = points[i];
                man.LocalRotation = Quaternion.LookRotation(-points[i], Vector3.Up) * Quaternion.Euler(0, 0, Random.Range(0, 360));
                angles[i] = man.LocalEulerAngles;
            }

            torque -= Movement.TorqueChangeFactor / n;
            CrowdOrbData.Add(new CrowdOrbBakedData
            {
                RadiusBallScale = Vector3.One * radius,
                BodyScale = Vector3.One / radius,
                MaxTorque = torque,
                BodyPositionData = points,
                BodyRotationData = angles,
            });
        }
    }

    public void AddBody()
    {
        PlayEffect(Bubles, Transform.Position);
        if (_bodyToFill.Count > 0)
        {
            _bodyToFill[0].IsActive = true;
            _bodyToFill.RemoveAt(0);
            _bodyNumber++;
            return;
        }

        // The layouts go up to a hundred stick-men; a ball that has them all grows no more.
        if (_bodyNumber >= CrowdOrbData.Count)
            return;

        _bodyNumber++;
        Resize();
        var n = _bodyNumber;
        if (n <= Models)
        {
            CrowdOrbs[n - 2].IsActive = false;
            CrowdOrbs[n - 1].IsActive = true;
            _from4to5 = n == Models;
            return;
        }

        if (n == HiCurveUpTo + 1)
            SetCurveStickman(false);
        if (_from4to5)
        {
            for (var i = 0; i < Models; i++)
                BodyInBall[i].IsActive = true;
            CrowdOrbs[Models - 1].IsActive = false;
            _from4to5 = false;
        }

        BodyInBall[n - 1].IsActive = true;
        Lay(n);
    }

    /// <summary>
    /// The whole ball hit a wall: one stick-man fewer, the ball smaller. Stick-men knocked off and waiting to come back are given up,
    /// so that the ball shows as many as it counts.
    /// </summary>
    public void RemoveBody()
    {
        if (_bodyNumber < 2)
        {
            Decide();
            return;
        }

        _bodyNumber--;
        Resize();
        var n = _bodyNumber;
        _bodyToFill.Clear();
        if (n <= Models)
        {
            for (var k = 0; k < CrowdOrbs.Length; k++)
                CrowdOrbs[k].IsActive = k == n - 1;
            foreach (var man in BodyInBall)
                man.IsActive = false;
            _from4to5 = n == Models;
            return;
        }

        if (n == HiCurveUpTo)
            SetCurveStickman(true);
        for (var i = 0; i < BodyInBall.Count; i++)
            BodyInBall[i].IsActive = i < n;
        Lay(n);
    }

    /// <summary>One stick-man knocked off the ball; its caller has already hidden it.</summary>
    public void RemoveBody2(SceneObject body)
    {
        if (IsDestroyed)
            return;

        PlayEffect(Bubles, body.Transform.Position);
        PlayEffect(Bodyparts, body.Transform.Position);
        _bodyToFill.Add(body);
        if (_bodyNumber > 1)
        {
            _bodyNumber--;
            if (_hasReachFinish)
            {
                _counter++;
                CounterText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}", _counter);
            }

            return;
        }

        Decide();
        Destroy(Movement);
        Destroy(Movement.MyRigidbody);
        Destroy(this);
    }

    public void SetCurveStickman(bool isHicurve)
    {
        for (var i = 0; i < CurvedBodies && i < BodyToChange.Length; i++)
            BodyToChange[i].SharedMesh = isHicurve ? HiCurve : LoCurve;
    }

    /// <summary>Copies the effect to that place, plays it and clears it away after 5 seconds.</summary>
    public void PlayEffect(ParticleSystem system, Vector3 position)
    {
        var copy = Instantiate(system.SceneObject, position, system.Transform.Rotation, Transform.Parent);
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

        if (tag == "Death" && !_hasReachFinish)
        {
            GameplayManager.Instance.GameOver(DeathReason);
            Destroy(Movement);
            Destroy(this);
            StopFollowing();
        }

        if (tag == "Finish" && !_hasReachFinish)
        {
            _hasReachFinish = true;
            Tween.Value(() => _hodlerStartPos, value => _hodlerStartPos = value, _hodlerFinishPos, 4);
            _camera.TweenLocalRotation(_hodlerFinishRot, 4);
            StopFollowing();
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
        PlayTrace();
    }

    protected override void Start()
    {
        _camera = CrowdSphere_Core.Instance!.Camera.Transform;
        _camera.Rotation = CameraHolder.Rotation;
        StartRoutine(TurnControlsOn());
        _hodlerStartPos = CameraHolder.LocalPosition;
        CrowdSphere_Core.Instance.Player = this;
        SetCurveStickman(true);
        _bodyToFill = [];
        _hodlerFinishPos = CameraHolderFinish.LocalPosition;
        _hodlerFinishRot = CameraHolderFinish.EulerAngles;
    }

    protected override void Update()
    {
        // A finger over the pause panel, or once the level is decided, neither steers nor jumps.
        if (!_isControlable || _hasReachFinish || !GameplayManager.Instance.IsInGameplay)
        {
            _drag.Stop();
            _sideMove = 0;
            return;
        }

        // All the pixels moved since the last step, not only this frame's: a frame without a step would lose its move, and a move just
        // before the finger lets go is still rolled.
        _drag.Follow(ref _mouseLastPos);
        _sideMove = _drag.Unspent * PlayerSideSpeed;
        if (!Input.WasReleased())
            return;

        if (Transform.Position.Y < Transform.LocalScale.Y * 0.5f + 0.4f)
            _isPlayerJumping = true;
        PlayTrace();
        _hasJumped = true;
        TraceTrail.Stop();
    }

    protected override void LateUpdate()
    {
        var offset = Transform.Position + _hodlerStartPos;
        _camera.Position = _hasReachFinish ? offset : new Vector3(0, MathF.Max(offset.Y, _hodlerStartPos.Y), offset.Z);
    }

    protected override void FixedUpdate()
    {
        if (!_hasJumped)
            TraceTrail.Transform.Position = new Vector3(Transform.Position.X, 0.1f, Transform.Position.Z);
        Movement.MoveForward(PlayerSpeed);
        if (_hasReachFinish)
        {
            Movement.MyRigidbody.TweenPositionX(0, 1);
            return;
        }

        if (_isPlayerJumping)
        {
            Movement.Jump(JumpStrength);
            _isPlayerJumping = false;
        }

        Movement.MoveOnSides(_sideMove);
        _drag.Spend();
        _sideMove = 0;
    }

    /// <summary>The ball's size and its cap on spin as the layout of its count gives them.</summary>
    private void Resize()
    {
        var layout = CrowdOrbData[_bodyNumber - 1];
        Transform.LocalScale = layout.RadiusBallScale;
        Movement.AddMaxTorque(layout.MaxTorque);
    }

    /// <summary>Puts the first <paramref name="n"/> stick-men where the layout of n puts them.</summary>
    private void Lay(int n)
    {
        var layout = CrowdOrbData[n - 1];
        for (var i = 0; i < n && i < BodyInBall.Count; i++)
        {
            var man = BodyInBall[i].Transform;
            man.LocalPosition = layout.BodyPositionData[i];
            man.LocalScale = layout.BodyScale;
            man.LocalEulerAngles = layout.BodyRotationData[i];
        }
    }

    /// <summary>The ball is used up: past the finish that wins, before it that loses.</summary>
    private void Decide()
    {
        if (_hasReachFinish)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(EmptyReason);
    }

    private void StopFollowing()
    {
        if (Transform.Parent == null)
            return;

        var follower = Transform.Parent.SceneObject.GetInChildren<TransformFollowRigidbody>();
        if (follower != null)
            follower.Enabled = false;
    }

    private void PlayTrace() => PlayEffect(
        _bodyNumber <= 5 ? TraceSmall : _bodyNumber <= 11 ? TraceMedium : TraceBig,
        new Vector3(Transform.Position.X, 0.05f, Transform.Position.Z + 0.5f));
}
