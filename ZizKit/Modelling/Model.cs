namespace ZizKit.Modelling;

/// <summary>
/// Merges coloured shapes into one mesh, so that a thing of many parts is one draw call. Colours are baked into the vertices and
/// multiply the material's: leave white or grey what a material should tint.
/// </summary>
public sealed class Model
{
    private readonly MeshDraft _draft = new();

    /// <summary>The scene's one mesh for that key, which must hold everything that <paramref name="build"/> depends on.</summary>
    public static Mesh Of(object key, Action<Model> build) => Shapes.Cached(key, () => Of(build));

    /// <summary>A mesh of its own each time.</summary>
    public static Mesh Of(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model._draft.ToMesh();
    }

    /// <summary>Scales the shape, turns it by pitch, yaw and roll, and puts it in its place.</summary>
    public Model Add(Mesh shape, Color color, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        _draft.Append(shape, Pose(at, turn, scale), color);
        return this;
    }

    /// <summary>Adds the shape and its mirror image on the other side of x = 0.</summary>
    public Model Pair(Mesh shape, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null)
    {
        _draft.Append(shape, Pose(at, turn, scale) * Matrix4x4.CreateScale(-1, 1, 1), color);
        return Add(shape, color, at, turn, scale);
    }

    /// <summary>A round bar from one point to another.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) => Add(
        Shapes.Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides), color, (from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from).EulerAngles);

    private static Matrix4x4 Pose(Vector3 at, Vector3 turn, Vector3? scale) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);
}
