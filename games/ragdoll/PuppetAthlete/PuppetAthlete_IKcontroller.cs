using ZizGames.Ragdoll.PuppetMall;

namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// Runs the athlete down the pitch and, inside a ray, drops time to a tenth so that five handles can pose his hands, feet and body
/// clear of the enemies; once he is out of every ray time runs again and he springs back into his stride. At the finish he scores a
/// touchdown and the camera circles him. Keys turn and zoom the camera, and Space pauses.
/// </summary>
public sealed class PuppetAthlete_IKcontroller : Component, ITriggerEnter
{
    public const string FinishTag = "Finish";

    /// <summary>The pace of time in slow motion.</summary>
    public const float SlowMotion = 0.1f;

    public PuppetAthlete_Ragdoll Ragdoll = null!;
    public PuppetAthlete_SwerveMove Swerve = null!;

    /// <summary>Units per second.</summary>
    public float PlayerCurrentSpeed;

    public Canvas IK_Canvas = null!;
    public Transform CameraMount = null!;
    public Transform CameraRotationMount = null!;

    /// <summary>Degrees per second of the orbit in photo mode.</summary>
    public float CameraRotationSpeed;

    /// <summary>The camera's offset along the pivot's forward in photo mode.</summary>
    public float CameraDistance;

    /// <summary>
    /// The camera's offset along the pivot's forward while posing. The camera stays on the centre line, so it draws in only as far as
    /// shows the runner whole, hands and all, at either side limit: drawn in to 5, it showed a runner at the side limit half off
    /// the screen.
    /// </summary>
    public float PoseCameraDistance = -7.5f;

    public FullBodyIK IK_component = null!;

    public UIRect L_Hand_IK = null!;
    public UIRect R_Hand_IK = null!;
    public UIRect L_Leg_IK = null!;
    public UIRect R_Leg_IK = null!;
    public UIRect Body_IK = null!;

    public Transform L_Hand_NormalPos = null!;
    public Transform R_Hand_NormalPos = null!;
    public Transform L_Leg_NormalPos = null!;
    public Transform R_Leg_NormalPos = null!;
    public Transform Body_NormalPos = null!;

    public Transform L_Hand_IK_transform = null!;
    public Transform R_Hand_IK_transform = null!;
    public Transform L_Leg_IK_transform = null!;
    public Transform R_Leg_IK_transform = null!;
    public Transform Body_IK_transform = null!;

    public Image L_Hand_RectImg = null!;
    public Image R_Hand_RectImg = null!;
    public Image L_Leg_RectImg = null!;
    public Image R_Leg_RectImg = null!;
    public Image Body_RectImg = null!;

    public Bounds4 Arms_Bounds;
    public Bounds4 Legs_Bounds;
    public Bounds4 Body_Bounds;

    /// <summary>Float "Speed" and trigger "Touchdown".</summary>
    public Animator BodyAnimator = null!;

    /// <summary>Rays the athlete is in, kept by the rays.</summary>
    public int RaysOnPlayer;

    /// <summary>Trigger "Trig" as slow motion ends.</summary>
    public Animator? UIeffect;

    /// <summary>Speed lines for a second after slow motion.</summary>
    public ParticleSystem? SpeedEffect;

    /// <summary>Degrees per second that a held key turns the camera.</summary>
    public float CameraControllSpeed = 40;

    /// <summary>Units per second that a held key zooms the camera.</summary>
    public float CameraZoomSpeed = 20;

    /// <summary>Raised as time slows, and as it runs again.</summary>
    public readonly WiredEvent OnSlowMotion = new();

    public readonly WiredEvent OnFullSpeed = new();

    /// <summary>Raised where he scores.</summary>
    public readonly WiredEvent<Vector3> OnTouchdown = new();

    private SceneObject _camera = null!;
    private Camera _screen = null!;
    private bool _isPhotoshotON;
    private BodyPartIK _currentBodyPart = BodyPartIK.nothing;
    private bool _iK_enabled;
    private bool _canMove;
    private Routine? _slowMoCRT;
    private Routine? _slowMoOutCRT;
    private Vector3 _trueRotation;
    private Vector3 _trueZoom;
    private float _timescale;

    public BodyPartIK CurrentBodyPart => _currentBodyPart;

    public bool IsPhotoshotOn => _isPhotoshotON;

    public bool IsPosing => _iK_enabled && Time.Scale < 1;

    public bool IsInSlowMotion => _slowMoCRT != null;

