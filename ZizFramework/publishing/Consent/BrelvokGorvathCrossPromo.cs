/*
 * Ties the cross-promotion kit to the game state. Start subscribes to state changes and applies
 * the current state, and both paths meet in Apply, which chooses between show and hide. Without a
 * kit, the calls only log.
 */
namespace ZizFramework.Publishing;

/// <summary>The cross-promotion placement: shown in the menu and on game over, hidden in every other state.</summary>
public sealed class BrelvokGorvathCrossPromo : Component
{
    public bool OverrideIsPremium;

    public bool OverrideIsPremiumValue;

    public static BrelvokGorvathCrossPromo? Instance => Scene.Single<BrelvokGorvathCrossPromo>();

    public void ShowCrossPromo()
    {
        Log.Warning($"{Publisher.LogPrefix}Show Cross Promo");
        Publisher.Kits.CrossPromotion?.Show(this);
    }

    public void HideCrossPromo()
    {
        Log.Warning($"{Publisher.LogPrefix}Hide Cross Promo");
        Publisher.Kits.CrossPromotion?.Hide();
    }

    public void OnShowCrossPromoFailure() => Log.Warning($"{Publisher.LogPrefix}Show Cross Promo - Failure");

    protected override void Start()
    {
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
        // The listener hears only later changes, so the present state is applied by hand; a null
        // state hides the placement.
        Apply(GameLogic.Instance.CurrentState);
    }

    private void OnGameStateChanged(State? lastState, State newState) => Apply(newState);

    private void Apply(State? state)
    {
        if (state is GameStateMenu or GameStateGameOver)
            ShowCrossPromo();
        else
            HideCrossPromo();
    }
}
