/*
 * Turns an Image into quads for the batcher, whose drawing order is the order of adding. Paint
 * finds the size to show, then sends the shadow, the outline and the face down the same path: Box
 * builds a quad, Add splits it into nine parts if the sprite has a border, and AddCropped cuts
 * away what the fill leaves out. Areas hold their lower corner in X and Y and their upper corner
 * in Z and W. Nothing is remembered between calls.
 */
namespace ZizDesktop.Graphics;

/// <summary>Turns an image into quads: its shadow, its outline, then itself.</summary>
internal sealed class ImagePainter(UIBatcher batcher)
{
    private const int SpriteOutlineCopies = 12;

    public static Vector4 UVAreaOf(Sprite? sprite)
    {
        var uv = sprite != null ? sprite.UVRect : new Rect(0, 0, 1, 1);
        return new Vector4(uv.Min, uv.Max.X, uv.Max.Y);
    }

    public void Paint(Image image, UIPlane plane, in GraphicLook look)
    {
        var half = HalfSizeOf(image);
        if (half.X <= 0 || half.Y <= 0 || (image.FillMethod != FillMethod.None && image.FillAmount <= 0))
            return;

        var middle = plane.Moved(image.UIRect.Rect.Center);
        // Such a sprite's silhouette comes from its own texture; anything else casts a plain,
        // possibly rounded, box.
        var isCutOut = image.Sprite != null && image.CornerRadius <= 0;
        if (look.ShadowColor.A > 0)
            AddSilhouette(image, middle.Moved(look.ShadowOffset), half, look.OutlineWidth, look.ShadowColor, isCutOut);

        if (look.OutlineColor.A > 0)
            AddSilhouette(image, middle, half, look.OutlineWidth, look.OutlineColor, isCutOut);

        var color = image.Material != null ? look.Color * image.Material.Color : look.Color;
        Add(image, Box(image, middle, half, 0, color) with { BottomColor = color * image.BottomTint }, isTextured: true);
    }

    private static Vector2 HalfSizeOf(Image image)
    {
        var half = image.UIRect.Size / 2;
        if (!image.PreserveAspect || image.Sprite == null)
            return half;

        var shape = image.Sprite.Size;
        // The tighter axis sets the scale: a half size of 100 by 50 with a 64 by 64 sprite gives
        // 50 by 50.
        return shape * MathF.Min(half.X / shape.X, half.Y / shape.Y);
    }

    private static UIQuad Box(Image image, UIPlane middle, Vector2 half, float growth, Color color)
    {
        // The corner radius grows by the same margin as the sides, so a grown corner stays
        // concentric: growth 3 and softness 4 add 5 to both.
        var margin = growth + image.Softness / 2;
        var quad = UIQuad.Box(middle, half + new Vector2(margin), color, image.CornerRadius + margin);
        // A rim grows on its inner and outer side, so 4 with growth 3 becomes 10. Zero must stay
        // zero, which stands for no rim.
        quad.RimWidth = image.RimWidth > 0 ? image.RimWidth + 2 * growth : 0;
        quad.Edge = image.Softness;
        quad.UVArea = UVAreaOf(image.Sprite);
        if (image.Material != null)
            quad.UVArea = quad.UVArea * Twice(image.Material.MainTextureScale) + Twice(image.Material.MainTextureOffset);

        // Start is a fraction of a turn (90 degrees is 0.25) and the sign of the sweep carries the
        // direction. Other fills are cut as rectangles in FilledPart.
        if (image.FillMethod == FillMethod.Radial)
            (quad.FillStart, quad.FillSweep) = (image.FillStartAngle / 360, image.FillClockwise ? image.FillAmount : -image.FillAmount);

        return quad;
    }

    private static Vector4 Twice(Vector2 pair) => new(pair, pair.X, pair.Y);

