/*
 * Checks a closed track made from the corners of a flat 40 by 40 square, 10 wide. The tests share
 * one static circuit and only read from it. Places along it are fractions of a lap, with 0 and 1
 * at the same spot, and the facing of road and rail is judged by the cross product of a triangle's
 * edges.
 */
using ZizKit.Scenery;

namespace ZizKit.Tests.Scenery;

/// <summary>A closed track from a few points: where it runs, and which way its surfaces face.</summary>
public sealed class CircuitTests
{
    private static readonly Circuit Square = new([new(0, 0, 0), new(0, 0, 40), new(40, 0, 40), new(40, 0, 0)], width: 10, spacing: 1);

    [Fact]
    public void It_runs_through_its_points_from_the_first_toward_the_second_and_closes()
    {
        var (start, forward, right) = Square.At(0);

        Assert.True(Vector3.Distance(start, Vector3.Zero) < 0.01f);
        // The start is a corner, reached along -x and left along +z. A heading midway between them
        // has a dot of about 0.71 with +z, so the limit is 0.5 and not nearly 1.
        Assert.True(Vector3.Dot(forward, Vector3.Forward) > 0.5f);
        AssertNearly(0, Vector3.Dot(forward, right), 0.001f);
        Assert.True(Vector3.Distance(Square.At(1).Position, start) < 0.01f);
        // The 0.6 leaves room for a corner that falls midway between samples 1 apart.
        foreach (var corner in (Vector3[])[new(0, 0, 40), new(40, 0, 40), new(40, 0, 0)])
            Assert.True(Vector3.Distance(Square.At(Square.FractionNear(corner)).Position, corner) < 0.6f);
    }

    [Fact]
    public void Its_road_faces_up_and_covers_its_width_and_a_rail_faces_the_road()
    {
        var road = Square.Road();
        var up = 0;
        var triangles = road.Triangles;
        var vertices = road.Vertices;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            // The order of the corners decides the sign: (0,0,0), (0,0,1), (1,0,0) gives +y, and
            // swapping the last two gives -y.
            if (Vector3.Cross(b - a, c - a).Normalized.Y > 0.99f)
                up++;
        }

        // Two triangles for each sample, the stretch that closes the loop included; a single one
        // facing down would make the count fall short.
        Assert.Equal(Square.Count * 2, up);
        AssertNearly(10, Vector3.Distance(vertices[0], vertices[1]), 0.001f);

        var rail = Square.Rail(0, 0.1f, side: 1);
        var inner = rail.Vertices[0];
        var (a0, b0, c0) = (rail.Vertices[rail.Triangles[0]], rail.Vertices[rail.Triangles[1]], rail.Vertices[rail.Triangles[2]]);
        // The sign alone tells the side, so the normal is left at its raw length.
        Assert.True(Vector3.Dot(Vector3.Cross(b0 - a0, c0 - a0), Square.Centers[0] - inner) > 0);
    }

    [Theory]
    [InlineData(0.1f, -1, -5)]
    [InlineData(0.6f, 1, 5)]
    [InlineData(0.35f, 0.5f, 2.5f)]
    public void A_point_across_the_road_lies_that_far_to_the_right_of_its_middle(float along, float across, float right)
    {
        var (middle, _, side) = Square.At(along);

        // Across runs from -1 to 1 between the edges, so with a half width of 5, 0.5 lands 2.5 to
        // the right. The distance check after it rules out a shift along the road or upward.
        AssertNearly(right, Vector3.Dot(Square.Point(along, across) - middle, side), 0.01f);
        AssertNearly(MathF.Abs(right), Vector3.Distance(Square.Point(along, across), middle), 0.01f);
    }

    private static void AssertNearly(float expected, float actual, float tolerance) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, within {tolerance}, but found {actual}.");
}
