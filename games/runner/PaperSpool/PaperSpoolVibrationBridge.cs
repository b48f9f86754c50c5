/*
 * Connects the main controller's roll events and the coin pickup event to the vibration manager,
 * with a haptic type for each kind of moment.
 */
namespace ZizGames.Runner.PaperSpool;

/// <summary>Turns the roll's moments and every coin picked up into haptics.</summary>
public sealed class PaperSpoolVibrationBridge : Component
{
    public HapticType RollJumpHapticType = HapticType.LightImpact;
    public HapticType RollLandHapticType = HapticType.LightImpact;
    public HapticType RollBounceHapticType = HapticType.MediumImpact;
    public HapticType BouncerBoxHitHapticType = HapticType.HeavyImpact;
    public HapticType CoinPickupHapticType = HapticType.Selection;

    protected override void Start()
    {
        var main = Scene.Find<PaperSpoolMainController>();
        // Without a main controller the roll's haptics are left out, but the coin listener below
        // is still added, since its event belongs to the type and not to an instance.
        if (main != null)
        {
            // The listeners read their field when the event fires, so a type changed after Start
            // still takes effect.
            main.OnRollJump.AddListener(() => Vibrate(RollJumpHapticType));
            main.OnRollBounce.AddListener(_ => Vibrate(RollBounceHapticType));
            main.OnRollLand.AddListener(() => Vibrate(RollLandHapticType));
            main.OnBouncerBoxHit.AddListener(() => Vibrate(BouncerBoxHitHapticType));
        }

        CurrencyPickupController.OnCurrencyPickedUp.AddListener(() => Vibrate(CoinPickupHapticType));
    }

    private static void Vibrate(HapticType type) => VibrationManager.Instance.Vibrate(type);
}