    /// <summary>
    /// Posing, with the hands, feet and body held fully at their targets. As time slows they ease out into the pose, so until then the
    /// runner still stands narrower than he will.
    /// </summary>
    public bool IsPoseSettled =>
        IsPosing && Held(IK_component.Body) && Held(IK_component.LeftHand) && Held(IK_component.RightHand) && Held(IK_component.LeftFoot) && Held(IK_component.RightFoot);

    public bool CanMove => _canMove;

    public Vector3 TrueRotation => _trueRotation;

    public void SelectBodypartToMove(int part) => _currentBodyPart = (BodyPartIK)part;

    public void Move_L_Hand_IK() => FollowFinger(L_Hand_IK);

    public void Move_R_Hand_IK() => FollowFinger(R_Hand_IK);

    public void Move_L_Leg_IK() => FollowFinger(L_Leg_IK);

    public void Move_R_Leg_IK() => FollowFinger(R_Leg_IK);

    public void Move_Body_IK() => FollowFinger(Body_IK);

    /// <summary>A ray took the athlete in; slow motion starts unless it is already under way.</summary>
    public void EnterAttackZone()
    {
        if (_slowMoCRT == null)
            _slowMoCRT = StartRoutine(SlowMo());
    }

    /// <summary>The athlete is out of every ray; slow motion winds down unless it already does.</summary>
    public void ExitSlowMo()
    {
        if (_slowMoOutCRT == null)
            _slowMoOutCRT = StartRoutine(SlowMoOut());
    }

    /// <summary>Lets go of the pose: the stride comes back and the athlete steps over to where his body was posed.</summary>
    public void PoseOut()
    {
        BodyAnimator.SetFloat("Speed", 1);
        Transform.TweenPositionX(Body_IK_transform.Position.X, 0.1f);
        foreach (var effector in Effectors)
            Weigh(effector, 0, 0.1f);
    }

    /// <summary>An enemy reached him: he is thrown on along his run, and runs no more.</summary>
    public void Die()
    {
        Ragdoll.Die(new Vector3(0, 0, PlayerCurrentSpeed));
        Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != FinishTag || !_canMove)
            return;

