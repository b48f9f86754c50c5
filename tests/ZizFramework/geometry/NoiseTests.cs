/*
 * Tests the noise source itself, a terrain strip shaped by it and a component that displaces a
 * mesh with it. The noise is compared between seeds at fixed probe points, and its helpers are
 * checked by value. Terrain builds a configured strip, whose triangles are then checked for
 * direction by position in the index list.
 */
namespace ZizFramework.Tests;

public sealed class NoiseTests : EngineTest
{
    private static readonly Vector3[] Probes = [new(0.3f, 1.7f, -2.2f), new(10.5f, -3.25f, 0.125f), new(-7, 7.7f, 3.3f)];

    [Fact]
    public void Seeds_whose_bytes_cancel_give_the_plain_table_and_others_do_not()
    {
        var plain = new Noise();
        // The four bytes of this seed are all 1 and cancel in pairs under exclusive or, leaving
        // the table as it was. Seed 7 has only one byte that is not zero, so nothing cancels it.
        var cancelled = new Noise(0x01010101);
        var other = new Noise(7);

        Assert.All(Probes, point => Assert.Equal(plain.Evaluate(point), cancelled.Evaluate(point)));
        Assert.Contains(Probes, point => plain.Evaluate(point) != other.Evaluate(point));
        Assert.Equal(0, plain.Evaluate(Vector3.Zero));
        Assert.All(Probes, point => Assert.InRange(other.Evaluate(point), -1, 1));
    }

    /// <summary>
    /// Negative numbers are truncated and lowered by one, so -0.5 gives -1, but the whole number -2
    /// gives -3 and not -2.
    /// </summary>
    [Theory]
    [InlineData(-2.0, -3)]
    [InlineData(2.5, 2)]
    [InlineData(-0.5, -1)]
    public void Fast_floor_truncates_and_steps_down_below_zero(double x, int floor) => Assert.Equal(floor, Noise.FastFloor(x));

    [Fact]
    public void Unpacking_grows_the_buffer_and_writes_the_lowest_byte_first()
    {
        // The empty array is too short for four bytes, so the method has to replace it through the
        // ref parameter.
        byte[] buffer = [];

        Assert.Equal([0x04, 0x03, 0x02, 0x01], Noise.UnpackLittleUint32(0x01020304, ref buffer));
    }

    /// <summary>
    /// The settings are applied before generation, because the mesh is built from them in that one
    /// call.
    /// </summary>
    private static PerlinOneDirectionalTerrain Terrain(Action<PerlinOneDirectionalTerrain>? configure = null)
    {
        var terrain = new SceneObject("Dunes").With(new MeshRenderer()).With(new LineRenderer()).Add(new PerlinOneDirectionalTerrain { Offset = 2 });
        terrain.LineRenderer = terrain.Get<LineRenderer>();
        configure?.Invoke(terrain);
        terrain.GenerateTerrain();
        return terrain;
    }

    [Fact]
    public void A_terrain_strip_faces_out_with_open_ends()
    {
        var terrain = Terrain();
        var mesh = terrain.MeshFilter.SharedMesh!;

        // The 99 steps have two top triangles and four wall triangles each, and the bottom is a
        // single quad: 198 + 396 + 2 = 596 triangles, or 1788 indices. The vertices are not shared
        // between faces, giving 200 + 400 + 4 = 604.
        Assert.Equal(("Terrain_Dunes", 604, 1788), (mesh.Name, mesh.VertexCount, mesh.Triangles.Length));
        Assert.True(Facing(mesh, 50).Y > 0);
        // Wall triangles start at 198 with four to a step, so this one belongs to step 50. The
        // first two face one side and the next two the other.
        Assert.True(Facing(mesh, 198 + 4 * 50).X < 0);
        Assert.True(Facing(mesh, 198 + 4 * 50 + 2).X > 0);
        Assert.True(Facing(mesh, mesh.Triangles.Length / 3 - 1).Y < 0);
        // Opposite faces count with opposite signs, so top against bottom and wall against wall
        // add up to zero.
        Assert.Equal(0, mesh.AreaFacing(Vector3.Up), 0.01f);
        Assert.Equal(0, mesh.AreaFacing(Vector3.Right), 0.01f);
        Assert.Equal(terrain.Points, terrain.LineRenderer!.Positions.ToArray());
        Assert.Equal(100, terrain.Points.Length);
        AssertNear(new Vector3(0, terrain.Points[^1].Y, 100), terrain.Points[^1]);
    }

    private static Vector3 Facing(Mesh mesh, int triangle)
    {
        // The cross product follows the order of the indices, so its sign tells which way the
        // triangle faces. It is not normalized, and callers use only the sign.
        var (a, b, c) = (mesh.Vertices[mesh.Triangles[3 * triangle]], mesh.Vertices[mesh.Triangles[3 * triangle + 1]], mesh.Vertices[mesh.Triangles[3 * triangle + 2]]);
        return Vector3.Cross(b - a, c - a);
    }

    [Fact]
    public void Without_amplitude_or_offsets_the_top_lies_on_the_bottom()
    {
        var mesh = Terrain(terrain => terrain.Offset = terrain.Amplitude = 0).MeshFilter.SharedMesh!;

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Y));
    }

    [Fact]
    public void A_terrain_of_one_point_is_empty_and_says_why()
    {
        var terrain = Terrain(terrain => terrain.PointCount = 1);

        Assert.Equal(0, terrain.MeshFilter.SharedMesh!.VertexCount);
        // Points is emptied together with the mesh and does not keep the single point.
        Assert.Empty(terrain.Points);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("PerlinOneDirectionalTerrain builds an empty mesh"));
    }

    [Fact]
    public void A_boiling_mesh_with_no_depth_is_only_rescaled()
    {
        var holder = new SceneObject("Blob").Add(new MeshRenderer { SharedMesh = Mesh.Quad() });
        holder.SceneObject.Add(new Mesh3DNoise { MeshScale = 2 });
        Frames(2);

        // Two frames have passed and the vertices are twice the original, not four times, so the
        // scale is applied to the original shape and does not build up.
        Assert.Equal(Mesh.Quad().Vertices.ToArray().Select(vertex => vertex * 2), holder.Mesh.Vertices.ToArray());
    }
}
