/*
 * Joins and clips pixel rectangles; a width or height of zero or less means empty.
 */
namespace ZizEngine.Drawing;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelArea Union(PixelArea other)
    {
        // An empty area's position must not stretch the result.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        int x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        return new PixelArea(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }

    public PixelArea ClippedTo(int width, int height)
    {
        int x = Math.Max(X, 0), y = Math.Max(Y, 0);
        // Without overlap a side is not positive: X 12, Width 4 clipped to 10 gives 10 − 12 = −2.
        return new PixelArea(x, y, Math.Min(X + Width, width) - x, Math.Min(Y + Height, height) - y);
    }
}
