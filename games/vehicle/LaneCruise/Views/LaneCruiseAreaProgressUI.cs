/*
 * Redraws itself once per stop of play, from the level index alone. Levels fall into runs of
 * ColorDataPerLevelsCount, one theme to a run, and the themes start over when the list is used up.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>After each level, the steps through the current area and the pictures of this area and the next.</summary>
public sealed class LaneCruiseAreaProgressUI : Component
{
    public Image EnvCurrentImage = null!;
    public Image EnvNextImage = null!;

    /// <summary>One step of the area each.</summary>
    public List<Image> ProgressImagesList = [];

    public Color ProgressPassedColor = new(0, 1, 0, 1);
    public Color ProgressUnpassedColor = new(0.5f, 0.5f, 0.5f, 1);

    private bool _isListening;

    protected override void Start()
    {
        GameplayManager.Instance.OnGameStop.AddListener(OnGameStop);
        _isListening = true;
    }

    protected override void WhenDestroyed()
    {
        if (_isListening && GameplayManager.Instance != null)
            GameplayManager.Instance.OnGameStop.RemoveListener(OnGameStop);
    }

    private static Sprite? PictureOf(ColorDataBaseSO theme) => theme is ColorDataSO_LaneCruise area ? area.EnvironmentSprite : null;

    private void OnGameStop()
    {
        var won = GameplayManager.Instance.IsGameWon;
        var level = LevelManager.Instance.CurrentLevelIndex;
        var perTheme = ColorRuntimeBridgeLevels.Instance.ColorDataPerLevelsCount;
        var themes = ColorRuntimeManager.Instance.ColorDataManager.ColorDataSOList;
        var n = themes.Count;
        var step = level % perTheme;
        // With 5 levels per theme and 3 themes, level 17 gives step 2 and current 17 % 15 / 5 = 0,
        // with next 1; when current is 2, next wraps to 0.
        var current = level % (perTheme * n) / perTheme;
        var next = (current + 1) % n;
        EnvCurrentImage.Sprite = PictureOf(themes[current]);
        EnvNextImage.Sprite = PictureOf(themes[next]);
        // A win also colours the image at step itself, a loss only those before it: at step 2 that
        // is three images against two.
        for (var i = 0; i < ProgressImagesList.Count; i++)
            ProgressImagesList[i].Color = (won ? i <= step : i < step) ? ProgressPassedColor : ProgressUnpassedColor;
    }
}
