namespace ZizGames.Painting.ClaySculpt;

/// <summary>One palette button: its colour, and a ring that shows while it is selected.</summary>
public sealed class ClaySculptColorSelectionElementView : Component
{
    public int Index;
    public Button Button = null!;
    public Image SelectedImage = null!;
    public Image ColorImage = null!;

    public void SetColor(Color color) => ColorImage.Color = color;

    public void SetSelected(bool value) => SelectedImage.Enabled = value;
}
