using System.Diagnostics.CodeAnalysis;

namespace ZizEngine.Drawing;

/// <summary>Cuts meshes in two and closes the cuts, hollow and concave ones too.</summary>
public static class MeshSlicer
{
    /// <summary>A plane that goes no deeper than this only grazes the mesh.</summary>
    private const float Graze = 1e-5f;

    /// <summary>
    /// False when the plane, given in the mesh's own space, misses. <paramref name="positive"/> is the part that its normal points to.
    /// Both parts keep the mesh's sub-meshes and gain one more, the cap, whose texture coordinates span the unit square.
    /// </summary>
    public static bool TrySlice(Mesh mesh, Plane plane, [NotNullWhen(true)] out Mesh? positive, [NotNullWhen(true)] out Mesh? negative)
    {
        (positive, negative) = (null, null);
        var length = plane.Normal.Length();
        if (!mesh.IsDrawable || !(length > 0))
            return false;

        plane = new Plane(plane.Normal / length, plane.D / length);
        var heights = Heights(mesh, plane);
        if (!(heights.Max() > 0 && heights.Min() < 0))
            return false;

        positive = new MeshHalf(mesh, heights, -plane.Normal).Build();
        negative = new MeshHalf(mesh, Array.ConvertAll(heights, static height => -height), plane.Normal).Build();
        return true;
    }

    private static float[] Heights(Mesh mesh, Plane plane)
    {
        var heights = new float[mesh.VertexCount];
        for (var i = 0; i < heights.Length; i++)
        {
            var height = Plane.DotCoordinate(plane, mesh.Vertices[i]);
            heights[i] = MathF.Abs(height) > Graze ? height : 0;
        }

        return heights;
    }
}
