namespace ZizEngine.Drawing;

/// <summary>One touch of a brush. Its centre and size are in texture coordinates; its colour's alpha is its strength.</summary>
public readonly record struct BrushStamp(Vector2 Center, Vector2 Size, Color Color)
{
    /// <summary>Multiplied with the colour. A soft round one when there is none.</summary>
    public Texture? Brush { get; init; }

    /// <summary>What leaves by the left or right edge comes in by the other.</summary>
    public bool WrapsX { get; init; }

    public bool WrapsY { get; init; }

    /// <summary>Smears the middle of the brush across the whole width, which paints a band.</summary>
    public bool SpansX { get; init; }

    public bool SpansY { get; init; }

    /// <summary>
    /// The stamp that a painting material describes: "_Brush", "_PaintColor", "_PaintUV" (the centre, then 1 to wrap in x and in y),
    /// "_BrushScaleX" and "_BrushScaleY" (or else "_BrushScale" for both), and "_RepeatX" and "_RepeatY" (1 to span).
    /// </summary>
    public static BrushStamp From(Material paint)
    {
        var place = paint.GetVector("_PaintUV");
        var scale = paint.GetFloat("_BrushScale", 1);
        return new BrushStamp(place.AsVector2(), new(paint.GetFloat("_BrushScaleX", scale), paint.GetFloat("_BrushScaleY", scale)), paint.GetColor("_PaintColor"))
        {
            Brush = paint.GetTexture("_Brush"),
            WrapsX = place.Z != 0,
            WrapsY = place.W != 0,
            SpansX = paint.GetFloat("_RepeatX") != 0,
            SpansY = paint.GetFloat("_RepeatY") != 0,
        };
    }
}
