namespace ZizFramework.Interface;

/// <summary>Resets the progress whenever a level starts.</summary>
public sealed class ProgressBridge : Component
{
    public void OnGameStart(int levelIndex) => ProgressController.Instance.ResetProgress();

    protected override void Start() => GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
}
