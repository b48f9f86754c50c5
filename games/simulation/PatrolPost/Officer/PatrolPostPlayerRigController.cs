using System.Globalization;

namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The officer seen from the eyes: the view that turns smoothly to what it looks at, the hands and what they hold (speed gun and its
/// laser, licence, breathalyser, laptop), and the police car's light bar and siren. The states drive it; animations call back.
/// </summary>
public sealed class PatrolPostPlayerRigController : Component
{
    public static readonly int IsMeasuringSpeed = Animator.Hash("IsMeasuringSpeed");
    public static readonly int IsGettingOutOfCar = Animator.Hash("IsGettingOutOfCar");
    public static readonly int IsCheckingLicense = Animator.Hash("IsCheckingLicense");
    public static readonly int IsAlchoTesting = Animator.Hash("IsAlchoTest");
    public static readonly int IsCheckingLaptop = Animator.Hash("IsCheckingLaptop");

    public Transform _transform = null!;
    public Animator Animator = null!;
    public SceneObject Laser = null!;

    /// <summary>Units per second.</summary>
    public float WalkingSpeed = 2;

    public MeshRenderer SirensRenderer = null!;
    public Gradient SirensGradient = new();

    /// <summary>Seconds of one back-and-forth of the colours.</summary>
    public float SirensPeriod;

    public AudioSource SirensAudio = null!;
    public Routine? _sirensRoutine;

    public SceneObject SpeedMeterHandsRig = null!;
    public SceneObject StopSignHandsRig = null!;
    public SceneObject GunHandsRig = null!;
    public SceneObject FareRouteHandsRig = null!;
    public SceneObject AlchotestHandsRig = null!;

    public Action? _animationEndCallback;

    public string DefaultSpeedText = "XX";
    public RichLabel SpeedText = null!;
    public Image LicenseImage = null!;
    public RichLabel LicenseName = null!;
    public RichLabel LicenseAge = null!;
    public RichLabel AlchoText = null!;

    public Quaternion _targetRotation;
    public Action? _walkedToTargetCallback;
    public Vector3? _targetWalkPosition;
    public bool _isAnimatorPlaying = true;

    public PatrolPostLaptopController Laptop = null!;
    public PatrolPostGpsController Gps = null!;

    /// <summary>Degrees per second.</summary>
    private const float TurnSpeed = 180;

    private const float ArrivedDistance = 0.1f;

    public bool AnimatorIsPlaying
    {
        get => _isAnimatorPlaying;
        set
        {
            if (value == _isAnimatorPlaying)
                return;

            _isAnimatorPlaying = value;
            Animator.Enabled = value;
        }
    }

    /// <summary>The officer turns a quarter to the left and raises the speed gun; <paramref name="onDone"/> once that has played.</summary>
    public void AnimateToSpeedMeasuring(Action onDone)
    {
        AnimatorIsPlaying = true;
        _animationEndCallback = onDone;
        LookAt(_transform.Position - _transform.Right, isInstant: false);
        Animator.SetBool(IsMeasuringSpeed, true);
    }

    public void AnimateIsCheckingLaptop(bool isChecking) => SetFlag(IsCheckingLaptop, isChecking);

    public void AnimateCheckingLicense(bool isChecking) => SetFlag(IsCheckingLicense, isChecking);

    public void AnimateAlchoTest(bool isChecking) => SetFlag(IsAlchoTesting, isChecking);

    public void GetOutOfCar(Action onDone)
    {
        AnimatorIsPlaying = true;
        _animationEndCallback = onDone;
        Animator.SetBool(IsGettingOutOfCar, true);
    }

    public void AnimateToIdle()
    {
        AnimatorIsPlaying = true;
        foreach (var flag in (ReadOnlySpan<int>)[IsMeasuringSpeed, IsGettingOutOfCar, IsCheckingLicense, IsAlchoTesting, IsCheckingLaptop])
            Animator.SetBool(flag, false);
    }

    public void GoToIdle()
    {
        AlchotestHandsRig.IsActive = false;
        FareRouteHandsRig.IsActive = false;
        SpeedMeterHandsRig.IsActive = false;
        StopSignHandsRig.IsActive = false;
        Animator.CrossFade("Idle", 0);
    }

    /// <summary>Called by animation events at the end of a clip.</summary>
    public void ReportAnimationDone()
    {
        var callback = _animationEndCallback;
        _animationEndCallback = null;
        callback?.Invoke();
    }

    /// <summary>Turns the view to face <paramref name="position"/> level, at once or at the rig's turning speed.</summary>
    public void LookAt(Vector3 position, bool isInstant)
    {
        var look = position - _transform.Position;
        look.Y = 0;
        _targetRotation = Quaternion.LookRotation(look, Vector3.Up);
        if (isInstant)
            _transform.Rotation = _targetRotation;
    }

    /// <summary>The view turns back to its parent's forward.</summary>
    public void ResetLookAt() =>
        _targetRotation = _transform.Parent == null ? Quaternion.Identity : _transform.Parent.Rotation;

    public void AimSpeedMeterAt(Vector3 position) =>
        Laser.Transform.Rotation = Quaternion.LookRotation(position - Laser.Transform.Position, Vector3.Up);

    public void SetLaserVisible(bool value) => Laser.IsActive = value;

    /// <summary>White without a reading; green under the limit, red otherwise.</summary>
    public void SetSpeedDisplay(int? value, bool isUnderLimit)
    {
        SpeedText.Color = value is null ? Color.White : isUnderLimit ? Color.Green : Color.Red;
        SpeedText.Text = value is { } reading ? reading.ToString(CultureInfo.InvariantCulture) : DefaultSpeedText;
    }

    /// <summary>Hidden without a value; otherwise one decimal, from green at 0 to red at <paramref name="redValue"/> and above.</summary>
    public void SetAlchoDisplay(float? value, float redValue = 1)
    {
        AlchoText.SceneObject.IsActive = value is not null;
        if (value is not { } reading)
            return;

        AlchoText.Color = Maths.Lerp(Color.Green, Color.Red, Maths.Clamp01(reading / redValue));
        AlchoText.Text = reading.ToString("0.0", CultureInfo.InvariantCulture);
    }

    public void SetLicenseData(Sprite? stoppingDriverIcon, int age, string name)
    {
        LicenseImage.Sprite = stoppingDriverIcon;
        LicenseAge.Text = age.ToString(CultureInfo.InvariantCulture);
        LicenseName.Text = name;
    }

    public void SetPosition(Vector3 position) => _transform.Position = position;

    public void WalkPath(Vector3 position, Action onDone)
    {
        _targetWalkPosition = position with { Y = _transform.Position.Y };
        _walkedToTargetCallback = onDone;
    }

    /// <summary>Back in the seat: nothing in the hands, displays blank, the view along the car.</summary>
    public void DoReset()
    {
        _targetWalkPosition = null;
        _walkedToTargetCallback = null;
        SetSpeedDisplay(null, true);
        AnimateToIdle();
        GoToIdle();
        _transform.LocalPosition = Vector3.Zero;
        _transform.LocalRotation = Quaternion.Identity;
        _targetRotation = _transform.Rotation;
    }

    public void SetSirensActive(bool areActive)
    {
        if (areActive)
        {
            _sirensRoutine = StartRoutine(SirensRoutine());
            return;
        }

        StopRoutine(_sirensRoutine);
        _sirensRoutine = null;
        SirensAudio.Stop();
        SirensRenderer.SceneObject.IsActive = false;
    }

    /// <summary>The light bar cycles through its colours with the siren until stopped.</summary>
    public IEnumerator<Wait> SirensRoutine()
    {
        SirensAudio.Play();
        var material = SirensRenderer.SharedMaterial;
        SirensRenderer.SceneObject.IsActive = true;
        var time = SirensPeriod / 2;
        while (true)
        {
            material.Color = SirensGradient.Evaluate(Maths.PingPong(time, SirensPeriod) / SirensPeriod);
            time += Time.Delta;
            yield return Wait.Frame;
        }
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _targetRotation = _transform.Rotation;
        SetSpeedDisplay(null, true);
    }

    protected override void Update()
    {
        _transform.Rotation = Maths.RotateTowards(_transform.Rotation, _targetRotation, TurnSpeed * Time.Delta);
        if (_targetWalkPosition is not { } target)
            return;

        _transform.Position = Maths.MoveTowards(_transform.Position, target, WalkingSpeed * Time.Delta);
        if (Vector3.Distance(_transform.Position, target) >= ArrivedDistance)
            return;

        var callback = _walkedToTargetCallback;
        (_targetWalkPosition, _walkedToTargetCallback) = (null, null);
        callback?.Invoke();
    }

    private void SetFlag(int flag, bool value)
    {
        AnimatorIsPlaying = true;
        Animator.SetBool(flag, value);
    }
}
