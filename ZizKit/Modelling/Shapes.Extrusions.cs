/*
 * Gives flat outlines a depth to make ramps, roofs, stars and free-form solids. The named shapes
 * are cached by their sizes and feed Extrusion, which builds a new mesh at each call. Extrusion
 * shades its walls through Shaded, as Lathe does, then closes both ends with triangulated caps.
 */
namespace ZizKit.Modelling;

public static partial class Shapes
{
    /// <summary>A ramp that rises towards +z.</summary>
    public static Mesh Wedge(float x, float y, float z) => Model.Of((nameof(Wedge), x, y, z), wedge =>
        wedge.Add(Extrusion([new(-z / 2, -y / 2), new(z / 2, -y / 2), new(z / 2, y / 2)], x), Color.White, turn: new(0, -90, 0)));

    /// <summary>A roof whose ridge runs along z.</summary>
    public static Mesh Gable(float x, float y, float z) =>
        Cached((nameof(Gable), x, y, z), () => Extrusion([new(-x / 2, -y / 2), new(x / 2, -y / 2), new(0, y / 2)], z));

    /// <summary>
    /// With 5 points the arc has 11 stops; the last repeats the first and is dropped, and every
    /// second one of the other 10 moves in to half the radius.
    /// </summary>
    public static Mesh Star(float radius, float depth, int points = 5) => Cached((nameof(Star), radius, depth, points), () =>
        Extrusion([.. Arc(Vector2.Zero, radius, 90, 450, points * 2)[..^1].Select((tip, i) => i % 2 == 0 ? tip : tip / 2)], depth));

    /// <summary>An outline in the XY plane, concave or not and in either direction, given a depth along z. Not cached.</summary>
    public static Mesh Extrusion(ReadOnlySpan<Vector2> outline, float depth)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, negative for a clockwise outline; reversing that one
        // keeps Shaded's right-hand normals pointing outwards.
        if (points.Select((point, i) => Vector2.Dot(point.Perpendicular, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);

        var draft = new MeshDraft();
        var wall = Shaded([.. points, points[0]]);
        foreach (var (point, normal, along) in wall)
        {
            draft.AddVertex(new(point, -depth / 2), normal.XY0, new(along, 0));
            draft.AddVertex(new(point, depth / 2), normal.XY0, new(along, 1));
        }

        // Must come before the caps, because Weave covers the last vertices added.
        draft.Weave(wall.Count, 2);
        var corners = new TriangulatorWiki(points).Triangulate();
        foreach (var side in (int[])[-1, 1])
        {
            var first = draft.VertexCount;
            foreach (var point in points)
                draft.AddVertex(new(point, side * depth / 2), Vector3.Forward * side, point);
            // Corners count from 0 within the outline, so each cap shifts them to its own
            // vertices.
            for (var i = 0; i < corners.Length; i += 3)
                draft.AddFacing(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        }

        return draft.ToMesh();
    }
}
