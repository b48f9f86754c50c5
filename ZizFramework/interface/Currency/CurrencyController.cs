namespace ZizFramework.Interface;

/// <summary>The player's coins, which all games share. Every change is saved at once.</summary>
public sealed class CurrencyController : Component
{
    public const string PPKey_Currency = "PPKey_Currency";

    /// <summary>As saved: never below none.</summary>
    public static readonly IntPreference Saved = new(PPKey_Currency, Min: 0);

    public readonly SafeEvent<int> OnCurrencyChanged = new();

    private int _currentCurrency;

    public static CurrencyController Instance => Scene.Single<CurrencyController>()!;

    /// <summary>Not clamped: look before spending.</summary>
    public int CurrentCurrency
    {
        get => _currentCurrency;
        set
        {
            if (value == _currentCurrency)
                return;

            _currentCurrency = value;
            Save();
            OnCurrencyChanged.Invoke(value);
        }
    }

    public void ResetCurrency()
    {
        CurrentCurrency = 0;
        Save();
    }

    protected override void WhenCreated() => CurrentCurrency = Preferences.Shared.Get(Saved);

    private void Save()
    {
        Preferences.Shared.SetInt(PPKey_Currency, _currentCurrency);
        Preferences.Shared.Save();
    }
}
