namespace ZizFramework.Presentation;

/// <summary>Wins or loses the level, by the gameplay manager's rules: only during gameplay, and a loss can be refused.</summary>
public sealed class WinLoseGameEffect : Component
{
    public void WinGame() => GameplayManager.Instance.GameWon();

    public void LoseGame() => GameplayManager.Instance.GameOver();
}
