namespace ZizFramework.Publishing;

/// <summary>Shows the publisher's other games. A failure is reported to <see cref="BrelvokGorvathCrossPromo.OnShowCrossPromoFailure"/>.</summary>
public interface ICrossPromotionKit
{
    void Show(BrelvokGorvathCrossPromo placement);

    void Hide();
}
