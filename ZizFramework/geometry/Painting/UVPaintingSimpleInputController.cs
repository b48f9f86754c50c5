namespace ZizFramework.Geometry;

/// <summary>Paints where the pointer's ray meets a mesh while the primary button is held; the secondary button clears.</summary>
public sealed class UVPaintingSimpleInputController : Component
{
    public UVPaintingController UVPaintingController = null!;

    protected override void Update()
    {
        if (UVPaintingController == null)
            return;

        if (Input.IsHeld(0) && Camera.Main != null && Physics.Raycast(Camera.Main.ScreenPointToRay(Input.PointerPosition), out var hit))
            UVPaintingController.PaintOnUV(hit.TextureCoordinate);

        if (Input.WasPressed(1))
            UVPaintingController.ClearTexture();
    }
}
