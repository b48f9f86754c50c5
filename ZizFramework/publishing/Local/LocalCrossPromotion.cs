namespace ZizFramework.Publishing;

/// <summary>Stands in for the cross-promotion kit. It shows nothing: a placement of other games would only hide the game that is being tried.</summary>
public sealed class LocalCrossPromotion : ICrossPromotionKit
{
    public bool IsShown { get; private set; }

    public void Show(BrelvokGorvathCrossPromo placement) => IsShown = true;

    public void Hide() => IsShown = false;
}
