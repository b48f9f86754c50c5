using System.Globalization;

namespace ZizGames.Vehicle.HookHauler;

/// <summary>The level's money and the cars still to bring in, on a display of their own. The money is this level's alone and is not stored.</summary>
public sealed class HookHaulerLevelTrackingController : GameplayBehaviourBase
{
    public readonly WiredEvent OnCurrencyChanged = new();

    /// <summary>Should equal the main controller's start money, which is set first, so that this set-up changes nothing.</summary>
    public int StartingCurrency;

    public Canvas Canvas = null!;
    public RestartableScaleTween CurrencyChangeTween = null!;
    public RestartableScaleTween CarsRemainingChangeTween = null!;
    public Label CurrencyTextDisplay = null!;
    public Label CarsRemainingTextDisplay = null!;
    public AudioSource MoneyLostSfx = null!;
    public AudioSource MoneyGainedSfx = null!;

    private int _carsRemaining;
    private int _currentCurrency;

    public int CarsRemaining
    {
        get => _carsRemaining;
        set
        {
            if (value == _carsRemaining)
                return;

            CarsRemainingChangeTween.StartScale();
            _carsRemaining = value;
            CarsRemainingTextDisplay.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A change flies the difference from the truck to the display, sounds, pops the label and tells the listeners.</summary>
    public int CurrentCurrency
    {
        get => _currentCurrency;
        set
        {
            if (value == _currentCurrency)
                return;

            var difference = value - _currentCurrency;
            FlyDifference(difference);
            (difference < 1 ? MoneyLostSfx : MoneyGainedSfx).Play();
            CurrencyChangeTween.StartScale();
            SetCurrencyNoEvent(value);
            OnCurrencyChanged.Raise();
        }
    }

    public override void Setup()
    {
        CurrentCurrency = StartingCurrency;
        Show();
    }

    public override void Unsetup(bool isQuittingGameplay) => Hide();

    public void Show() => Canvas.Enabled = true;

    public void Hide() => Canvas.Enabled = false;

    public void SetCurrencyNoEvent(int currency)
    {
        _currentCurrency = currency;
        CurrencyTextDisplay.Text = currency.ToString(CultureInfo.InvariantCulture);
    }

    protected override void WhenCreated() => Hide();

    private void FlyDifference(int difference)
    {
        var truck = Scene.Find<HookHaulerTruckController>();
        var camera = Camera.Main;
        if (truck == null || camera == null)
            return;

        var start = camera.WorldToScreenPoint(truck.Transform.Position);
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(
            difference.ToString(CultureInfo.InvariantCulture), null, null, start with { Z = 0 }, Vector3.Zero, Vector3.Zero, CurrencyTextDisplay.UIRect);
    }
}
