namespace ZizGames.Painting.LatheCraft3D;

/// <summary>One colour of the spray palette, with the looks that go with it.</summary>
public sealed class LatheCraft3DPaintColorData
{
    /// <summary>What the spray lays down; its alpha is replaced by the painting manager's.</summary>
    public Color PaintColor = Color.White;

    /// <summary>The palette button's colour.</summary>
    public Color DisplayColor = Color.White;

    /// <summary>Put on the spray can while this colour is chosen.</summary>
    public Material? SprayMaterial;

    /// <summary>The handles in this colour, for a glass and for a metal piece.</summary>
    public Material? HandleMaterialGlass;

    public Material? HandleMaterialMetal;
}
