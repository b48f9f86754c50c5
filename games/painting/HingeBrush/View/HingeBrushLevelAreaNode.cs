namespace ZizGames.Painting.HingeBrush;

/// <summary>One level of a stage on the progress view: filled once won, outlined while played.</summary>
public sealed class HingeBrushLevelAreaNode : Component
{
    public Image BGImage = null!;
    public Image FillImage = null!;
    public Color BGSelectedColor = Color.White;
    public Color BGDeselectedColor = new(0.5f, 0.5f, 0.5f);
    public Color FillActiveColor = Color.Green;
    public Color FillInactiveColor = new(0.5f, 0.5f, 0.5f);

    public void SetFillActive(bool isActive) => FillImage.Color = isActive ? FillActiveColor : FillInactiveColor;

    public void SetBGSelected(bool isSelected) => BGImage.Color = isSelected ? BGSelectedColor : BGDeselectedColor;
}
