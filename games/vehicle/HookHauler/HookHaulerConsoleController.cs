namespace ZizGames.Vehicle.HookHauler;

/// <summary>The cabin console: it tilts into view and out of it, and swaps the driving set (wheel and gear button) for the crane's levers.</summary>
public sealed class HookHaulerConsoleController : GameplayBehaviourBaseUpdateable
{
    /// <summary>Seconds of one tilt.</summary>
    private const float TiltSeconds = 1;

    public HookHauler3DUiSteeringWheel SteeringWheel = null!;

    /// <summary>True drives forward, false backward.</summary>
    public HookHauler3DUiToggle ReverseToggle = null!;

    /// <summary>Turns the arm.</summary>
    public HookHauler3DUiJoystick HorizontalJoystick = null!;

    /// <summary>Raises and lowers the hook.</summary>
    public HookHauler3DUiJoystick VerticalJoystick = null!;

    /// <summary>Tilted about its local x axis.</summary>
    public Transform ConsoleTransform = null!;

    public float AngleDisplayed;
    public float AngleHidden;
    public SceneObject DrivingConsole = null!;
    public SceneObject ArmConsole = null!;

    private bool _isHidden = true;

    /// <summary>The last tilt or swap started.</summary>
    public Tween? RunningTween;

    public bool IsHidden => _isHidden;

    public override void Setup()
    {
        base.Setup();
        ReverseToggle.SetValue(true);
    }

    public override void CustomUpdate()
    {
    }

    public void Show(bool doAnimate) => Tilt(doAnimate, hidden: false);

    public void Hide(bool doAnimate) => Tilt(doAnimate, hidden: true);

    public void ShowDrivingConsole() => Swap(DrivingConsole, ArmConsole);

    public void ShowArmConsole() => Swap(ArmConsole, DrivingConsole);

    public Tween PlayHideTween() => ConsoleTransform.TweenLocalRotation(new Vector3(AngleHidden, 0, 0), TiltSeconds).Then(() => _isHidden = true);

    public Tween PlayShowTween() => ConsoleTransform.TweenLocalRotation(new Vector3(AngleDisplayed, 0, 0), TiltSeconds).Then(() => _isHidden = false);

    protected override void WhenCreated()
    {
        Hide(false);
        DrivingConsole.SetActive(false);
        ArmConsole.SetActive(false);
        _isHidden = true;
    }

    private void Tilt(bool doAnimate, bool hidden)
    {
        CompleteRunning();
        if (doAnimate)
        {
            RunningTween = hidden ? PlayHideTween() : PlayShowTween();
            return;
        }

        _isHidden = hidden;
        ConsoleTransform.LocalEulerAngles = new(hidden ? AngleHidden : AngleDisplayed, 0, 0);
    }

    /// <summary>Tilts away unless hidden already, swaps the sets, and tilts back.</summary>
    private void Swap(SceneObject shown, SceneObject hidden)
    {
        CompleteRunning();
        var sequence = Tween.Sequence();
        if (!_isHidden)
            sequence.Append(PlayHideTween());
        sequence.Call(() =>
        {
            shown.SetActive(true);
            hidden.SetActive(false);
        });
        sequence.Append(PlayShowTween());
        RunningTween = sequence;
    }

    private void CompleteRunning()
    {
        if (RunningTween != null)
            RunningTween.Complete();
    }
}
