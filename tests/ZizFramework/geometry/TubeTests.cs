/*
 * Checks the tubes built along a Bezier ribbon and along a Catmull-Rom spline, and the spline path
 * itself. Pipe returns a tube that is already generated, while CatmullRomTube leaves Generate to
 * the caller; after a setting changes, Generate has to run again before MyMesh shows it. Both
 * helpers lay their points straight along Z, so ring positions and volumes can be worked out by
 * hand.
 */
using static ZizFramework.Tests.RibbonTests;

namespace ZizFramework.Tests;

public sealed class TubeTests : EngineTest
{
    private static BezierSegmentPipeMeshGenerator Pipe(bool caps, float length = 10)
    {
        var ribbon = Ribbon(Straight(Vector3.Zero, new Vector3(0, 0, length)));
        ribbon.CalculateLength();
        var pipe = new SceneObject("Pipe").With(new MeshRenderer()).Add(new BezierSegmentPipeMeshGenerator { BezierMeshGenerator = ribbon, GenerateCaps = caps });
        pipe.Generate();
        return pipe;
    }

    /// <summary>
    /// Points stand 5 apart on Z, so three of them give a tube of length 10, as long as the default
    /// Pipe.
    /// </summary>
    private static CatmullRomSegmentMeshGenerator CatmullRomTube(int points, bool caps = true) =>
        new SceneObject("Tube").With(new MeshRenderer()).Add(new CatmullRomSegmentMeshGenerator
        {
            SegmentPoints = [.. Enumerable.Range(0, points).Select(i => new SceneObject($"Point {i}").At(0, 0, 5 * i).Transform)],
            GenerateCaps = caps,
        });

    /// <summary>
    /// The ribbon gives 100 samples, so 600 vertices, and 99 gaps of 6 quads at 6 indices each make
    /// 3564. Each cap adds a ring of its own plus a centre, 7 vertices, and 6 triangles, 18
    /// indices.
    /// </summary>
    [Theory]
    [InlineData(false, 600, 3564)]
    [InlineData(true, 614, 3600)]
    public void A_tube_has_a_ring_of_six_for_each_sample(bool caps, int vertices, int indices)
    {
        var mesh = Pipe(caps).MyMesh!;

        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.True(mesh.NormalsMatchFaces());
    }

    [Fact]
    public void A_capped_tube_is_closed_and_holds_a_hexagonal_prism()
    {
        // Area of a regular hexagon with a circumradius of 0.2, about 0.104, which over a length
        // of 10 gives a volume of about 1.04.
        float hexagon = 3 * MathF.Sqrt(3) / 2 * 0.2f * 0.2f;

        Assert.Equal(hexagon * 10, Pipe(caps: true).MyMesh!.Volume(), 0.001f);
        var tube = CatmullRomTube(3);
        tube.Generate();
        Assert.Equal(hexagon * 10, tube.MyMesh!.Volume(), 0.001f);
        Assert.True(tube.MyMesh!.NormalsMatchFaces());
    }

    [Fact]
    public void A_ring_starts_on_the_right_and_turns_towards_up()
    {
        var mesh = Pipe(caps: false).MyMesh!;

        AssertNear(new Vector3(0.2f, 0, 0), mesh.Vertices[0]);
        AssertNear(new Vector3(0.1f, 0.2f * MathF.Sin(MathF.PI / 3), 0), mesh.Vertices[1]);
        // The second texture coordinate reaches 1 at the sixth point of a ring, and the first one
        // reaches 1 at the last ring. Without caps, ^6 is the first point of that ring.
        AssertNear(new Vector2(0, 1), mesh.UVs[5]);
        AssertNear(new Vector2(1, 0), mesh.UVs[^6]);
    }

    /// <summary>
    /// The two generators react differently. The pipe's last ring starts on the opposite side, at X
    /// = -0.2, whereas the tube's still starts at X = 0.2 but turns downwards, as its second point
    /// shows. Index 99 * 6 is the start of the hundredth ring.
    /// </summary>
    [Fact]
    public void Overriding_the_last_up_turns_the_pipes_last_ring_half_round()
    {
        var pipe = Pipe(caps: false);
        pipe.OverrideUpVectors = true;
        pipe.Generate();
        var tube = CatmullRomTube(3, caps: false);
        tube.OverrideUpVectors = true;
        tube.Generate();

        AssertNear(new Vector3(-0.2f, 0, 10), pipe.MyMesh!.Vertices[99 * 6]);
        AssertNear(new Vector3(0.2f, 0, 10), tube.MyMesh!.Vertices[99 * 6]);
        AssertNear(new Vector3(0.1f, -0.2f * MathF.Sin(MathF.PI / 3), 10), tube.MyMesh.Vertices[99 * 6 + 1]);
    }

    [Fact]
    public void Too_few_points_or_samples_are_refused_or_raised()
    {
        var tube = CatmullRomTube(2);
        tube.SampleCount = 1;
        tube.Generate();

        // The sample count is raised to 3 even though the two points are then refused.
        Assert.Equal(3, tube.SampleCount);
        Assert.Contains("Generating mesh requires at least 3 segment points", Logged(LogLevel.Error));
        Assert.Equal(0, tube.MyMesh!.VertexCount);

        // This pipe already holds a good mesh, so zero vertices also shows that a failed build
        // replaces the old one.
        var flat = Pipe(caps: true);
        flat.Radius = 0;
        flat.Generate();
        Assert.Equal(0, flat.MyMesh!.VertexCount);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("BezierSegmentPipeMeshGenerator builds an empty mesh"));
    }

    /// <summary>
    /// The segment comes from t * (points - 1): 0.6 * 4 = 2.4 is segment 2 at 0.4, and 0.5 * 2 = 1
    /// opens segment 1 rather than closing segment 0. From t = 1 on, the last segment is used with
    /// t itself as the local value, so 1.25 runs past the end.
    /// </summary>
    [Theory]
    [InlineData(5, 0.6f, 2, 0.4f)]
    [InlineData(5, 1, 3, 1)]
    [InlineData(5, 1.25f, 3, 1.25f)]
    [InlineData(3, 0.5f, 1, 0)]
    public void A_spline_path_gives_each_segment_an_equal_share(int points, float t, int segment, float local)
    {
        Vector3[] bends = [new(0, 0, 0), new(1, 0, 2), new(0, 1, 4), new(2, 0, 6), new(0, 0, 8)];
        var path = Spawn(new CatmullRomSegment { SegmentPoints = [.. bends[..points].Select(point => new SceneObject("Point").At(point).Transform)] });

        // At an end of the path the missing neighbour is replaced by the end point itself.
        var (a, b, c, d) = (bends[Math.Max(segment - 1, 0)], bends[segment], bends[segment + 1], bends[Math.Min(segment + 2, points - 1)]);
        AssertNear(CurveUtilityZiz.CatmullRomCubic(a, b, c, d, local), path.GetPosition(t));
        path.GetPositionForwardNormal(t, out var forward, out var normal);
        AssertNear(1, forward.Length());
        AssertNear(Vector3.Up, normal);
    }
}
