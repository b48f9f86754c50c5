namespace ZizFramework.Core;

/// <summary>Shows an object only before a level index, or only from it on.</summary>
public sealed class ChangeActiveAfterLevelX : Component
{
    public bool VisibleBeforeLevelIndex = true;
    public int LevelIndexThreshold = 2;
    public SceneObject Go = null!;

    protected override void WhenEnabled() => Apply(LevelManager.Instance.CurrentLevelIndex);

    protected override void Start() => LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(Apply);

    private void Apply(int levelIndex) => Go.SetActive((levelIndex < LevelIndexThreshold) == VisibleBeforeLevelIndex);
}
