namespace ZizGames.Runner.PaperSpool;

/// <summary>A look for the roll: its paper's surface, and whether its textures tile tighter as it shrinks.</summary>
public sealed class SkinDataSO_PaperSpool : SkinDataBaseSO
{
    public bool ShouldTileAlbedo = true;

    public bool ShouldTileEmissive = true;

    public ColorDataSurfaceSpecularRimTexturesTiling MaterialColorData = new();
}
