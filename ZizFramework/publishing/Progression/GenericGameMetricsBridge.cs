namespace ZizFramework.Publishing;

/// <summary>Connects the gameplay manager's events to the analytics bridge. A level left for the menu reports neither a win nor a loss.</summary>
public sealed class GenericGameMetricsBridge : Component
{
    public GameMetricsBridge GameMetricsBridge = null!;

    protected override void Start()
    {
        var gameplay = GameplayManager.Instance;
        gameplay.OnSessionStart.AddListener(OnSessionStart);
        gameplay.OnGameStart.AddListener(OnGameStart);
        gameplay.OnUnsetup.AddListener(OnUnsetup);
    }

    private void OnSessionStart() => GameMetricsBridge.ReportProgressionStart();

    private void OnGameStart(int levelIndex) => GameMetricsBridge.ReportProgressionStartLevel(levelIndex);

    private void OnUnsetup(bool isQuittingGameplay)
    {
        if (isQuittingGameplay)
            return;

        var levelIndex = LevelManager.Instance.CurrentLevelIndex;
        if (GameplayManager.Instance.WasGameWon)
            GameMetricsBridge.ReportProgressionWinLevel(levelIndex);
        else
            GameMetricsBridge.ReportProgressionLoseLevel(levelIndex);
    }
}
