namespace ZizGames.Runner.PrismPath;

/// <summary>One of the prism's three faces: its colour id, the box that covers it and the renderer that shows the colour.</summary>
public sealed class PrismPathPlayerSide : Component
{
    public string ID = "Blue";
    public BoxCollider SideCollider = null!;
    public Renderer SideRenderer = null!;

    public void ChangeID(string id, Material material)
    {
        ID = id;
        SideRenderer.SharedMaterial = material;
    }
}
