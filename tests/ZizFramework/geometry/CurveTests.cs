/*
 * Checks the static curve functions against values known from geometry: the length of a unit
 * circle, points on straight lines and zigzags, and exact error texts. The tests pass arrays of
 * points straight to the functions and compare positions, forward directions or lengths with a
 * tolerance where rounding matters. One table of calls drives the argument checks, while the
 * drawing functions are also checked through the warnings they log. The tests share the three
 * points in Line and the Circle helper, and do not depend on one another's order.
 */
using static ZizFramework.Geometry.CurveUtilityZiz;

namespace ZizFramework.Tests;

public sealed class CurveTests : EngineTest
{
    /// <summary>
    /// Three points make two segments, 0 and 1, so segment 2 is the first index out of range. A
    /// range such as Line[..1] copies the array, so the tests that shorten it leave this one whole.
    /// </summary>
    private static readonly Vector3[] Line = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)];

    /// <summary>Evenly round a unit circle, the first point again at the end.</summary>
    private static Vector3[] Circle(int points) =>
        [.. Enumerable.Range(0, points + 1).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / points), 0, MathF.Sin(i * MathF.Tau / points)))];

    [Fact]
    public void The_curves_through_a_circle_measure_its_length()
    {
        var circle = Circle(64);

        // The 64 chords add up to about 6.2807 against 6.2832 for the circle, so straight lines
        // fall short by 0.0025 and the tolerance must be a little wider than that.
        AssertNear(MathF.Tau, LinearLengthEstimate(circle), 0.003f);
        AssertNear(MathF.Tau, CatmullRomLengthEstimate(circle, 8), 0.001f);

        // A quarter turn's handles of 4/3 tan(22.5 / 4 degrees) for a radius of 1 follow the circle closely.
        var eight = Circle(8);
        // One extra neighbour at each end lets the joint at the start of the circle get the same
        // handles as the others. The real segments then run from index 1 to 8, and segments 0 and
        // 9 only repeat part of the circle.
        var closed = eight.Append(eight[1]).Prepend(eight[^2]).ToArray();
        // Each of the eight segments turns 45 degrees, a quarter of which is PI / 16, so the
        // handles come to about 0.265.
        float handles = 4f / 3 * MathF.Tan(MathF.PI / 16);
        float length = 0;
        for (int segment = 1; segment <= 8; segment++)
        {
            // Chords from i / 64 to (i + 1) / 64 reach exactly 1 in the last step, so neighbouring
            // segments meet without a gap in the sum.
            for (int i = 0; i < 64; i++)
                length += Vector3.Distance(BezierCubic(closed, i / 64f, segment, handles), BezierCubic(closed, (i + 1) / 64f, segment, handles));
        }

        AssertNear(MathF.Tau, length, 0.002f);
    }

    [Fact]
    public void A_smooth_chain_passes_through_its_points_with_mirrored_handles()
    {
        var handles = BezierCubicPrecalculateTangents(Line, 1);

        // The joint can be asked for in two ways, as the end of segment 0 or the start of segment
        // 1, and both must give the same point.
        AssertNear(Line[1], BezierCubic(Line, 1, 0, 1));
        AssertNear(Line[1], BezierCubic(Line, 0, 1, 1));
        // Handles 1 and 2 lie on either side of the joint Line[1]. Equal and opposite offsets from
        // it are what keeps the chain smooth there.
        AssertNear(Line[1] - handles[1], handles[2] - Line[1]);
        BezierCubic(out var forward, Line, 0, 0, 1);
        AssertNear(Vector3.Right, forward);
    }

    /// <summary>
    /// The step is the segment count divided by the sample count. Three points and four samples
    /// give 2 / 4 = 0.5, so the samples lie at 0, 0.5, 1 and 1.5 along the chain. The one at 1 is
    /// listed as the end of segment 0, which is the same point as the start of segment 1.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 0, 0 }, new[] { 0, 0.25f, 0.5f, 0.75f })]
    [InlineData(3, new[] { 0, 0, 0, 1 }, new[] { 0, 0.5f, 1, 0.5f })]
    public void Sampling_the_chain_steps_evenly_and_stops_short_of_the_end(int points, int[] segments, float[] ts)
    {
        // Alternating Z bends the three-point chain, so a sample taken with the wrong handles
        // would not land on the right point as easily as on a straight line.
        Vector3[] positions = [.. Line[..points].Select((point, i) => point with { Z = i % 2 })];

        var sampled = BezierCubicPrecalculatePositions(out var forwards, positions, ts.Length, 0.3f);

        Assert.Equal(ts.Length, forwards.Length);
        for (int i = 0; i < ts.Length; i++)
            AssertNear(BezierCubic(positions, ts[i], segments[i], 0.3f), sampled[i]);
    }

    [Fact]
    public void Fewer_samples_than_segments_stay_on_the_curve()
    {
        Vector3[] zigzag = [.. Enumerable.Range(0, 7).Select(i => new Vector3(i, i % 2, 0))];

        // Six segments and two samples make a step of three whole segments, so the second sample
        // must be point 3. A sampler that moved on by at most one segment per sample would miss
        // it.
        var linear = LinearPrecalculatePositions(out _, zigzag, 2);
        var bezier = BezierCubicPrecalculatePositions(zigzag, 2, 0.25f);
        // This sampler includes the end, so three samples share two steps of 6 / 2 = 3 segments
        // and fall on points 0, 3 and 6.
        var catmullRom = CatmullRomPrecalculatePositions(zigzag, 3);

        AssertNear(new Vector3(3, 1, 0), linear[1]);
        AssertNear(new Vector3(3, 1, 0), bezier[1]);
        AssertNear(new Vector3(3, 1, 0), catmullRom[1]);
        AssertNear(zigzag[^1], catmullRom[^1]);
    }

    [Fact]
    public void A_spline_runs_from_the_first_point_to_the_last()
    {
        Vector3[] bend = [new(0, 0, 0), new(1, 0, 1), new(2, 0, 0)];

        // Five samples over two segments, both ends included, are 0.5 apart: sample 2 is the
        // middle point and sample 3 is halfway through segment 1.
        var sampled = CatmullRomPrecalculatePositions(out var forwards, bend, 5);

        AssertNear(bend[0], sampled[0]);
        AssertNear(bend[1], sampled[2]);
        AssertNear(bend[2], sampled[4]);
        AssertNear(CatmullRomCubic(bend, 0.5f, 1), sampled[3]);
        Assert.True(forwards[0].X > 0 && forwards[0].Z > 0);
        // A single sample leaves no step to divide by, and the first point is expected.
        AssertNear(bend[0], CatmullRomPrecalculatePositions(bend, 1)[0]);
    }

    [Fact]
    public void The_four_point_forward_takes_the_end_handles_at_and_beyond_the_ends()
    {
        // The first handle leaves along Z and the last arrives along X, so the two end directions
        // differ and cannot be mistaken for each other.
        Vector3[] points = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 2), new(3, 0, 2)];

        BezierCubicFrom4Array(out var nearEnd, points, 0.9995f);
        var beyond = BezierCubicFrom4Array(out var pastEnd, points, 1.2f);
        var before = BezierCubicFrom4Array(out var pastStart, points, -0.5f);

        AssertNear(Vector3.Right, nearEnd);
        AssertNear(Vector3.Right, pastEnd);
        AssertNear(Vector3.Forward, pastStart);
        // The position runs on past the ends when t is outside 0 to 1, although the forward stays
        // that of the nearest end handle.
        Assert.True(beyond.X > 3 && before.Z < 0);
    }

    /// <summary>
    /// With no distance between the points there is nothing to normalize. The comparison is exact,
    /// so NaN or a tiny leftover direction would fail.
    /// </summary>
    [Fact]
    public void Coincident_points_give_zero_directions()
    {
        Vector3[] same = [Vector3.One, Vector3.One, Vector3.One, Vector3.One];

        Linear(out var linear, same, 0.5f, 0);
        BezierCubic(out var bezier, same, 0.5f, 0, 1);
        CatmullRomCubic(out var catmullRom, same, 0.5f, 1);
        BezierCubicFrom4Array(out var four, same, 0.5f);

        Assert.All([linear, bezier, catmullRom, four], direction => Assert.Equal(Vector3.Zero, direction));
    }

    [Fact]
    public void Splitting_a_straight_curve_gives_seven_even_points()
    {
        Vector3[] straight = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];

        var halves = BezierSubdivide(straight, 0.5f);

        // The two halves have four control points each and share the middle one, which makes
        // seven. Even spacing over a length of 3 puts them 0.5 apart.
        Assert.Equal([0, 0.5f, 1, 1.5f, 2, 2.5f, 3], halves.Select(point => point.X));
        // A split position above 1 gives the same result as 1.
        Assert.Equal(BezierSubdivide(straight, 1), BezierSubdivide(straight, 1.5f));
        // At 0.5 the weights are 0.25, 0.5 and 0.25, so X is 0.5 * 1 + 0.25 * 3 = 1.25.
        AssertNear(1.25f, BezierQuadratic(Vector3.Zero, Vector3.One, new Vector3(3, 0, 0), 0.5f).X);
    }

    [Fact]
    public void Counts_are_one_less_than_the_points_unchecked()
    {
        // No points give -1, not 0 or an exception, so a caller has to check the point count
        // itself.
        Assert.Equal(-1, GetBezierCubicSegmentCount(0));
        Assert.Equal(4, GetLinearSegmentCount(5));
        Assert.Equal(2, MinimumPointsForCatmullRomCubic());
        Assert.Equal(0, LinearLengthEstimate([Vector3.One]));
        AssertNear(1 / 3f, BezierGetTForDistanceOffset([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], 0.5f, 3) / 3);
    }

    /// <summary>
    /// The calls are stored as delegates and run only inside the assertion that expects them to
    /// throw. The longer Catmull-Rom messages give the point count, t and the segment in that
    /// order, with Null in place of the count for a null array.
    /// </summary>
    public static TheoryData<Action, string> BadInput => new()
    {
        { () => Linear(Line, 0.5f, 2), "Invalid input data." },
        { () => Linear(null!, 0.5f, 0), "Invalid input data." },
        { () => BezierCubic(Line[..1], 0.5f, 0, 1), "Invalid input data." },
        { () => BezierCubic(Line, 0.5f, -1, 1), "Invalid input data." },
        { () => CatmullRomCubic(Line[..2], 1.5f, 0), "Invalid input data: 2 1.5 0" },
        { () => CatmullRomCubic(null!, 0.5f, 0), "Invalid input data: Null 0.5 0" },
        { () => CatmullRomCubic(Line, -0.25f, 1), "Invalid input data: 3 -0.25 1" },
        { () => BezierCubicPrecalculateTangents(Line[..1], 1), "Invalid argument: positions must not be null, and with at least 2 elements" },
        { () => BezierCubicPrecalculatePositions(null!, 3, 1), "Invalid argument: positions must not be null, and with at least 2 elements" },
        { () => CatmullRomLengthEstimate(Line[..1], 4), "Invalid input data." },
        { () => BezierCubicLengthEstimate(Line, 0, 1), "Invalid argument: samplesPerSegment, must be greater than 0" },
        { () => GizmosDrawLinear([]), "Invalid argument: pathNodes, must not be null, and longer than 1 element" },
        { () => GizmosDrawCatmullRomCubic(Line, Color.Red, 0), "Invalid argument: sample rate, must be greater than 0" },
    };

    /// <summary>
    /// Assert.Throws wants exactly ArgumentException, so a derived type such as
    /// ArgumentNullException would fail here, even with the right text.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_raises_the_stated_argument_error(Action call, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(call).Message);

    /// <summary>
    /// One point or a completion below 0 only logs a warning and does not throw. The whole list is
    /// compared, so an extra warning or another order fails too.
    /// </summary>
    [Fact]
    public void Drawing_warns_of_too_few_points_and_of_a_negative_completion()
    {
        GizmosDrawCatmullRomCubic(Line[..1], Color.Red, 0.1f);
        GizmosDrawCatmullRomCubicIncomplete(Line, Color.Red, -0.5f, 0.1f);

        Assert.Equal(["Invalid argument: pathNodes, must not be null, and longer than 1 element", "Completion is less than 0"], Logged(LogLevel.Warning));
    }
}
