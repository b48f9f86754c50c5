/*
 * Recolours two images independently: the background tells whether the marker is selected, the
 * fill whether it is active. LevelView sets both when the level changes or is won.
 */
namespace ZizFramework.Interface;

/// <summary>One marker in a row of levels.</summary>
public sealed class LevelAreaNode : Component
{
    public Image BGImage = null!;
    public Image FillImage = null!;
    public Color BGSelectedColor = Color.White;
    public Color BGDeselectedColor = Color.Gray;
    public Color FillActiveColor = Color.Green;
    public Color FillInactiveColor = Color.Gray;

    public void SetBGSelected(bool value) => BGImage.Color = value ? BGSelectedColor : BGDeselectedColor;

    public void SetFillActive(bool value) => FillImage.Color = value ? FillActiveColor : FillInactiveColor;
}
