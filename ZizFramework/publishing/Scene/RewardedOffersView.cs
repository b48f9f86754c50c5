namespace ZizFramework.Publishing;

/// <summary>Shows the rewarded-video offers' canvas on the game-over screen, and only with an advertising kit; the advertising manager decides which offers appear.</summary>
public sealed class RewardedOffersView : Component
{
    public Canvas Canvas = null!;

    protected override void Start()
    {
        Canvas.Enabled = false;
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
    }

    private void OnGameStateChanged(State? lastState, State newState) => Canvas.Enabled = newState is GameStateGameOver && Publisher.Kits.Advertising != null;
}
