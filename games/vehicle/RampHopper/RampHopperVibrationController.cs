/*
 * Turns moments of a run into calls on the shared VibrationManager. Gear fill and car height
 * vibrate only when they cross a threshold upwards, found by comparing each value with the one
 * before; the other moments come straight from events. The player's events are wired at Setup,
 * where the player is read, while the gear and win events are subscribed once at creation. Each
 * moment has its own VibrationData, and the glide's is also stopped when the glide, the run or the
 * level ends.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>Haptics at the jump's moments: the best shift band, a high flight, a booster bounce, a coin, a glide and the win.</summary>
public sealed class RampHopperVibrationController : GameplayBehaviourBase
{
    public enum BvkVibrationType
    {
        Simple = 0,
        Advanced = 1,
        Continuous = 2,
    }

    public RampHopperMainController MainController = null!;
    public RampHopperMaxDistanceController MaxDistanceController = null!;
    public RampHopperGearController GearController = null!;

    /// <summary>Only x is read: the fill from which the best band begins.</summary>
    public Vector2 GearRangeForRelease = new(0.6f, 0.8f);

    public VibrationData BestGearEnterVibrationData = new();
    public float CarHeightFactorToVibrate = 0.8f;
    public VibrationData CarHeightFactorVibrationData = new();
    public VibrationData TrampolineBounceVibrationData = new();
    public VibrationData CoinPickupVibrationData = new();
    public VibrationData WonNewBestVibrationData = new();
    public VibrationData WonNotNewBestVibrationData = new();
    public VibrationData GlideVibrationData = new();

    private float _lastGearValue;
    private float _lastCarHeightFactor;

    public override void Setup()
    {
        // Without this reset, a height factor of 0.9 left from the last run would make a first
        // value of 0.85 look like no crossing.
        _lastGearValue = 0;
        _lastCarHeightFactor = 0;
        var player = MainController.PlayerController;
        if (player == null)
            return;

        player.OnPlayerCarHeightFactorChanged.Wire(this, static (haptics, factor) => haptics.OnCarHeightFactor(factor));
        player.OnGroundBoosterJump.Wire(this, static (haptics, _) => haptics.TrampolineBounceVibrationData.Vibrate());
        player.OnPlayerGlideStart.Wire(this, static haptics => haptics.GlideVibrationData.Vibrate());
        player.OnPlayerGlideStop.Wire(this, static haptics => haptics.GlideVibrationData.Stop());
        player.CurrencyPickupTrigger.OnPickupCountLocally.AddListener(CoinPickupVibrationData.Vibrate);
    }

    public override void Stop() => GlideVibrationData.Stop();

    public override void Unsetup(bool isQuittingGameplay) => GlideVibrationData.Stop();

    protected override void WhenCreated()
    {
        GearController.OnCurrentGearValueChanged.AddListener(OnGearValue);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    protected override void WhenDestroyed()
    {
        // The manager can be gone before this object is destroyed, hence the null check.
        var gameplay = GameplayManager.Instance;
        if (gameplay != null)
            gameplay.OnGameWon.RemoveListener(OnGameWon);
    }

    private void OnGearValue(float value)
    {
        // With X at 0.6, the values 0.5, 0.62 and 0.7 vibrate once, at 0.62. A drop to 0.1 arms
        // the test again for the next rise.
        if (GearRangeForRelease.X > _lastGearValue && value >= GearRangeForRelease.X)
            BestGearEnterVibrationData.Vibrate();
        // Stored after the test and on every call, because the test needs the value from the call
        // before.
        _lastGearValue = value;
    }

    private void OnCarHeightFactor(float factor)
    {
        // The same upward crossing as for the gears: 0.7, 0.8, 0.9 vibrates at 0.8, and sinking
        // back through 0.8 is silent.
        if (CarHeightFactorToVibrate > _lastCarHeightFactor && factor >= CarHeightFactorToVibrate)
            CarHeightFactorVibrationData.Vibrate();
        _lastCarHeightFactor = factor;
    }

    /// <summary>
    /// The flag is read at the moment of the win, so the distance controller must have settled it
    /// by then.
    /// </summary>
    private void OnGameWon(int levelIndex) =>
        (MaxDistanceController.IsNewBestDistance ? WonNewBestVibrationData : WonNotNewBestVibrationData).Vibrate();

    /// <summary>One moment's haptic.</summary>
    public sealed class VibrationData
    {
        public BvkVibrationType VibrationType = BvkVibrationType.Simple;

        /// <summary>The haptic, and the fallback of the other kinds.</summary>
        public HapticType HapticType = HapticType.LightImpact;

        /// <summary>A pattern description for one platform.</summary>
        public string? AHAPFile;

        /// <summary>Durations and amplitudes for the other.</summary>
        public HapticWaveform? AndroidWaveformAsset;

        public float ContinuousIntensity = 1;
        public float ContinuousSharpness = 1;

        /// <summary>Seconds.</summary>
        public float ContinuousDuration = 1;

        public void Vibrate()
        {
            var haptics = VibrationManager.Instance;
            // An Advanced entry without an AHAPFile fails the guard of the second case and drops
            // to the last one, which plays the plain HapticType.
            switch (VibrationType)
            {
                case BvkVibrationType.Continuous:
                    haptics.VibrateContinuous(ContinuousIntensity, ContinuousSharpness, ContinuousDuration, HapticType);
                    break;
                case BvkVibrationType.Advanced when AHAPFile != null:
                    // A missing waveform is passed on as two empty arrays, not as null.
                    haptics.VibrateAdvancedHapticPattern(AHAPFile, AndroidWaveformAsset?.Durations ?? [], AndroidWaveformAsset?.Amplitudes ?? [], HapticType);
                    break;
                case BvkVibrationType.Advanced or BvkVibrationType.Simple:
                    haptics.Vibrate(HapticType);
                    break;
            }
        }

        /// <summary>
        /// Nothing of this entry is passed on, so it stops the manager's continuous haptic
        /// whichever entry started it.
        /// </summary>
        public void Stop() => VibrationManager.Instance.StopVibrateContinous();
    }

    /// <summary>The timings and strengths of a haptic pattern.</summary>
    public sealed class HapticWaveform
    {
        /// <summary>Milliseconds.</summary>
        public long[] Durations = [];

        /// <summary>0 to 255.</summary>
        public int[] Amplitudes = [];
    }
}
