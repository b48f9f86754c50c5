/*
 * Builds closed paths from twelve points on a circle and compares them with what geometry says of
 * that circle. Circle makes the path in either direction, and each test takes its own. Since
 * radius, length and centre are known, positions, sides, wrapping and the band's mesh can be
 * checked against plain numbers.
 */
namespace ZizKit.Tests.Modelling;

/// <summary>The closed path that circuits are built along: where it runs, how long it is, which side it encloses, and its sweeps.</summary>
public sealed class LoopPathTests : EngineTest
{
    private const float Radius = 20;

    /// <summary>Twelve points on a circle, run counterclockwise seen from above, from (20, 0, 0) heading along +z.</summary>
    private static LoopPath Circle(bool isClockwise = false)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < 12; i++)
        {
            // Point 3 is a quarter turn on: (0, 0, 20), or (0, 0, -20) when run clockwise.
            var angle = (isClockwise ? -i : i) * Maths.Tau / 12;
            points.Add(new(Radius * MathF.Cos(angle), 0, Radius * MathF.Sin(angle)));
        }

        return LoopPath.Through(points, spacing: 1);
    }

    [Fact]
    public void A_loop_through_points_on_a_circle_is_as_long_as_the_circle_and_closes()
    {
        var loop = Circle();

        AssertNear(Maths.Tau * Radius, loop.Length, 0.01f * Maths.Tau * Radius);
        // The last stored position repeats the first, which is what closes the path.
        AssertNear(loop.Position(0), loop.Position(loop.Count - 1));
        AssertNear(new Vector3(Radius, 0, 0), loop.At(0).Position, 0.01f);
        AssertNear(Vector3.Forward, loop.At(0).Forward, 0.01f);
        AssertNear(Vector3.Right, loop.At(0).Right, 0.01f);
        AssertNear(loop.At(5).Position, loop.At(5 + loop.Length).Position, 0.01f);
        AssertNear(loop.At(-5).Position, loop.At(loop.Length - 5).Position, 0.01f);
    }

    [Fact]
    public void Every_place_along_it_stays_on_the_circle()
    {
        var loop = Circle();
        // The step of 3.7 does not match the spacing of 1, so places between stored points are
        // tested too.
        for (var d = 0f; d < loop.Length; d += 3.7f)
            AssertNear(Radius, loop.At(d).Position.Length(), 0.05f);
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void The_inside_is_on_the_side_it_turns_to(bool isClockwise, int inside)
    {
        var loop = Circle(isClockwise);
        Assert.Equal(inside, loop.InsideSide);
        // One radius towards the inside lands on the centre, so the length is near 0; the wrong
        // side would give about 40.
        AssertNear(0, loop.Beside(7, inside * Radius).Length(), 0.2f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.25f)]
    [InlineData(6, 0.5f)]
    [InlineData(12, 1)]
    [InlineData(15, 0.25f)]
    [InlineData(-3, 0.75f)]
    public void Its_points_stand_at_their_share_of_its_length(float point, float share)
    {
        var loop = Circle();
        // Both sides are wrapped by the length, so point 15 counts as point 3, a quarter of the
        // way, and -3 as point 9.
        AssertNear(share * loop.Length % loop.Length, loop.DistanceAtPoint(point) % loop.Length, 0.05f);
    }

    [Fact]
    public void A_band_lies_flat_between_its_offsets_and_faces_up()
    {
        var loop = Circle();
        var band = loop.Band(-2, 3, height: 0.5f);

        foreach (var vertex in band.Vertices)
        {
            AssertNear(0.5f, vertex.Y);
            // Distance beyond the radius is positive outwards, which is this loop's right-hand
            // side.
            var across = vertex.XZ.Length() - Radius;
            Assert.InRange(across, -2.05f, 3.05f);
        }

        var triangles = band.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (band.Vertices[triangles[i]], band.Vertices[triangles[i + 1]], band.Vertices[triangles[i + 2]]);
            // A triangle wound the other way gives a negative value and one without area gives 0,
            // so both fail.
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0);
        }
    }
}
