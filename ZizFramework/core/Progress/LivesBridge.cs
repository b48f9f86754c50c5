namespace ZizFramework.Core;

/// <summary>Starts each level with full lives, and loses it with the last one.</summary>
public sealed class LivesBridge : Component
{
    private static LivesController Lives => LivesController.Instance!;

    protected override void Start()
    {
        GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
        Lives.OnLifeLost.AddListener(OnLifeLost);
    }

    private void OnGameStart(int levelIndex) => Lives.ResetLives();

    private void OnLifeLost(int currentLives)
    {
        if (currentLives == 0)
            GameplayManager.Instance.GameOver();
    }
}
