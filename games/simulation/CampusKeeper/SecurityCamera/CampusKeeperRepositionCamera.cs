/*
 * Runs one mission as a small state machine over a single SecurityCamera that is moved between the
 * mounts listed in CampusKeeperCore. WhenEnabled shows the start button's mount, draws another
 * mount as the broken one and works out both its wrong and its right rotation. From then on Update
 * passes taps to Select, which moves the camera and sets _canMoveCamera, and only while that flag
 * is on does Steer turn the camera and test the aim. Once the aim is close enough, Steer raises
 * OnAimed and WhenRotatingStops shuts input off and finishes the mission.
 */
namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// At the security desk: four numbered buttons switch the monitor between the classroom's cameras; the one knocked out of line shows
/// a bad sign, static and an arrow, and the joystick turns it until it looks where it should again.
/// </summary>
public sealed class CampusKeeperRepositionCamera : CampusKeeperMissionBase
{
    /// <summary>Degrees, summed over the two axes as a distance, within which the aim counts as right.</summary>
    public const float AimTolerance = 3;

    /// <summary>The button that starts selected, and whose camera is never the broken one.</summary>
    public const int StartButton = 3;

    /// <summary>
    /// Assigned as the whole local position, not added to it, so a button has to rest at local
    /// zero.
    /// </summary>
    private static readonly Vector3 Pressed = new(0, -0.04f, 0);

    /// <summary>The camera whose picture the monitor shows; it is moved to the selected mount.</summary>
    public Transform SecurityCamera = null!;

    public JoystickController Joystick = null!;

    /// <summary>Degrees a frame at a full push.</summary>
    public float AimingSpeed;

    /// <summary>The desk's stick, tilted as the joystick is.</summary>
    public Transform AimStick = null!;

    /// <summary>
    /// Indexed by button number minus one, in step with ButtonsModel.
    /// </summary>
    public List<Transform> Buttons = [];

    public List<MeshRenderer> ButtonsModel = [];

    /// <summary>The pressed look first, then the released one.</summary>
    public List<Material> ButtonMaterials = [];

    public SceneObject CameraOK = null!;

    public SceneObject CameraBAD = null!;

    public Transform CameraNoise = null!;

    public Transform CameraPointer = null!;

    /// <summary>
    /// Carries the button number counted from 1, after the look of the buttons has changed; the
    /// start button chosen in WhenEnabled does not raise it.
    /// </summary>
    public readonly EventInt OnButton = new();
    public readonly WiredEvent OnAimed = new();

    /// <summary>
    /// The first child of each mount, in mount order: the point that mount's camera should look at.
    /// </summary>
    public List<Transform> CameraCorrectPosition = [];
    /// <summary>
    /// Counted from 0, unlike the buttons: a value of 3 means the camera behind button 4.
    /// </summary>
    public int BrokenCameraNr;
    public Quaternion TargetRotation = Quaternion.Identity;
    /// <summary>
    /// Pitch and yaw of the broken camera in degrees, with roll kept at 0. Steer changes it and
    /// Select applies it again, so a half-finished aim survives a look at another camera.
    /// </summary>
    public Vector3 _realRotation;
    public Quaternion _saveLastBrokenCameraRotation = Quaternion.Identity;
    public int _buttonPressed;
    public Transform? _lastButton;
    public MeshRenderer? _lastButtonModel;
    public bool _canMoveCamera;
    public RayHit _hit;

    /// <summary>Whether the monitor shows the broken camera, which the stick turns.</summary>
    public bool CanMoveCamera => _canMoveCamera;

    /// <summary>
    /// Set by Steer on success and not cleared again in this class.
    /// </summary>
    public bool IsAimed { get; private set; }

    /// <summary>A mount for the broken camera: any but the third.</summary>
    public static int RandomStart()
    {
        var number = Random.Range(0, 4);
        // Index 2 belongs to the start button, so it is drawn again until 0, 1 or 3 comes up.
        while (number == StartButton - 1)
            number = Random.Range(0, 4);
        return number;
    }

    /// <summary>
    /// Tests a range instead of clamping: both ends count as inside, and a min above max gives
    /// false.
    /// </summary>
    public static bool MyClamp(float value, float min, float max) => min <= value && value <= max;

    /// <summary>How far apart two sets of Euler angles are, each axis taken the short way round.</summary>
    public static float AimError(Vector3 a, Vector3 b) =>
        new Vector3(Maths.DeltaAngle(a.X, b.X), Maths.DeltaAngle(a.Y, b.Y), Maths.DeltaAngle(a.Z, b.Z)).Length();

    /// <summary>
    /// Expects a number other than the selected one: the new button goes down before the last one
    /// is lifted, so a repeat would end up released. Select filters repeats out.
    /// </summary>
    public void ButtonPressed(int num)
    {
        var button = Buttons[num - 1];
        button.LocalPosition = Pressed;
        if (_lastButton != null)
            _lastButton.LocalPosition = Vector3.Zero;
        ButtonsModel[num - 1].SharedMaterial = ButtonMaterials[0];
        if (_lastButtonModel != null)
            _lastButtonModel.SharedMaterial = ButtonMaterials[1];
        (_lastButton, _lastButtonModel, _buttonPressed) = (button, ButtonsModel[num - 1], num);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Camera{0} selected", num), this);
        OnButton.Raise(num);
    }

