namespace ZizEngine.Drawing;

/// <summary>All that differs between the copies of a mesh in one batch, laid out as the shaders read it.</summary>
public struct Instance
{
    /// <summary>The columns of the local-to-world matrix that give world x, y and z.</summary>
    public Vector4 X, Y, Z;

    public Vector4 Color;
    public Vector4 EmissionAndGloss;
    public Vector4 RimAndGrey;

    /// <summary>The texture's scale in x and y and its offset in z and w.</summary>
    public Vector4 Tiling;
}
