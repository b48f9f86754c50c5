/*
 * Keeps the score of a level and passes each gain on to the display when the scene has one.
 * Collect scales its gain by the multiplier, while AddPoints adds its amount as given. Setup puts
 * score and multiplier back to their starting values, so neither carries over into the next level.
 */
namespace ZizGames.Runner.GaleDash;

/// <summary>The level's points: drops of water times the multiplier, and a bonus for every hazard got past.</summary>
public sealed class GaleDashCurrencyController : GameplayBehaviourBase
{
    private static readonly SceneLocal<GaleDashCurrencyController?> Stored = new();

    public int CurrencyAmount;
    public int CurrencyGetPerMissedObject;
    public int AmountPerCollectible;
    public int Multiplier = 1;

    public readonly EventVector3 OnCollected = new();

    public static GaleDashCurrencyController? Instance
    {
        get
        {
            ref var stored = ref Stored.Value;
            if (stored == null)
                stored = Scene.Find<GaleDashCurrencyController>();
            return stored;
        }
    }

    private static GaleDashUIController? Display => GaleDashUIController.Instance;

    public override void Setup()
    {
        Multiplier = 1;
        CurrencyAmount = 0;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void Collect()
    {
        // With AmountPerCollectible 5 and Multiplier 3 a drop adds 15. The multiplier applies at
        // the moment of collecting, so raising it later leaves points already earned as they are.
        CurrencyAmount += AmountPerCollectible * Multiplier;
        if (Display != null)
            Display.SetPonts(CurrencyAmount, turnMultiplier: true);
    }

    public void AddPoints(int amount)
    {
        CurrencyAmount += amount;
        if (Display != null)
        {
            StartRoutine(Display.ShowExtraPonts(CurrencyGetPerMissedObject));
            Display.SetPonts(CurrencyAmount, turnMultiplier: false);
        }
    }

    public void SetMultiplier(int num)
    {
        Multiplier = num;
        if (Display != null)
            Display.SetMultiplier(num);
    }
}