        StartRoutine(PhotoshotSim());
        BodyAnimator.SetTrigger("Touchdown");
        OnTouchdown.Raise(Transform.Position + Vector3.Up * 2);
        Transform.TweenPositionZ(Transform.Position.Z + 5, 2).Eased(Ease.OutSine);
        GameplayManager.Instance.GameWon();
        _canMove = false;
        Swerve.IsControlable = false;
    }

    public IEnumerator<Wait> StartSetings()
    {
        yield return Wait.Seconds(0.1f);
        PlaceOnTarget(Body_IK, Body_IK_transform);
    }

    public IEnumerator<Wait> SlowMo()
    {
        Swerve.IsControlable = false;
        Zoom(PoseCameraDistance, 0.25f);
        yield return Wait.Seconds(0.25f);

        IK_Canvas.Enabled = true;
        BodyAnimator.SetFloat("Speed", 0);
        foreach (var (target, marker, handle) in Parts)
        {
            target.Position = marker.Position;
            PlaceOnTarget(handle, target);
        }

        foreach (var effector in Effectors)
            Weigh(effector, 1, 0.1f);
        Time.Scale = SlowMotion;
        Time.FixedDelta *= SlowMotion;
        _iK_enabled = true;
        OnSlowMotion.Raise();
    }

    public IEnumerator<Wait> SlowMoOut()
    {
        yield return Wait.RealSeconds(1);
        Time.Scale = 1;
        Time.FixedDelta /= SlowMotion;
        PoseOut();
        OnFullSpeed.Raise();

        yield return Wait.RealSeconds(0.1f);
        IK_Canvas.Enabled = false;
        Zoom(-10, 1);
        Swerve.IsControlable = true;
        (_slowMoCRT, _slowMoOutCRT) = (null, null);
        if (UIeffect != null)
            UIeffect.SetTrigger("Trig");
        if (SpeedEffect != null)
            SpeedEffect.Play();

        yield return Wait.RealSeconds(1);
        if (SpeedEffect != null)
            SpeedEffect.Stop();
    }

    /// <summary>The camera circles the athlete for ever, now one way, now the other, nearer and farther.</summary>
    public IEnumerator<Wait> PhotoshotSim()
    {
        _isPhotoshotON = true;
        Orbit(10, 3);
        Tween.Value(() => CameraDistance, distance => CameraDistance = distance, -4, 3).For(this);
        yield return Wait.Seconds(Random.Range(3f, 5f));
        while (true)
        {
            Orbit(Random.Range(3f, 16f), Random.Range(0.5f, 3f));
            Tween.Value(() => CameraDistance, distance => CameraDistance = distance, Random.Range(-9, -1), Random.Range(0.5f, 3f)).For(this);
            yield return Wait.Seconds(Random.Range(3f, 5f));
        }
    }

    protected override void Start()
    {
        _screen = PuppetAthlete_Core.Instance != null ? PuppetAthlete_Core.Instance.Camera : Camera.Main;
        _camera = _screen.SceneObject;
        _camera.Transform.Rotation = CameraMount.Rotation;
        _camera.Transform.Position = CameraMount.Position;
        StartRoutine(StartSetings());
        _currentBodyPart = BodyPartIK.nothing;
        _canMove = true;
        _trueRotation = CameraRotationMount.EulerAngles;
        _trueZoom = CameraMount.LocalPosition;
    }

    protected override void Update()
    {
        if (_canMove)
            Transform.Position += Vector3.Forward * (PlayerCurrentSpeed * Time.Delta);
        if (_iK_enabled)
            Pose();
        Keys();
    }

    protected override void LateUpdate()
    {
        if (_isPhotoshotON)
        {
            CameraRotationMount.EulerAngles += new Vector3(0, CameraRotationSpeed * Time.Delta, 0);
            CameraMount.LocalPosition = new(0, 0, CameraDistance);
        }
        else
        {
            _trueRotation.X = Maths.Clamp(_trueRotation.X, 0, 80);
            var pivot = CameraRotationMount.Position;
            CameraRotationMount.Position = pivot with { X = 0 };
            CameraRotationMount.EulerAngles = _trueRotation;
            CameraMount.LocalPosition = _trueZoom;
        }

        _camera.Transform.Position = CameraMount.Position;
        _camera.Transform.Rotation = CameraMount.Rotation;
        if (IsPosing && IK_Canvas.Enabled)
            KeepRingsOnParts();
    }

    /// <summary>
    /// Sets every ring but the one under the finger on the hand, foot or body it poses, where the solver has put it this frame. A ring
    /// pulled higher or wider than an arm or a leg reaches, or past its bounds, stayed where the finger let it go, and stood apart from
    /// its hand for the rest of the pose, where a second press took a ring that belonged to nothing on the screen.
    /// </summary>
    private void KeepRingsOnParts()
    {
        KeepOn(BodyPartIK.L_Hand, L_Hand_IK, IK_component.LeftHand.End);
        KeepOn(BodyPartIK.R_Hand, R_Hand_IK, IK_component.RightHand.End);
        KeepOn(BodyPartIK.L_Leg, L_Leg_IK, IK_component.LeftFoot.End);
        KeepOn(BodyPartIK.R_Leg, R_Leg_IK, IK_component.RightFoot.End);
        KeepOn(BodyPartIK.Body, Body_IK, IK_component.Pelvis);
    }

    private void KeepOn(BodyPartIK part, UIRect handle, Transform? bone)
    {
        if (part != _currentBodyPart && bone != null)
            PlaceOnTarget(handle, bone);
    }

    private static bool Held(Effector effector) => effector.PositionWeight >= 0.999f;

    private ReadOnlySpan<Effector> Effectors => new[] { IK_component.Body, IK_component.LeftHand, IK_component.RightHand, IK_component.LeftFoot, IK_component.RightFoot };

    private (Transform Target, Transform Marker, UIRect Handle)[] Parts =>
    [
        (L_Hand_IK_transform, L_Hand_NormalPos, L_Hand_IK), (R_Hand_IK_transform, R_Hand_NormalPos, R_Hand_IK),
        (L_Leg_IK_transform, L_Leg_NormalPos, L_Leg_IK), (R_Leg_IK_transform, R_Leg_NormalPos, R_Leg_IK),
        (Body_IK_transform, Body_NormalPos, Body_IK),
    ];

    private void Pose()
    {
        var image = ImageOf(_currentBodyPart);
        if (Input.WasPressed() && image != null && _currentBodyPart != BodyPartIK.Body)
            image.TweenAlpha(1, 0.5f);
        if (Input.IsHeld())
            Hold();
        if (!Input.WasReleased())
            return;

        if (image != null)
            image.TweenAlpha(0.5f, 0.5f);
        _currentBodyPart = BodyPartIK.nothing;
    }

    /// <summary>Puts the held part's target on the finger's plane point, within its bounds and never past its partner.</summary>
    private void Hold()
    {
        switch (_currentBodyPart)
        {
            case BodyPartIK.Body:
                var before = Body_IK_transform.Position.X;
                Place(Body_IK_transform, Body_IK, Body_Bounds.MinX, Body_Bounds.MaxX, Body_Bounds);
                CarryLimbs(Body_IK_transform.Position.X - before);
                break;
            case BodyPartIK.L_Hand:
                Place(L_Hand_IK_transform, L_Hand_IK, Arms_Bounds.MinX, R_Hand_IK_transform.Position.X, Arms_Bounds);
                break;
            case BodyPartIK.R_Hand:
                Place(R_Hand_IK_transform, R_Hand_IK, L_Hand_IK_transform.Position.X, Arms_Bounds.MaxX, Arms_Bounds);
                break;
            case BodyPartIK.L_Leg:
                Place(L_Leg_IK_transform, L_Leg_IK, Legs_Bounds.MinX, R_Leg_IK_transform.Position.X, Legs_Bounds);
                break;
            case BodyPartIK.R_Leg:
                Place(R_Leg_IK_transform, R_Leg_IK, L_Leg_IK_transform.Position.X, Legs_Bounds.MaxX, Legs_Bounds);
                break;
        }
    }

    /// <summary>
    /// The body carries the hands and feet across with it, each within its bounds, and their rings with them: moved alone, the body
    /// leant out over feet left standing in the lane, and a newcomer who dragged the body clear of a defender was tackled by the feet.
    /// </summary>
    private void CarryLimbs(float across)
    {
        if (across == 0)
            return;

        foreach (var (target, handle, bounds) in (ReadOnlySpan<(Transform, UIRect, Bounds4)>)
            [(L_Hand_IK_transform, L_Hand_IK, Arms_Bounds), (R_Hand_IK_transform, R_Hand_IK, Arms_Bounds),
             (L_Leg_IK_transform, L_Leg_IK, Legs_Bounds), (R_Leg_IK_transform, R_Leg_IK, Legs_Bounds)])
        {
            var at = target.Position;
            target.Position = at with { X = Maths.Clamp(at.X + across, bounds.MinX, bounds.MaxX) };
            PlaceOnTarget(handle, target);
        }
    }

    private void Place(Transform target, UIRect handle, float leastX, float mostX, Bounds4 bounds)
    {
        var point = PuppetMall_IKcontroller.PlanePoint(_screen, target.Position, handle.Transform.Position.XY);
        point.X = Maths.Clamp(point.X, leastX, mostX);
        point.Y = Maths.Clamp(point.Y, bounds.MinY, bounds.MaxY);
        target.Position = point;
    }

    private Image? ImageOf(BodyPartIK part) => part switch
    {
        BodyPartIK.Body => Body_RectImg,
        BodyPartIK.L_Hand => L_Hand_RectImg,
        BodyPartIK.R_Hand => R_Hand_RectImg,
        BodyPartIK.L_Leg => L_Leg_RectImg,
        BodyPartIK.R_Leg => R_Leg_RectImg,
        _ => null,
    };

    private void Keys()
    {
        if (Input.WasPressed(Key.Space))
        {
            if (Time.Scale != 0)
                (_timescale, Time.Scale) = (Time.Scale, 0);
            else
                Time.Scale = _timescale;
        }

        var turn = CameraControllSpeed * Time.Delta;
        var zoom = CameraZoomSpeed * Time.Delta;
        _trueRotation.Y += (Input.IsHeld(Key.A) ? turn : 0) - (Input.IsHeld(Key.D) ? turn : 0);
        _trueRotation.X += (Input.IsHeld(Key.W) ? turn : 0) - (Input.IsHeld(Key.S) ? turn : 0);
        _trueZoom.Z += (Input.IsHeld(Key.Q) ? zoom : 0) - (Input.IsHeld(Key.E) ? zoom : 0);
    }

    /// <summary>
    /// Eases the camera's distance behind the pivot. The camera step after each frame sets the mount from the kept zoom, so it is the
    /// kept zoom that moves, and the change shows.
    /// </summary>
    private void Zoom(float to, float seconds) =>
        Tween.Value(() => _trueZoom.Z, z => _trueZoom.Z = z, to, seconds).For(this);

    private void Orbit(float to, float seconds) =>
        Tween.Between(CameraRotationSpeed, to, seconds, speed => CameraRotationSpeed = -speed).For(this);

    private Tween Weigh(Effector effector, float to, float seconds) =>
        Tween.Value(() => effector.PositionWeight, weight => effector.PositionWeight = weight, to, seconds).For(this);

    private void FollowFinger(UIRect handle) => handle.Transform.Position = new Vector3(Input.PointerPosition, 0);

    private void PlaceOnTarget(UIRect handle, Transform target) => handle.Transform.Position = _screen.WorldToScreenPoint(target.Position) with { Z = 0 };
}