    protected override void WhenEnabled()
    {
        var core = CampusKeeperCore.Instance!;
        CameraPointer.SceneObject.SetActive(false);
        // Emptied first, so that enabling the mission again does not append a second set and shift
        // the indices.
        CameraCorrectPosition.Clear();
        foreach (var mount in core.CamPositions)
            CameraCorrectPosition.Add(mount.GetChild(0));

        _buttonPressed = StartButton;
        Buttons[StartButton - 1].LocalPosition = Pressed;
        ButtonsModel[StartButton - 1].SharedMaterial = ButtonMaterials[0];
        (_lastButton, _lastButtonModel) = (Buttons[StartButton - 1], ButtonsModel[StartButton - 1]);
        BrokenCameraNr = RandomStart();

        var first = core.CamPositions[StartButton - 1];
        SecurityCamera.Position = first.Position;
        SecurityCamera.Rotation = Quaternion.LookRotation(CameraCorrectPosition[StartButton - 1].Position - first.Position, Vector3.Up);

        var towards = Quaternion.LookRotation(CameraCorrectPosition[BrokenCameraNr].Position - SecurityCamera.Position, Vector3.Up).EulerAngles;
        var f = Random.Range(-6, 40);
        var g = Random.Range(140, 220);
        // Pitch is put off by a whole number from -6 to 39 degrees and yaw by 140 to 219.
        _saveLastBrokenCameraRotation = Quaternion.Euler(towards - new Vector3(f, g, 0));
        var wrong = _saveLastBrokenCameraRotation.EulerAngles;
        _realRotation = new(wrong.X, wrong.Y, 0);

        StartRoutine(EnableInteraciton());
        _canMoveCamera = false;
        SecurityCamera.SceneObject.SetActive(true);
        var broken = core.CamPositions[BrokenCameraNr];
        TargetRotation = Quaternion.LookRotation(CameraCorrectPosition[BrokenCameraNr].Position - broken.Position, Vector3.Up);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Target location{0} realrotation{1}", TargetRotation.EulerAngles, _realRotation), this);
        core.Joystick.SetActive(true);
    }

    protected override void Update()
    {
        // Until this flag is on, neither taps nor the stick have any effect.
        if (!_enableInteraction)
            return;

        // A quarter turn each frame makes one still noise picture flicker like static.
        CameraNoise.LocalEulerAngles += new Vector3(0, 0, 90);
        if (Input.WasPressed() && CastPointer(out _hit))
            Select(_hit.Collider.SceneObject.Name);
        if (_canMoveCamera)
            Steer();
    }

    private void Select(string name)
    {
        // The collider's object must be named exactly "1" to "4"; any other hit gives 0 and is
        // ignored.
        var n = name switch { "1" => 1, "2" => 2, "3" => 3, "4" => 4, _ => 0 };
        if (n == 0 || n == _buttonPressed)
            return;

        var core = CampusKeeperCore.Instance!;
        var mount = core.CamPositions[n - 1];
        SecurityCamera.Position = mount.Position;
        if (n - 1 == BrokenCameraNr)
        {
            SecurityCamera.Rotation = Quaternion.Euler(_realRotation);
            _canMoveCamera = true;
            CameraOK.SetActive(false);
            CameraBAD.SetActive(true);
            CameraPointer.SceneObject.SetActive(true);
            core.Joystick.SetActive(true);
        }
        else
        {
            SecurityCamera.Rotation = Quaternion.LookRotation(CameraCorrectPosition[n - 1].Position - mount.Position, Vector3.Up);
            _canMoveCamera = false;
            CameraOK.SetActive(true);
            CameraBAD.SetActive(false);
            if (n == StartButton)
                core.Joystick.SetActive(false);
            else
                CameraPointer.SceneObject.SetActive(false);
        }

        ButtonPressed(n);
    }

    private void Steer()
    {
        var t = TargetRotation.EulerAngles;
        // Angles just under a full turn are read as small negatives, so 355 against a target of 10
        // gives a difference of 15, not -345.
        var r = new Vector3(_realRotation.X > 350 ? _realRotation.X - 360 : _realRotation.X, _realRotation.Y > 350 ? _realRotation.Y - 360 : _realRotation.Y, 0);
        var d = t - r;
        // The factor turns radians into degrees. A difference in yaw alone, such as (0, 20), turns
        // the arrow to 90 degrees, and one in positive pitch alone leaves it at 0.
        CameraPointer.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(d.Y, d.X) * 57.29578f);

        var push = Joystick.DeltaOffset;
        // Done before the dead zone check, so the stick also returns upright when the joystick is
        // let go.
        AimStick.LocalEulerAngles = new(push.Y * 15, 0, push.X * 15);
        // Leaving here skips the aim test too, so success can only come on a frame in which the
        // stick is pushed.
        if (MathF.Abs(push.X) <= 0.01f && MathF.Abs(push.Y) <= 0.01f)
            return;

        _realRotation.X -= push.Y * AimingSpeed;
        _realRotation.Y -= push.X * AimingSpeed;
        SecurityCamera.Rotation = Quaternion.Euler(_realRotation);
        // Errors of 2 degrees on both axes make about 2.83 and pass, while exactly 3 on one axis
        // does not.
        if (AimError(SecurityCamera.EulerAngles, TargetRotation.EulerAngles) >= AimTolerance)
            return;

        Log.Info("Correct!", this);
        CameraOK.SetActive(true);
        CameraBAD.SetActive(false);
        IsAimed = true;
        OnAimed.Raise();
        StartRoutine(WhenRotatingStops());
    }

    private IEnumerator<Wait> WhenRotatingStops()
    {
        CameraPointer.SceneObject.SetActive(false);
        _canMoveCamera = false;
        // With both flags off, Update no longer reaches Steer, so OnAimed is not raised again
        // during the wait below.
        _enableInteraction = false;
        StopRoutine(nameof(EnableInteraciton));
        var core = CampusKeeperCore.Instance;
        // Without a core only the hiding of the joystick is skipped; the mission still finishes.
        if (core != null)
            core.Joystick.SetActive(false);
        yield return Wait.Seconds(1);
        Finish();
    }
}