    /// <summary>
    /// With X from 0 to 200 and a fill of 0.25, FromLeft keeps 0 to 50 and FromRight 150 to 200.
    /// </summary>
    private static Vector4 FilledPart(Image image, Vector4 area) => image.FillMethod switch
    {
        FillMethod.FromLeft => area with { Z = float.Lerp(area.X, area.Z, image.FillAmount) },
        FillMethod.FromRight => area with { X = float.Lerp(area.Z, area.X, image.FillAmount) },
        FillMethod.FromBottom => area with { W = float.Lerp(area.Y, area.W, image.FillAmount) },
        FillMethod.FromTop => area with { Y = float.Lerp(area.W, area.Y, image.FillAmount) },
        _ => area,
    };

    /// <summary>One of the nine parts into which an inset cuts an area.</summary>
    private static Vector4 Slice(Vector4 area, Vector4 inset, int part)
    {
        var xs = new Vector4(area.X, area.X + inset.X, area.Z - inset.Z, area.Z);
        var ys = new Vector4(area.Y, area.Y + inset.Y, area.W - inset.W, area.W);
        // Parts run along X first: part 5 is column 2, row 1, the middle of the upper-X edge.
        return new Vector4(xs[part % 3], ys[part / 3], xs[part % 3 + 1], ys[part / 3 + 1]);
    }

    /// <summary>A shape simply grows; a cut-out sprite is repeated around a circle.</summary>
    private void AddSilhouette(Image image, UIPlane middle, Vector2 half, float growth, Color color, bool isCutOut)
    {
        if (!isCutOut || growth <= 0)
        {
            Add(image, Box(image, middle, half, growth, color), isCutOut);
            return;
        }

        for (var i = 0; i < SpriteOutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SpriteOutlineCopies);
            // The shift already makes the outline, so the box itself gets no growth.
            Add(image, Box(image, middle.Moved(new Vector2(cos, sin) * growth), half, 0, color), isTextured: true);
        }
    }

    private void Add(Image image, UIQuad quad, bool isTextured)
    {
        var texture = !isTextured ? null : image.Sprite != null ? image.Sprite.Texture : image.Material?.MainTexture;
        // Taken from the whole quad before slicing, so that the fill edge runs across all nine
        // parts.
        var filled = FilledPart(image, quad.Area);
        if (texture == null || image.Sprite == null || image.Sprite.Border == Vector4.Zero)
        {
            AddCropped(quad, filled, texture);
            return;
        }

        var border = image.Sprite.Border;
        // Borders of 30 and 30 on a box 40 wide shrink by 2/3 to 20 each and just meet. One factor
        // serves both axes to keep the corners' proportions; a side without borders divides to
        // infinity and is capped at 1.
        var squeeze = Vector2.Min(Vector2.One, 2 * quad.HalfSize / new Vector2(border.X + border.Z, border.Y + border.W));
        var inset = border * MathF.Min(squeeze.X, squeeze.Y);
        var uvInset = border / Twice(new Vector2(texture.Width, texture.Height));
        for (var part = 0; part < 9; part++)
            AddCropped(quad with { Area = Slice(quad.Area, inset, part), UVArea = Slice(quad.UVArea, uvInset, part) }, filled, texture);
    }

    private void AddCropped(UIQuad quad, Vector4 crop, Texture? texture)
    {
        var (area, uv) = (quad.Area, quad.UVArea);
        var kept = new Vector4(MathF.Max(area.X, crop.X), MathF.Max(area.Y, crop.Y), MathF.Min(area.Z, crop.Z), MathF.Min(area.W, crop.W));
        // Drops parts outside the fill and the empty strips of zero borders, which would otherwise
        // divide by zero below.
        if (kept.Z <= kept.X || kept.W <= kept.Y)
            return;

        var uvPerUnit = new Vector2(uv.Z - uv.X, uv.W - uv.Y) / new Vector2(area.Z - area.X, area.W - area.Y);
        // Keeping 0 to 50 of an area 0 to 200 with UV 0 to 1 gives UV 0 to 0.25, so a fill crops
        // the picture instead of squeezing it.
        batcher.Add(quad with { Area = kept, UVArea = uv + (kept - area) * Twice(uvPerUnit) }, texture);
    }
}
