namespace ZizGames.Painting.HingeBrush;

/// <summary>One painted sector: a disc that fills round from the stick's heading, as far as the stick has swept about one pivot.</summary>
public sealed class HingeBrushBrushStroke : Component
{
    /// <summary>A radial fill over a full turn, its start on the stroke's +x.</summary>
    public Image Image = null!;

    public void SetColor(Color color) => Image.Color = color;

    public void SetDirection(bool clockwise) => Image.FillClockwise = clockwise;

    /// <summary>The image keeps the amount between 0 and 1.</summary>
    public void AddFillAmount(float delta) => Image.FillAmount += delta;

    public float GetFillAmount() => Image.FillAmount;
}
