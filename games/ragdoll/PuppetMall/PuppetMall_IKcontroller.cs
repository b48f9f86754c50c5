namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// Walks the puppet forward and lets one finger bend it: a press in one of four screen zones takes a hand or a leg, a press on the
/// body handle takes the body, and the part's IK target then follows the finger on a vertical plane facing the camera. Hands return
/// to their rest markers, feet and body to the animation, when the finger lets go. Keeps the camera on the puppet.
/// </summary>
public sealed class PuppetMall_IKcontroller : Component
{
    /// <summary>Units per second.</summary>
    public float PlayerMaxSpeed;

    public float PlayerCurrentSpeed;

    /// <summary>Screen pixels added to the pointer where a handle follows the finger.</summary>
    public Vector3 PointerOffset;

    public Transform CameraMount = null!;
    public FullBodyIK IK_component = null!;

    public UIRect L_Hand_IK = null!;
    public UIRect R_Hand_IK = null!;
    public UIRect L_Leg_IK = null!;
    public UIRect R_Leg_IK = null!;
    public UIRect Body_IK = null!;

    public Transform L_Hand_IK_transform = null!;
    public Transform R_Hand_IK_transform = null!;
    public Transform L_Leg_IK_transform = null!;
    public Transform R_Leg_IK_transform = null!;
    public Transform Body_IK_transform = null!;

    public Transform L_Hand_NormalPos = null!;
    public Transform R_Hand_NormalPos = null!;

    /// <summary>Opaque while the body is held, half clear otherwise.</summary>
    public Image Body_RectImg = null!;

    /// <summary>Least and most height of the body target, in world units.</summary>
    public static readonly (float Min, float Max) BodyHeight = (0.6f, 1.2f);

    /// <summary>How far the puppet's root may lean off the aisle's centre line.</summary>
    public const float RootSway = 0.4f;

    /// <summary>The share of the way to the finger that a limb's target covers in a frame.</summary>
    public const float LimbFollow = 0.05f;

    private SceneObject _camera = null!;
    private Camera _screen = null!;
    private Vector4 _lHand_IK_field;
    private Vector4 _rHand_IK_field;
    private Vector4 _lLegs_IK_field;
    private Vector4 _rLegs_IK_field;
    private Vector3 _body_IK_transStartPos;
    private Tween? _lHandTween;
    private Tween? _rHandTween;
    private Tween? _lLegTween;
    private Tween? _rLegTween;
    private Tween? _bodyTweenTrans;
    private BodyPartIK _currentBodyPart;
    private bool _ui_positionSwitch;
    private bool _ik_enabled;
    private bool _canFollowBody;

    public BodyPartIK CurrentBodyPart => _currentBodyPart;

    /// <summary>Whether the puppet walks and answers the finger: a tenth of a second after it starts.</summary>
    public bool IsIKEnabled => _ik_enabled;

    /// <summary>The selection rectangles (min x, max x, min y, max y), in screen pixels.</summary>
    public (Vector4 LeftHand, Vector4 RightHand, Vector4 LeftLeg, Vector4 RightLeg) Fields => (_lHand_IK_field, _rHand_IK_field, _lLegs_IK_field, _rLegs_IK_field);

    /// <summary>
    /// Where the camera ray through <paramref name="screen"/> meets the upright plane through <paramref name="target"/> that faces the
    /// camera. A ray along the plane gives its own origin.
    /// </summary>
    public static Vector3 PlanePoint(Camera camera, Vector3 target, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        var plane = Plane.Through(target, target + Vector3.Up, target + camera.Transform.Right);
        plane.Raycast(ray, out var distance);
        return ray.PointAt(distance);
    }

    /// <summary>The zone under the pointer; never the body, which only its handle takes.</summary>
    public BodyPartIK FindBodyToMove()
    {
        var pointer = Input.PointerPosition;
        if (Holds(_lHand_IK_field, pointer))
            return BodyPartIK.L_Hand;
        if (Holds(_rHand_IK_field, pointer))
            return BodyPartIK.R_Hand;
        if (Holds(_lLegs_IK_field, pointer))
            return BodyPartIK.L_Leg;
        return Holds(_rLegs_IK_field, pointer) ? BodyPartIK.R_Leg : BodyPartIK.nothing;
    }

    public void Move_L_Hand_IK() => FollowFinger(L_Hand_IK);

    public void Move_R_Hand_IK() => FollowFinger(R_Hand_IK);

