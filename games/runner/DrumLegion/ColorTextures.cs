namespace ZizGames.Runner.DrumLegion;

/// <summary>The two looks of a cross-fading material: its first colour and texture, and those it blends to.</summary>
public sealed class ColorTextures
{
    public Material Material = null!;

    public Color ColorA;

    public Color ColorB;

    public Texture? TextureA;

    public Texture? TextureB;
}
