namespace ZizFramework.Interface;

/// <summary>Tells the experience level, at start and as it changes, to whatever unlocks by it.</summary>
public sealed class LevelUnlockContentController : Component
{
    public ExperienceLevelController ExperienceLevelController = null!;
    public LevelUnlockContentDataManager Data = null!;
    public readonly SafeEvent<int> OnExperienceLevelChanged = new();

    public void OnCurrentLevelChanged(int levelIndex, float experienceFactor) => OnExperienceLevelChanged.Invoke(levelIndex);

    protected override void Start()
    {
        ExperienceLevelController.OnCurrentLevelChanged.AddListener(OnCurrentLevelChanged);
        OnExperienceLevelChanged.Invoke(ExperienceLevelController.CurrentLevelIndex);
    }
}
