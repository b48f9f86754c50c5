using System.Runtime.InteropServices;

namespace ZizDesktop.Graphics;

/// <summary>One rectangle, as Interface.vert reads it. Areas are (left, bottom, right, top); the shape is centred on the plane's origin.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct UIQuad()
{
    public const float SpriteKind = 1;
    public const float GlyphKind = 2;

    public UIPlane Plane;
    public Vector4 Area;
    public Vector4 UVArea;
    public Pixel TopColor;
    public Pixel BottomColor;
    public Vector2 HalfSize;
    public float CornerRadius;
    public float RimWidth;
    public float Kind;

    /// <summary>Of a shape, the width over which its edge fades; of a glyph, the ems by which it is thickened.</summary>
    public float Edge;

    /// <summary>In turns, clockwise from the top.</summary>
    public float FillStart;

    /// <summary>In turns; negative runs anticlockwise.</summary>
    public float FillSweep = 1;

    public static UIQuad Box(UIPlane middle, Vector2 halfSize, Color color, float cornerRadius = 0) => new()
    {
        Plane = middle,
        Area = new Vector4(-halfSize, halfSize.X, halfSize.Y),
        HalfSize = halfSize,
        CornerRadius = MathF.Min(cornerRadius, MathF.Min(halfSize.X, halfSize.Y)),
        TopColor = color,
        BottomColor = color,
    };
}
