namespace ZizKit.Standard;

/// <summary>Shows the coin balance and gives a little punch when it grows.</summary>
public sealed class CoinCounter : Component
{
    public Label Amount = null!;

    /// <summary>What punches; the counter's own object if none.</summary>
    public Transform? Badge;

    private int _shown = -1;

    protected override void Start()
    {
        CurrencyController.Instance.OnCurrencyChanged.AddListener(Show);
        Show(CurrencyController.Instance.CurrentCurrency);
    }

    protected override void WhenDestroyed()
    {
        if (CurrencyController.Instance != null)
            CurrencyController.Instance.OnCurrencyChanged.RemoveListener(Show);
    }

    private void Show(int amount)
    {
        if (_shown >= 0 && amount > _shown)
            (Badge != null ? Badge : Transform).TweenScale(1.18f, 0.08f).Eased(Ease.OutQuad).Looped(2, LoopMode.Yoyo).InRealTime();

        _shown = amount;
        Amount.SetNumber(amount);
    }
}
