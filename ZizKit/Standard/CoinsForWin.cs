namespace ZizKit.Standard;

/// <summary>
/// Pays the player for each won level, the moment it is won, so that the coins are kept even if the game is left on the won panel,
/// and shows the sum there. A game that pays for its wins its own way sets <see cref="Amount"/> to 0.
/// </summary>
public sealed class CoinsForWin : Component
{
    /// <summary>Coins a won level pays; 0 pays nothing and hides the row.</summary>
    public int Amount = 25;

    /// <summary>The won panel's row with the sum; hidden when nothing is paid.</summary>
    public SceneObject? Row;

    public Label? Sum;

    private int _paidByGame;

    /// <summary>
    /// Coins that the game has paid in this level by its own rule (coins taken on the way, a multiplier at the end of a run): the won
    /// panel's sum shows them with <see cref="Amount"/>. Call it before the level is won; a level started afresh counts from none.
    /// </summary>
    public void PaidByGame(int coins) => _paidByGame += coins;

    protected override void Start()
    {
        GameplayManager.Instance.OnGameWon.AddListener(Pay);
        GameplayManager.Instance.OnGameStart.AddListener(Forget);
        Show();
    }

    protected override void WhenDestroyed()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay != null)
        {
            gameplay.OnGameWon.RemoveListener(Pay);
            gameplay.OnGameStart.RemoveListener(Forget);
        }
    }

    private void Forget(int level) => _paidByGame = 0;

    private void Pay(int level)
    {
        Show();
        _paidByGame = 0;
        if (Amount > 0)
            CurrencyController.Instance.CurrentCurrency += Amount;
    }

    private void Show()
    {
        var shown = Math.Max(0, Amount) + _paidByGame;
        if (Row != null)
            Row.SetActive(shown > 0);
        if (Sum != null && shown > 0)
            Sum.Text = "+" + shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
