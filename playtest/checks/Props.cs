namespace ZizPlaytest.Checks;

/// <summary>The few things that the checks' scenes are made of. They use the engine alone, so that a change of art moves no pixel.</summary>
internal static class Props
{
    /// <summary>Looks forward at a black ground, with one world unit to a tenth of the picture's height.</summary>
    public static Camera FlatCamera() =>
        new SceneObject("Camera").At(0, 0, -10).Add(new Camera { IsOrthographic = true, Clear = CameraClear.Color, BackgroundColor = Color.Black });

    public static SceneObject Thing(Mesh mesh, Material material) => new SceneObject("Thing").With(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material });

    public static SceneObject Card(Color color, Shader? shader = null) => Thing(Mesh.Quad(), new Material(shader ?? Shader.Unlit, color));

    /// <summary>A box whose edges are rounded in <paramref name="steps"/> steps to a side; with a radius of half its size, a ball.</summary>
    public static Mesh Block(Vector3 size, float radius = 0, int steps = 0)
    {
        List<Vector3> vertices = [], normals = [];
        List<int> triangles = [];
        var side = 2 * steps + 2;
        foreach (var face in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
        {
            var across = new Vector3(face.Z, face.X, face.Y);
            var up = Vector3.Cross(face, across);
            for (var i = 0; i < side * side; i++)
            {
                var (x, y, index) = (Along(i % side, steps), Along(i / side, steps), vertices.Count);
                normals.Add((face + across * x.Lean + up * y.Lean).Normalized);
                vertices.Add((face + across * x.End + up * y.End) * (size / 2 - new Vector3(radius)) + normals[^1] * radius);
                if (i % side > 0 && i >= side)
                    triangles.AddRange(index - side - 1, index - side, index, index - side - 1, index, index - 1);
            }
        }

        return new Mesh { Vertices = vertices.ToArray(), Normals = normals.ToArray(), Triangles = triangles.ToArray() };
    }

    private static (float End, float Lean) Along(int index, int steps)
    {
        var (end, outward) = index <= steps ? (-1, steps - index) : (1, index - steps - 1);
        return (end, end * MathF.Tan(MathF.PI / 4 * outward / Math.Max(steps, 1)));
    }
}
