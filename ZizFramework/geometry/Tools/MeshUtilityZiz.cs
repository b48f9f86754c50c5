namespace ZizFramework.Geometry;

/// <summary>Areas, and tests of points against them.</summary>
public static class MeshUtilityZiz
{
    /// <summary>Both ends of the range are included, so a full circle ends on its first point. Angles are in degrees.</summary>
    public static Vector3[] GetPointsInCircleXY(float radius, int count, float angleRange, float angleOffset)
    {
        var points = new Vector3[Math.Max(count, 0)];
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angleOffset + angleRange * MeshBuilding.Fraction(i, count)));
            points[i] = new Vector3(cos, sin, 0) * radius;
        }

        return points;
    }

    public static Mesh GenerateMeshFromTriangles(List<Vector2> positions, int[] triangleIndices, float zPos) =>
        new([.. positions.Select(point => new Vector3(point, zPos))], triangleIndices) { Name = "MeshFromTriangles" };

    /// <summary>The area of the polygon as seen along z.</summary>
    public static float GetSurfaceSizeOfPolygonOnZ(Vector3[] ringVertices) =>
        MathF.Abs(new TriangulatorWiki(ringVertices.Select(static point => point.AsVector2())).Area());

    /// <summary>No perimeter: the root of the summed squared lengths of the positions, less the first three and the two before the last.</summary>
    public static float GetTotalDistance(Vector3[] ringVertices)
    {
        float sum = 0;
        for (int i = 3; i < ringVertices.Length; i++)
        {
            if (i != ringVertices.Length - 2 && i != ringVertices.Length - 3)
                sum += ringVertices[i].LengthSquared();
        }

        return MathF.Sqrt(sum);
    }

    /// <summary>Of the first sub-mesh.</summary>
    public static float GetMeshArea(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.GetTriangles(0);
        float area = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            area += GetTriangleArea(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);

        return area;
    }

    public static float GetTriangleArea(Vector3 sa, Vector3 sb, Vector3 sc) => Vector3.Cross(sb - sa, sc - sa).Length() / 2;

    public static bool IsPositionInArea(Vector2 pos, List<Vector2> positions, int[] indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (IsPointInTriangle2D(pos, positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]))
                return true;
        }

        return false;
    }

    /// <summary>Edges count as inside, and either winding will do.</summary>
    public static bool IsPointInTriangle2D(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        var (a, b, c) = (Sign(pt, v1, v2), Sign(pt, v2, v3), Sign(pt, v3, v1));
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);
    }

    /// <summary>Twice the triangle's area, positive when it runs counter-clockwise.</summary>
    public static float Sign(Vector2 p1, Vector2 p2, Vector2 p3) => (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    public static float TriangleArea2D(Vector2 d0, Vector2 d1, Vector2 d2) => MathF.Abs(Sign(d1, d2, d0)) / 2;

    public static float CalculateArea2D(List<Vector2> list) =>
        new TriangulatorWiki(list).Triangulate().Chunk(3).Sum(corners => TriangleArea2D(list[corners[0]], list[corners[1]], list[corners[2]]));
}
