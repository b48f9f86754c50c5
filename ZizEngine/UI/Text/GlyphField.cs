namespace ZizEngine.UI;

/// <summary>A glyph as a grid of distances to its edge, from which it can be drawn at any size, thickened and outlined.</summary>
public sealed class GlyphField
{
    public const int TexelsPerEm = 64;

    /// <summary>Ems outside the edge at which the field reads 0: the limit for thickening and outline together.</summary>
    public const float Reach = 12f / TexelsPerEm;

    /// <summary>Ems inside the edge at which the field reads 255.</summary>
    public const float Depth = 4f / TexelsPerEm;

    private const float ReachInTexels = Reach * TexelsPerEm;

    private readonly List<(Vector2 From, Vector2 To)> _edges = [];

    public GlyphField(Typeface face, int glyph)
    {
        var contours = face.OutlineOf(glyph);
        if (contours.Count == 0)
            return;

        var points = contours.SelectMany(contour => contour).ToArray();
        Origin = points.Aggregate(Vector2.Min) - new Vector2(Reach);
        var size = (points.Aggregate(Vector2.Max) + new Vector2(Reach) - Origin) * TexelsPerEm;
        Width = (int)MathF.Ceiling(size.X);
        Height = (int)MathF.Ceiling(size.Y);
        foreach (var contour in contours)
        {
            for (var i = 0; i < contour.Length; i++)
                _edges.Add((ToTexels(contour[i]), ToTexels(contour[(i + 1) % contour.Length])));
        }

        Texels = Encode(MeasureSquaredDistances());
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The grid's lower left corner, in ems from the pen.</summary>
    public Vector2 Origin { get; }

    /// <summary>Rows from the bottom up. Empty for a blank such as the space.</summary>
    public byte[] Texels { get; } = [];

    private Vector2 ToTexels(Vector2 point) => (point - Origin) * TexelsPerEm - new Vector2(0.5f);

    /// <summary>Strokes overlap in this face, and an edge buried in another stroke would show as a seam, so those pieces are left out.</summary>
    private float[] MeasureSquaredDistances()
    {
        var distances = new float[Width * Height];
        Array.Fill(distances, ReachInTexels * ReachInTexels);
        foreach (var (from, to) in _edges)
        {
            var length = Vector2.Distance(from, to);
            if (length < 0.001f)
                continue;

            var pieces = (int)MathF.Ceiling(length * 2);
            var step = (to - from) / pieces;
            var aside = new Vector2(from.Y - to.Y, to.X - from.X) * (0.05f / length);
            for (int piece = 0, runStart = 0; piece <= pieces; piece++)
            {
                var middle = from + step * (piece + 0.5f);
                if (piece < pieces && !(IsInside(middle + aside) && IsInside(middle - aside)))
                    continue;

                if (piece > runStart)
                    Stamp(distances, from + step * runStart, from + step * piece);

                runStart = piece + 1;
            }
        }

        return distances;
    }

    private void Stamp(float[] distances, Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(ReachInTexels), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(ReachInTexels), new Vector2(Width - 1, Height - 1));
        var along = to - from;
        var scaled = along / along.LengthSquared();
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var distance = (offset - along * Math.Clamp(Vector2.Dot(offset, scaled), 0, 1)).LengthSquared();
                if (distance < distances[y * Width + x])
                    distances[y * Width + x] = distance;
            }
        }
    }

    private byte[] Encode(float[] squaredDistances)
    {
        var texels = new byte[Width * Height];
        var windings = new int[Width];
        for (var y = 0; y < Height; y++)
        {
            Array.Clear(windings);
            foreach (var (from, to) in _edges)
            {
                if (Crosses(from, to, y, out var x))
                    windings[(int)MathF.Ceiling(x)] += to.Y > from.Y ? 1 : -1;
            }

            for (int x = 0, winding = 0; x < Width; x++)
            {
                winding += windings[x];
                var inwards = MathF.Sqrt(squaredDistances[y * Width + x]) / TexelsPerEm * (winding != 0 ? 1 : -1);
                texels[y * Width + x] = (byte)(Math.Clamp((inwards + Reach) / (Reach + Depth), 0, 1) * 255 + 0.5f);
            }
        }

        return texels;
    }

    private bool IsInside(Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in _edges)
        {
            if (Crosses(from, to, point.Y, out var x) && x <= point.X)
                winding += to.Y > from.Y ? 1 : -1;
        }

        return winding != 0;
    }

    private static bool Crosses(Vector2 from, Vector2 to, float y, out float x)
    {
        var crosses = from.Y <= y != to.Y <= y;
        x = crosses ? from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y) : 0;
        return crosses;
    }
}
