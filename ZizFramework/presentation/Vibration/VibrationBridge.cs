namespace ZizFramework.Presentation;

/// <summary>Gives the level cycle its haptics: a life lost, a level won, a level lost.</summary>
public sealed class VibrationBridge : Component
{
    public bool VibrateOnLifeLost = true;
    public HapticType LifeLostHapticType = HapticType.Warning;
    public bool VibrateOnGameOver = true;
    public HapticType GameOverHapticType = HapticType.Failure;
    public bool VibrateOnGameWon = true;
    public HapticType GameWonHapticType = HapticType.Success;

    private VibrationManager _vm = null!;

    protected override void Start()
    {
        _vm = VibrationManager.Instance;
        if (_vm == null)
            return;

        if (VibrateOnLifeLost && LivesController.Instance != null)
            LivesController.Instance.OnLifeLost.AddListener(OnLifeLost);
        if (VibrateOnGameOver)
            GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
        if (VibrateOnGameWon)
            GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    /// <summary>The last life is left to the haptic of the lost level.</summary>
    private void OnLifeLost(int newLives)
    {
        if (newLives > 0)
            _vm.Vibrate(LifeLostHapticType);
    }

    private void OnGameOver(int currentLevelIndex) => _vm.Vibrate(GameOverHapticType);

    private void OnGameWon(int levelIndex) => _vm.Vibrate(GameWonHapticType);
}
