/*
 * Turns game events into haptics. Single knocks go straight from the dig and shake events to
 * Vibrate, while painting starts an endless loop, one for the spray and one for the polish.
 * Nothing inside a loop ends it, so the stop handlers cover the end of a stroke, a change of
 * phase, the end of the game and its tear-down.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>Haptics: a knock per broken cube, a lighter one per piece of dirt shaken off, and, when switched on, a buzz while painting.</summary>
public sealed class RelicExcavateVibrationBridge : Component
{
    public RelicExcavateUncoverLogicController UncoverLogicController = null!;
    public RelicExcavateSubmergeShakeLogicController SubmergeShakeLogicController = null!;
    public RelicExcavatePaintingManager SprayPaintingManager = null!;
    public RelicExcavatePaintingManager PolishPaintingManager = null!;
    public GameplayBehaviourBaseStateMachine StateMachine = null!;

    public HapticType ChunkBreakVibrationType = HapticType.MediumImpact;
    public HapticType DirtFallVibrationType = HapticType.LightImpact;

    /// <summary>Repeats a haptic while paint lands.</summary>
    public bool UseContinuousVibration;

    /// <summary>Held for the scene.</summary>
    public bool UseContinuousVibrationOnlyWhileOnTarget = true;

    /// <summary>Seconds between repeated spray haptics.</summary>
    public float SprayDelayBetweenVibrations = 0.05f;

    public HapticType SprayContinuousVibrationType = HapticType.LightImpact;

    /// <summary>Seconds between repeated polish haptics.</summary>
    public float PolishDelayBetweenVibrations = 0.05f;

    public HapticType PolishContinuousVibrationType = HapticType.LightImpact;

    public void OnSprayPlay()
    {
        // Read only when a stroke starts: switching this off during a stroke leaves the running
        // loop going until its stop event.
        if (!UseContinuousVibration)
            return;

        // Ends an earlier loop first, since two play events without a stop between them would
        // otherwise start two loops.
        OnSprayStop();
        StartRoutine(SprayCRT());
    }

    public void OnSprayStop() => StopRoutine(nameof(SprayCRT));

    public void OnPolishPlay()
    {
        if (!UseContinuousVibration)
            return;

        OnPolishStop();
        StartRoutine(PolishCRT());
    }

    public void OnPolishStop() => StopRoutine(nameof(PolishCRT));

    public void OnGameStop()
    {
        OnSprayStop();
        OnPolishStop();
    }

    /// <summary>
    /// Entering a phase ends the loop of the phase before it, even if no stop event came from its
    /// painting manager. No state at all ends both loops, and other IDs change nothing.
    /// </summary>
    public void OnSubstateChanged(GameplayBehaviourBaseState? newState)
    {
        if (newState == null)
            OnGameStop();
        else if (newState.ID == "Polish")
            OnSprayStop();
        else if (newState.ID == "Swipe")
            OnPolishStop();
    }

    protected override void Start()
    {
        UncoverLogicController.OnChunkBroken.AddListener(OnChunkBroken);
        SubmergeShakeLogicController.OnDirtFall.AddListener(OnDirtFall);
        SprayPaintingManager.OnPlay.AddListener(OnSprayPlay);
        SprayPaintingManager.OnStop.AddListener(OnSprayStop);
        PolishPaintingManager.OnPlay.AddListener(OnPolishPlay);
        PolishPaintingManager.OnStop.AddListener(OnPolishStop);
        GameplayManager.Instance.OnGameStop.AddListener(OnGameStop);
        GameplayManager.Instance.OnUnsetup.AddListener(OnUnsetup);
        StateMachine.OnStateChanged.AddListener(OnSubstateChanged);
    }

    private void OnChunkBroken() => Vibrate(ChunkBreakVibrationType);

    private void OnDirtFall() => Vibrate(DirtFallVibrationType);

    private void OnUnsetup(bool isQuittingGameplay) => OnGameStop();

    private void Vibrate(HapticType type) => VibrationManager.Instance.Vibrate(type);

    /// <summary>
    /// Type and delay are read as the loop starts, so a change to either field is felt from the
    /// next stroke.
    /// </summary>
    private IEnumerator<Wait> SprayCRT() => Repeat(SprayContinuousVibrationType, SprayDelayBetweenVibrations);

    private IEnumerator<Wait> PolishCRT() => Repeat(PolishContinuousVibrationType, PolishDelayBetweenVibrations);

    /// <summary>
    /// Knocks at once and then after each delay: with 0.05 seconds that is at most about 20 a
    /// second. The loop has no exit of its own, so whoever starts it must stop it.
    /// </summary>
    private static IEnumerator<Wait> Repeat(HapticType type, float delay)
    {
        var wait = Wait.Seconds(delay);
        while (true)
        {
            VibrationManager.Instance.Vibrate(type);
            yield return wait;
        }
    }
}
