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

    protected override void Start()
    {
        GameplayManager.Instance.OnGameWon.AddListener(Pay);
        Show();
    }

    protected override void WhenDestroyed()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay != null)
            gameplay.OnGameWon.RemoveListener(Pay);
    }

    private void Pay(int level)
    {
        Show();
        if (Amount > 0)
            CurrencyController.Instance.CurrentCurrency += Amount;
    }

    private void Show()
    {
        if (Row != null)
            Row.SetActive(Amount > 0);
        if (Sum != null && Amount > 0)
            Sum.Text = "+" + Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
