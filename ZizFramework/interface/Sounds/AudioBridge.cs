namespace ZizFramework.Interface;

/// <summary>The level cycle's sounds: start, loss, win (a perfect one when no life was lost), a lost life and progress points.</summary>
public sealed class AudioBridge : Component
{
    public AudioSFXData SFXGameStart = new();
    public AudioSFXData SFXGameOver = new();
    public AudioSFXData SFXGameWon = new();

    /// <summary>A win with all lives left.</summary>
    public AudioSFXData SFXGameWonPerfect = new();

    public AudioSFXData SFXDifferenceProgress = new();
    public AudioSFXData SFXOnLifeLost = new();

    private LivesController? _livesManager;
    private AudioManager _audioManager = null!;

    public void OnGameStart(int levelIndex) => PlayAudioSFXData(SFXGameStart);

    public void OnGameOver(int levelIndex) => PlayAudioSFXData(SFXGameOver);

    public void OnGameWon(int levelIndex) => PlayAudioSFXData(_livesManager != null && _livesManager.HasAllLives ? SFXGameWonPerfect : SFXGameWon);

    /// <summary>The last life makes no sound of its own: the loss follows.</summary>
    public void OnLifeLost(int currentLives)
    {
        if (currentLives > 0)
            PlayAudioSFXData(SFXOnLifeLost);
    }

    public void OnReportDifferenceAchieved() => PlayAudioSFXData(SFXDifferenceProgress);

    public void PlayAudioSFXData(AudioSFXData data)
    {
        if (_audioManager != null)
            _audioManager.PlayAudioSFXData(data);
    }

    protected override void Start()
    {
        var game = GameplayManager.Instance;
        game.OnGameStart.AddListener(OnGameStart);
        game.OnGameOver.AddListener(OnGameOver);
        game.OnGameWon.AddListener(OnGameWon);
        if (ProgressController.Instance != null)
            ProgressController.Instance.OnReportProgressPointPassed.AddListener(OnReportDifferenceAchieved);

        _livesManager = LivesController.Instance;
        if (_livesManager != null)
            _livesManager.OnLifeLost.AddListener(OnLifeLost);

        _audioManager = AudioManager.Instance;
    }
}
