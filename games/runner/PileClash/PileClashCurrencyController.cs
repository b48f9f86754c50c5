/*
 * Notes the coin balance when a level is set up and, when the level stops, swaps the coins gained
 * since for their multiplied amount and shows both figures.
 */
namespace ZizGames.Runner.PileClash;

/// <summary>Multiplies the coins earned during a level by the multiplier the player's runner ended on.</summary>
public sealed class PileClashCurrencyController : GameplayBehaviourBase
{
    public RichLabel MultiplierText = null!;
    public RichLabel CurrencyText = null!;
    public int CurrencyOnLevelStart;

    public override void Setup() => CurrencyOnLevelStart = CurrencyController.Instance.CurrentCurrency;

    public override void Stop()
    {
        base.Stop();
        var currency = CurrencyController.Instance;
        var player = Scene.Find<PileClashPlayerController>();
        var multiplier = player != null ? player.Entity.EndGameMultiplier : 1;
        // Only the gain is scaled, and it rounds up: a balance that went from 100 to 141 at 1.5
        // gains ceil(61.5) = 62 and ends at 162.
        var gained = (int)MathF.Ceiling(multiplier * (currency.CurrentCurrency - CurrencyOnLevelStart));
        currency.CurrentCurrency = CurrencyOnLevelStart + gained;
        MultiplierText.Text = multiplier.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "X";
        CurrencyText.Text = gained.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
