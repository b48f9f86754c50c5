namespace ZizKit.Modelling;

/// <summary>Covers vertices that already have their normals, without a thought for the winding.</summary>
public static class Weaving
{
    extension(MeshDraft draft)
    {
        /// <summary>A triangle that faces the way its normals point, in whichever order the corners come. One without area is dropped.</summary>
        public void AddFacing(int a, int b, int c)
        {
            var face = Vector3.Cross(draft.Vertices[b] - draft.Vertices[a], draft.Vertices[c] - draft.Vertices[a]);
            if (face.LengthSquared() < 1e-16f)
                return;

            var isOutward = Vector3.Dot(face, draft.Normals[a] + draft.Normals[b] + draft.Normals[c]) >= 0;
            draft.AddTriangles(a, isOutward ? b : c, isOutward ? c : b);
        }

        /// <summary>Covers the last rows x columns vertices, which were added row by row.</summary>
        public void Weave(int rows, int columns)
        {
            var first = draft.VertexCount - rows * columns;
            for (var row = 0; row < rows - 1; row++)
            {
                for (var at = first + row * columns; at < first + (row + 1) * columns - 1; at++)
                {
                    draft.AddFacing(at, at + 1, at + columns + 1);
                    draft.AddFacing(at, at + columns + 1, at + columns);
                }
            }
        }
    }
}
