/*
 * Checks the mesh strip and the measuring helpers of BezierPiece on a straight 45 degree slope,
 * where the expected widths and distances can be worked out by hand.
 */
namespace ZizFramework.Tests;

public sealed class BezierPieceTests : EngineTest
{
    // Straight up a 45 degree slope along +z.
    private static readonly Vector3[] Climb = [new(0, 0, 0), new(0, 1, 1), new(0, 2, 2), new(0, 3, 3)];

    [Theory]
    [InlineData(false, 2.828427f)]
    [InlineData(true, 4f)]
    public void A_strip_narrows_on_a_slope_unless_it_keeps_its_width(bool fullWidthOnSlopes, float width)
    {
        // Room for three rows of two vertices and the four triangles between them.
        var (vertices, uvs, indices, normals) = (new Vector3[6], new Vector2[6], new int[12], new Vector3[6]);

        BezierPiece.WriteStrip(Climb, 4, vStart: 10, vLength: 2, fullWidthOnSlopes, vertices, uvs, indices, fullWidthOnSlopes ? normals : []);

        // Width 4 shrinks by cos 45 degrees to 2.828 unless the strip is told to keep it.
        AssertNear(width, Vector3.Distance(vertices[2], vertices[3]));
        AssertNear(new Vector3(0, 1.5f, 1.5f), (vertices[2] + vertices[3]) / 2);
        Assert.True(vertices[0].X < 0 && vertices[1].X > 0, "left first, then right");
        // The middle row lies halfway along, so its v is 10 plus half of 2.
        AssertNear(new Vector2(1, 11), uvs[3]);
        Assert.Equal([0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5], indices);
        // Without full width an empty array is passed for the normals, so the local one stays
        // zero.
        AssertNear(fullWidthOnSlopes ? new Vector3(0, 1, -1).Normalized : Vector3.Zero, normals[4]);
    }

    [Fact]
    public void Side_distance_is_signed_and_the_closest_parameter_is_a_probe()
    {
        var middle = CurveUtilityZiz.BezierCubicFrom4Array(Climb, 0.5f);

        // Measured along the level side, which is short by cos 45 degrees on this slope.
        AssertNear(1.414214f, BezierPiece.SignedSideDistance(Climb, 0.5f, middle + new Vector3(2, 0, 0)));
        AssertNear(-1.414214f, BezierPiece.SignedSideDistance(Climb, 0.5f, middle - new Vector3(2, 0, 0)));
        AssertNear(0.5f, BezierPiece.ClosestT(Climb, middle, 10));
        // With no steps to probe, the answer is the start of the curve.
        Assert.Equal(0, BezierPiece.ClosestT(Climb, middle, 0));
        AssertNear(3 * MathF.Sqrt(2), BezierPiece.PolylineLength(Climb, 5));
    }
}
