namespace ZizGames.Painting.ClaySculpt;

/// <summary>The backdrop of a colour theme: its colour, texture and tiling.</summary>
public sealed class ColorData_ClaySculpt
{
    public Color Color = Color.White;
    public Texture? Texture;
    public Vector2 Tiling = new(1, 1);
}