    public void Move_L_Leg_IK() => FollowFinger(L_Leg_IK);

    public void Move_R_Leg_IK() => FollowFinger(R_Leg_IK);

    /// <summary>Called by the body handle's press and drag: the handle follows the finger, and the body is taken if it was not.</summary>
    public void Move_Body_IK()
    {
        FollowFinger(Body_IK);
        if (_currentBodyPart == BodyPartIK.Body)
            return;

        _currentBodyPart = BodyPartIK.Body;
        GrabBody();
    }

    public void SelectBodypartToMove(int part) => _currentBodyPart = (BodyPartIK)part;

    public IEnumerator<Wait> StartSetings()
    {
        yield return Wait.Seconds(0.1f);
        PlaceOnTarget(Body_IK, Body_IK_transform);
        _body_IK_transStartPos = Body_IK_transform.LocalPosition;
        _ik_enabled = true;
    }

    protected override void Start()
    {
        _screen = PuppetMall_Core.Instance != null ? PuppetMall_Core.Instance.Camera : Camera.Main;
        _camera = _screen.SceneObject;
        _camera.Transform.Rotation = CameraMount.Rotation;

        var (width, height) = ((float)Screen.Width, (float)Screen.Height);
        _lHand_IK_field = new(0, 0.4f * width, 0.4f * height, 0.6f * height);
        _rHand_IK_field = new(0.6f * width, width, 0.4f * height, 0.6f * height);
        _lLegs_IK_field = new(0, 0.4f * width, 0.2f * height, 0.4f * height);
        _rLegs_IK_field = new(0.6f * width, width, 0.2f * height, 0.4f * height);

        PlayerCurrentSpeed = PlayerMaxSpeed;
        _ui_positionSwitch = true;
        L_Hand_IK_transform.TweenLocalPosition(L_Hand_NormalPos.LocalPosition, 1);
        R_Hand_IK_transform.TweenLocalPosition(R_Hand_NormalPos.LocalPosition, 1);
        StartRoutine(StartSetings());
        _currentBodyPart = BodyPartIK.R_Leg;
    }

    protected override void Update()
    {
        if (!_ik_enabled)
            return;

        Walk();
        if (Input.WasPressed())
            Press();

        if (Input.IsHeld())
            Hold();
        else if (_ui_positionSwitch)
            PlaceHandlesOnTargets();

        if (Input.WasReleased())
            Release();
        if (_canFollowBody)
            PlaceOnTarget(Body_IK, Body_IK_transform);
    }

    protected override void LateUpdate()
    {
        var mount = CameraMount.Position;
        _camera.Transform.Position = new(0, mount.Y, mount.Z);
    }

    private static bool Holds(Vector4 field, Vector2 point) => field.X < point.X && point.X < field.Y && field.Z < point.Y && point.Y < field.W;

    private void Walk()
    {
        PlayerCurrentSpeed = Maths.Lerp(PlayerCurrentSpeed, PlayerMaxSpeed, 0.05f);
        Transform.Position += Vector3.Forward * (PlayerCurrentSpeed * Time.Delta);
    }

    private void Press()
    {
        if (_currentBodyPart != BodyPartIK.Body)
        {
            _currentBodyPart = FindBodyToMove();
        }
        else
        {
            GrabBody();
            _canFollowBody = false;
        }

        switch (_currentBodyPart)
        {
            case BodyPartIK.L_Hand:
                Show(L_Hand_IK, true);
                _lHandTween?.Kill();
                break;
            case BodyPartIK.R_Hand:
                Show(R_Hand_IK, true);
                _rHandTween?.Kill();
                break;
            case BodyPartIK.L_Leg:
                _lLegTween = WeighFoot(_lLegTween, IK_component.LeftFoot, 1);
                Show(L_Leg_IK, true);
                break;
            case BodyPartIK.R_Leg:
                _rLegTween = WeighFoot(_rLegTween, IK_component.RightFoot, 1);
                Show(R_Leg_IK, true);
                break;
        }
    }

