namespace ZizFramework.Presentation;

/// <summary>Gives each level its theme.</summary>
public sealed class ColorRuntimeBridgeLevels : Component
{
    public bool UsedInRuntime = true;
    public bool SetupColorDataInStart = true;

    /// <summary>How many levels in a row share a theme; at least 1.</summary>
    public int ColorDataPerLevelsCount = 5;

    public bool UseBonusLevelColoring;

    public static ColorRuntimeBridgeLevels Instance => Scene.Single<ColorRuntimeBridgeLevels>()!;

    /// <summary>Takes the current level for a regular one: a bonus theme waits until its level is set up.</summary>
    public void SetupColorByLevel()
    {
        if (UsedInRuntime)
            SetTheme(LevelManager.Instance.CurrentLevelIndex, isBonusLevel: false);
    }

    protected override void Start()
    {
        if (!UsedInRuntime)
        {
            Log.Error("ColorRuntimeBridgeLevels active, but not used in runtime");
            return;
        }

        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnCurrentLevelNumberChangedListener);
        if (SetupColorDataInStart)
            SetupColorByLevel();
    }

    private void OnCurrentLevelNumberChangedListener(int level) => SetTheme(level, LevelManager.Instance.IsBonusLevel);

    private void SetTheme(int level, bool isBonusLevel)
    {
        var manager = ColorRuntimeManager.Instance;
        var theme = manager.ColorDataManager.GetColorDataForLevelIndex(level, isBonusLevel, UseBonusLevelColoring, ColorDataPerLevelsCount);
        manager.SetColorDataInstant(theme, forceOverrideNewData: true);
    }
}
