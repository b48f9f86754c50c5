/*
 * Cuts cubes of known size with a plane and compares volume and area with the exact values. Cubes
 * builds each closed mesh from six quads, and MeshSlicer.TrySlice gives back the part on the
 * positive side of the plane, the part on the other side, and whether there was a cut at all.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class SlicingTests : EngineTest
{
    [Theory]
    [InlineData(0, 1, 0, -0.25f, 0.25f, 1)]
    [InlineData(1, 1, 1, 0, 0.5f, 1.29904f)]
    [InlineData(2, 2, 0, 0, 0.5f, 1.41421f)]
    public void The_halves_of_a_cube_are_closed_and_add_up(float x, float y, float z, float d, float volume, float capArea)
    {
        // The first plane is y = 0.25, which leaves 0.25 above it. The second cuts a regular
        // hexagon of area 1.29904, and the third a rectangle of 1 by 1.41421. The last two normals
        // are not of unit length, which must not matter.
        Assert.True(MeshSlicer.TrySlice(Cubes(1), new Plane(x, y, z, d), out var positive, out var negative));

        Assert.Equal(volume, positive.Volume(), 0.001f);
        Assert.Equal(1 - volume, negative.Volume(), 0.001f);
        // The cube's own surface is 6, and each half gets one cap.
        Assert.Equal(6 + 2 * capArea, positive.Area() + negative.Area(), 0.001f);
        Assert.True(positive.NormalsMatchFaces() && negative.NormalsMatchFaces());
    }

    [Fact]
    public void The_cap_of_a_hollow_thing_keeps_its_hole()
    {
        // A cube of size 2 around a cavity of size 1: the cap, in submesh 1, is 4 - 1 = 3, and the
        // upper half holds (8 - 1) / 2 = 3.5.
        Assert.True(MeshSlicer.TrySlice(Cubes(2, -1), new Plane(Vector3.Up, 0), out var upper, out _));

        Assert.Equal(3, new Mesh(upper.Vertices, upper.GetTriangles(1)).Area(), 0.001f);
        Assert.Equal(3.5f, upper.Volume(), 0.001f);
    }

    /// <summary>
    /// The first plane lies in the bottom face, the second passes below the cube, and the third has
    /// no direction at all.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(1, 3)]
    [InlineData(0, 0)]
    public void A_plane_that_grazes_or_misses_cuts_nothing(float y, float d) =>
        Assert.False(MeshSlicer.TrySlice(Cubes(1), new Plane(0, y, 0, d), out _, out _));

    /// <summary>Cubes about the origin; one of negative size is a cavity.</summary>
    private static Mesh Cubes(params float[] sizes)
    {
        var draft = new MeshDraft();
        foreach (var size in sizes)
        {
            // The scale takes the absolute size but the shift keeps the sign. For a negative size
            // the quad lands on the opposite side with its facing unchanged, so it looks inward
            // and its volume counts as negative.
            var face = Matrix4x4.CreateScale(MathF.Abs(size)) * Matrix4x4.CreateTranslation(0, 0, -size / 2);
            foreach (var (pitch, yaw) in new[] { (0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0) })
                draft.Append(Mesh.Quad(), face * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, 0)), Color.White);
        }

        return draft.ToMesh();
    }
}
