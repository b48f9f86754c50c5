/*
 * Lays the rim pieces along one edge of a sheet, given the sheet's centre and scale. Apply places
 * the main and corner pieces along the main transform's axes, so that transform must already be
 * turned the right way, and stretches the three strips along their local z.
 */
namespace ZizFramework.Geometry;

/// <summary>The rim along one side of a spreading sheet: the side that its main transform's right axis points to.</summary>
public sealed class RectangleSpreadingTopChunk : Component
{
    private const float Inset = 0.5f;
    private const float InnerShortfall = 0.6f;
    private const float OuterShortfall = 0.2f;

    public bool IsSideAlongZAxis = true;
    public Transform MainTransform = null!;
    public Transform OuterTransform = null!;
    public Transform CenterTransform = null!;
    public Transform InnerTransform = null!;
    public Transform CornerTransform = null!;

    public void Apply(Vector3 center, Vector3 scale)
    {
        // For a scale of (10, 1, 6) with the side along z, half is 5 and along is 6: the main
        // piece lands 4.5 from the centre, the inner strip becomes 5.4 long and the other two 5.8.
        var (half, along) = IsSideAlongZAxis ? (scale.X / 2, scale.Z) : (scale.Z / 2, scale.X);
        MoveLevel(MainTransform, center + MainTransform.Right * (half - Inset));
        InnerTransform.LocalScale = InnerTransform.LocalScale with { Z = along - InnerShortfall };
        OuterTransform.LocalScale = CenterTransform.LocalScale = CenterTransform.LocalScale with { Z = along - OuterShortfall };
        MoveLevel(CornerTransform, center + MainTransform.Forward * (along / 2) + MainTransform.Right * half);
    }

    /// <summary>
    /// Each piece keeps its own height, whatever the centre's Y.
    /// </summary>
    private static void MoveLevel(Transform piece, Vector3 position) => piece.Position = position with { Y = piece.Position.Y };
}