    /// <summary>Moves the held part after the finger; with nothing held, nothing moves and the handles stay where they are.</summary>
    private void Hold()
    {
        switch (_currentBodyPart)
        {
            case BodyPartIK.Body:
                HoldBody();
                break;
            case BodyPartIK.L_Hand:
                Move_L_Hand_IK();
                Follow(L_Hand_IK_transform, L_Hand_IK);
                break;
            case BodyPartIK.R_Hand:
                Move_R_Hand_IK();
                Follow(R_Hand_IK_transform, R_Hand_IK);
                break;
            case BodyPartIK.L_Leg:
                Move_L_Leg_IK();
                Follow(L_Leg_IK_transform, L_Leg_IK);
                KeepAboveFloor(L_Leg_IK_transform);
                break;
            case BodyPartIK.R_Leg:
                Move_R_Leg_IK();
                Follow(R_Leg_IK_transform, R_Leg_IK);
                KeepAboveFloor(R_Leg_IK_transform);
                break;
            default:
                return;
        }

        _ui_positionSwitch = true;
    }

    private void HoldBody()
    {
        Show(L_Hand_IK, false);
        Show(R_Hand_IK, false);
        var point = PlanePoint(_screen, Body_IK_transform.Position, HandleAt(Body_IK));
        point.Y = Maths.Clamp(point.Y, BodyHeight.Min, BodyHeight.Max);
        Body_IK_transform.Position = point;

        var root = Transform.Position;
        root.X = Maths.Clamp(0.1f * point.X + 0.9f * root.X, -RootSway, RootSway);
        Transform.Position = root;
    }

    private void Release()
    {
        switch (_currentBodyPart)
        {
            case BodyPartIK.Body:
                Weigh(IK_component.Body, 0, 0.5f);
                _bodyTweenTrans = Body_IK_transform.TweenLocalPosition(_body_IK_transStartPos, 0.7f);
                _canFollowBody = true;
                Body_RectImg.TweenAlpha(0.5f, 0.5f);
                break;
            case BodyPartIK.L_Hand:
                _lHandTween = L_Hand_IK_transform.TweenLocalPosition(L_Hand_NormalPos.LocalPosition, 0.5f);
                Show(L_Hand_IK, false);
                break;
            case BodyPartIK.R_Hand:
                _rHandTween = R_Hand_IK_transform.TweenLocalPosition(R_Hand_NormalPos.LocalPosition, 0.5f);
                Show(R_Hand_IK, false);
                break;
            case BodyPartIK.L_Leg:
                _lLegTween = WeighFoot(_lLegTween, IK_component.LeftFoot, 0);
                Show(L_Leg_IK, false);
                break;
            case BodyPartIK.R_Leg:
                _rLegTween = WeighFoot(_rLegTween, IK_component.RightFoot, 0);
                Show(R_Leg_IK, false);
                break;
        }

        _currentBodyPart = BodyPartIK.nothing;
    }

    private void GrabBody()
    {
        Weigh(IK_component.Body, 0.5f, 0.8f);
        Body_RectImg.TweenAlpha(1, 0.5f);
        _bodyTweenTrans?.Kill();
    }

    private Tween WeighFoot(Tween? running, Effector foot, float to)
    {
        running?.Kill();
        return Weigh(foot, to, 0.5f);
    }

    private Tween Weigh(Effector effector, float to, float seconds) =>
        Tween.Value(() => effector.PositionWeight, weight => effector.PositionWeight = weight, to, seconds).For(this);

    private void Follow(Transform target, UIRect handle) =>
        target.Position = Maths.Lerp(target.Position, PlanePoint(_screen, target.Position, HandleAt(handle)), LimbFollow);

    private static void KeepAboveFloor(Transform target)
    {
        var at = target.Position;
        if (at.Y < 0)
            target.Position = at with { Y = 0 };
    }

    private void FollowFinger(UIRect handle) => handle.Transform.Position = new Vector3(Input.PointerPosition, 0) + PointerOffset;

    private static Vector2 HandleAt(UIRect handle) => handle.Transform.Position.XY;

    private void PlaceOnTarget(UIRect handle, Transform target) => handle.Transform.Position = _screen.WorldToScreenPoint(target.Position) with { Z = 0 };

    private void PlaceHandlesOnTargets()
    {
        PlaceOnTarget(L_Hand_IK, L_Hand_IK_transform);
        PlaceOnTarget(R_Hand_IK, R_Hand_IK_transform);
        PlaceOnTarget(L_Leg_IK, L_Leg_IK_transform);
        PlaceOnTarget(R_Leg_IK, R_Leg_IK_transform);
        PlaceOnTarget(Body_IK, Body_IK_transform);
        _ui_positionSwitch = false;
    }

    private static void Show(UIRect handle, bool isShown) => handle.SceneObject.SetActive(isShown);
}
