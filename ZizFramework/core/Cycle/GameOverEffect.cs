namespace ZizFramework.Core;

/// <summary>Turns a lost level into a wired event while it is enabled.</summary>
public sealed class GameOverEffect : Component
{
    public readonly WiredEvent OnGameOverEvent = new();

    protected override void WhenEnabled() => GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);

    protected override void WhenDisabled()
    {
        if (GameplayManager.Instance != null)
            GameplayManager.Instance.OnGameOver.RemoveListener(OnGameOver);
    }

    private void OnGameOver(int levelIndex) => OnGameOverEvent.Raise();
}
