namespace ZizGames.Simulation.RollChef;

/// <summary>One bracket over the ingredient bar: as wide as its ingredient's target share, in its colour, with its icon.</summary>
public sealed class RollChefTargetIngredientRatioView : Component
{
    /// <summary>Its flexible width is the bracket's share of the row.</summary>
    public LayoutElement LayoutElement = null!;

    public Image BracketImage = null!;
    public Image IngredientIconImage = null!;

    public void SetColor(Color color) => BracketImage.Color = color;

    public void SetIcon(Sprite? sprite) => IngredientIconImage.Sprite = sprite;

    public void SetRatio(float ratio) => LayoutElement.FlexibleWidth = ratio;
}
