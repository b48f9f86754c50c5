namespace ZizGames.Painting.HingeBrush;

/// <summary>The colours of one level: the backdrop, the stick, the paint, the pickups, the tiles and the unpainted surface.</summary>
public sealed class ColorData_HingeBrush
{
    public Gradient BackgroundGradient = new();
    public Color PlayerBrushColor = Color.Black;
    public Color BrushStrokeColor = Color.White;

    /// <summary>Also the hue of the filled fever slots.</summary>
    public Color FeverPickupColor = Color.Green;

    public Color FloorBoxesColor = Color.White;
    public Color SurfaceColor = Color.White;

    public ColorData_HingeBrush Copy() => new()
    {
        BackgroundGradient = BackgroundGradient.Clone(),
        PlayerBrushColor = PlayerBrushColor,
        BrushStrokeColor = BrushStrokeColor,
        FeverPickupColor = FeverPickupColor,
        FloorBoxesColor = FloorBoxesColor,
        SurfaceColor = SurfaceColor,
    };
}
