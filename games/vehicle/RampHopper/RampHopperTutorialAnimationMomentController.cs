namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The first run ever stops at five moments to show a card, a text and a picture, and goes on when the card's button is pressed:
/// hold to speed up, release to shift, tap to jump off, hold to glide, drag to aim. Later runs show none.
/// </summary>
public sealed class RampHopperTutorialAnimationMomentController : GameplayBehaviourBase
{
    public const string PPKEY_DID_SHOW_TUTORIAL_MOMENTS = "DidShowTutorialMoments";

    public RampHopperMainController MainController = null!;
    public RampHopperInputController InputController = null!;
    public RampHopperGearController GearController = null!;
    public Canvas Canvas = null!;
    public Button Button = null!;
    public SceneObject ButtonRootObject = null!;
    public Image ContentImage = null!;
    public RichLabel ContentText = null!;

    /// <summary>Seconds of real time before the button shows.</summary>
    public float ButtonShowDelay = 1;

    /// <summary>Frames after the first set-up before the first card.</summary>
    public int WaitFrameCount;

    public TutorialAnimationMomentData TAMoment_OnFirstPlay_HoldToSpeedUp = new();

    /// <summary>The gear value that brings the second card.</summary>
    public float FirstGearShiftThreshold = 1 / 6f;

    public TutorialAnimationMomentData TAMoment_OnBeforeFirstGearShift = new();

    /// <summary>The car height factor that brings the third card.</summary>
    public float ExitRampFactorThreshold = 0.1f;

    public TutorialAnimationMomentData TAMoment_OnAfterExitRamp_TapToJumpOff = new();

    /// <summary>Seconds of game time between the jump-off and the fourth card.</summary>
    public float DelayAfterJumpOffCar = 1;

    public TutorialAnimationMomentData TAMoment_OnAfterJumpOffCar_HoldToGlide = new();
    public TutorialAnimationMomentData TAMoment_OnStartedShooting_DragToAim = new();
    public bool DidShowTutorialMoments;
    public readonly WiredEvent OnShow = new();
    public readonly WiredEvent OnHide = new();

    private float _lastExitRampFactor;

    /// <summary>Whether a card is up.</summary>
    public bool IsShowing => Canvas.Enabled;

    public override void Setup()
    {
        if (DidShowTutorialMoments)
            return;

        DidShowTutorialMoments = true;
        Save();
        _lastExitRampFactor = 0;
        var player = MainController.PlayerController;
        if (player != null)
        {
            player.OnPlayerCarHeightFactorChanged.Wire(this, static (tutorial, factor) => tutorial.OnCarHeightFactor(factor));
            player.OnPlayerJumpOff.Wire(this, static tutorial => tutorial.StartRoutine(tutorial.WaitForPlayerJumpOff()));
            player.OnPlayerLand.Wire(this, static tutorial => tutorial.PauseAndShow(tutorial.TAMoment_OnStartedShooting_DragToAim));
        }

        StartRoutine(InitialCRT());
    }

    /// <summary>A level decided while a card is up takes the card down and lets time run again, for the end panel's sake.</summary>
    public override void Stop()
    {
        StopRoutine(nameof(InitialCRT));
        StopRoutine(nameof(WaitForPlayerJumpOff));
        if (IsShowing)
            HideAndResume();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(InitialCRT));
        StopRoutine(nameof(WaitForPlayerJumpOff));
        if (IsShowing)
            HideAndResume();
    }

    public void PauseAndShow(TutorialAnimationMomentData moment)
    {
        if (!moment.CanShow)
            return;

        ContentText.Text = moment.Text;
        ContentImage.Sprite = moment.Sprite;
        Time.Scale = 0;
        InputController.CanUseInput = false;
        ButtonRootObject.SetActive(false);
        Canvas.Enabled = true;
        StartRoutine(ShowButtonCRT());
        OnShow.Raise();
    }

    public void HideAndResume()
    {
        Canvas.Enabled = false;
        InputController.CanUseInput = true;
        Time.Scale = 1;
        OnHide.Raise();
    }

    public void Load() => DidShowTutorialMoments = Preferences.GetInt(PPKEY_DID_SHOW_TUTORIAL_MOMENTS, 0) == 1;

    public void Save()
    {
        Preferences.SetInt(PPKEY_DID_SHOW_TUTORIAL_MOMENTS, 1);
        Preferences.Save();
    }

    public void ClearSave()
    {
        Preferences.DeleteKey(PPKEY_DID_SHOW_TUTORIAL_MOMENTS);
        DidShowTutorialMoments = false;
    }

    protected override void WhenCreated()
    {
        Load();
        Canvas.Enabled = false;
        Button.OnClick.Wire(this, static tutorial => tutorial.HideAndResume());
        if (!DidShowTutorialMoments)
            GearController.OnCurrentGearValueChangedUnfiltered.AddListener(OnCurrentGearValueChangedUnfiltered);
    }

    private void OnCurrentGearValueChangedUnfiltered(float value)
    {
        if (value <= FirstGearShiftThreshold)
            return;

        GearController.OnCurrentGearValueChangedUnfiltered.RemoveListener(OnCurrentGearValueChangedUnfiltered);
        PauseAndShow(TAMoment_OnBeforeFirstGearShift);
    }

    private void OnCarHeightFactor(float factor)
    {
        if (_lastExitRampFactor < ExitRampFactorThreshold && factor >= ExitRampFactorThreshold)
            PauseAndShow(TAMoment_OnAfterExitRamp_TapToJumpOff);
        _lastExitRampFactor = factor;
    }

    private IEnumerator<Wait> InitialCRT()
    {
        for (var frame = 0; frame < WaitFrameCount; frame++)
            yield return Wait.Frame;
        PauseAndShow(TAMoment_OnFirstPlay_HoldToSpeedUp);
    }

    private IEnumerator<Wait> ShowButtonCRT()
    {
        for (var waited = 0f; waited < ButtonShowDelay; waited += Time.UnscaledDelta)
            yield return Wait.Frame;
        ButtonRootObject.SetActive(true);
    }

    private IEnumerator<Wait> WaitForPlayerJumpOff()
    {
        for (var waited = 0f; waited < DelayAfterJumpOffCar; waited += Time.Delta)
            yield return Wait.Frame;
        PauseAndShow(TAMoment_OnAfterJumpOffCar_HoldToGlide);
    }

    /// <summary>One card.</summary>
    public sealed class TutorialAnimationMomentData
    {
        public bool CanShow = true;
        public string Text = "";
        public Sprite? Sprite;
    }
}
