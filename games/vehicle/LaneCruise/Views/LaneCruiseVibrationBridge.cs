/*
 * Turns race events into haptics: Start caches the vibration manager and subscribes, and the two
 * handlers choose the pulse. The end-of-level events are optional, each behind its own flag, while
 * collisions are wired regardless.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Haptics of the race: an impact for every collision of the player's car by its kind, and a success at the level's end.</summary>
public sealed class LaneCruiseVibrationBridge : Component
{
    public VibrationManager _vm = null!;
    public bool VibrateOnGameOver = true;
    public bool VibrateOnGameWon = true;

    private bool _isListening;

    protected override void Start()
    {
        _vm = VibrationManager.Instance;
        if (VibrateOnGameWon)
            GameplayManager.Instance.OnGameWon.AddListener(OnLevelEnd);
        if (VibrateOnGameOver)
            GameplayManager.Instance.OnGameOver.AddListener(OnLevelEnd);
        LaneCruiseCarInputManager.Instance.OnPlayerCollision.AddListener(OnPlayerCollision);
        _isListening = true;
    }

    protected override void WhenDestroyed()
    {
        // Nothing was subscribed if Start did not run, so there is nothing to take back.
        if (!_isListening)
            return;

        if (GameplayManager.Instance != null)
        {
            // The flags are read a second time here, so they must keep the values they had in
            // Start for the removals to match the subscriptions.
            if (VibrateOnGameWon)
                GameplayManager.Instance.OnGameWon.RemoveListener(OnLevelEnd);
            if (VibrateOnGameOver)
                GameplayManager.Instance.OnGameOver.RemoveListener(OnLevelEnd);
        }

        if (LaneCruiseCarInputManager.Instance != null)
            LaneCruiseCarInputManager.Instance.OnPlayerCollision.RemoveListener(OnPlayerCollision);
    }

    /// <summary>
    /// Wins and losses share this handler and so feel the same.
    /// </summary>
    private void OnLevelEnd(int level) => _vm.Vibrate(HapticType.Success);

    /// <summary>
    /// A front hit is the strongest and a hit from behind the lightest; every other kind falls to
    /// medium.
    /// </summary>
    private void OnPlayerCollision(LaneCruiseCollisionType type) => _vm.Vibrate(type switch
    {
        LaneCruiseCollisionType.Front => HapticType.HeavyImpact,
        LaneCruiseCollisionType.Back => HapticType.LightImpact,
        _ => HapticType.MediumImpact,
    });
}
