/*
 * Keeps one mesh in graphics memory and draws batches of instances of it. The constructor records
 * the vertex layout once; Draw fills the buffers when the mesh's version differs from the one last
 * sent, points the instance attributes at the batch's part of a shared buffer, and issues one
 * instanced call. That buffer belongs to the caller and must already hold the instances.
 */
using System.Buffers;

namespace ZizDesktop.Graphics;

/// <summary>A mesh's buffers, with the layout that the surface shader reads.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 3 come from the vertex and 4 to 10 from the instance, seven vectors of four
    /// floats. The shader's locations and the start of Instance must agree with this.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const int InstanceAttributes = 7;

    private readonly uint _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// The mesh version in the buffers; -1 means that nothing has been sent yet.
    /// </summary>
    private int _version = -1;

    public GpuMesh()
    {
        // The vertex array must be bound first, because it records the index buffer and the
        // attribute settings made below.
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), 12);
        Gl.VertexAttribPointer(2, 2, Gl.Float, 0, sizeof(Vertex), 24);
        Gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 32);
        for (var attribute = 0u; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            Gl.EnableVertexAttribArray(attribute);
            // Divisor 0 advances an attribute with each vertex, 1 with each instance.
            Gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in Batch batch, uint instanceBuffer)
    {
        var mesh = batch.State.Mesh;
        Gl.BindVertexArray(_layout);
        if (_version != mesh.Version)
            Upload(mesh);

        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        // Pointed anew for each batch, as OpenGL 3.3 has no draw call that takes a first instance.
        // The offset skips the earlier instances, then i vectors of 16 bytes.
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.VertexAttribPointer(FirstInstanceAttribute + (uint)i, 4, Gl.Float, 0, sizeof(Instance), batch.First * sizeof(Instance) + i * sizeof(Vector4));

        var firstIndex = 0;
        // The submeshes lie one after another in the index buffer: after two with 30 and 12
        // indices, the third starts at index 42, byte 168.
        for (var earlier = 0; earlier < batch.State.SubMesh; earlier++)
            firstIndex += mesh.GetTriangles(earlier).Length;

        var triangles = mesh.GetTriangles(batch.State.SubMesh).Length / 3;
        Gl.DrawElementsInstanced(Gl.Triangles, 3 * triangles, Gl.UnsignedInt, firstIndex * sizeof(int), batch.Count);
        return triangles * batch.Count;
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteVertexArrays, _layout);
        Gl.Release(Gl.DeleteBuffers, _vertices);
        Gl.Release(Gl.DeleteBuffers, _indices);
    }

    /// <summary>
    /// Expects the layout to be bound, since the index buffer is reached through it. A mesh sent a
    /// second time has proved changeable, so its usage hint turns from static to stream.
    /// </summary>
    private void Upload(Mesh mesh)
    {
        var usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        _version = mesh.Version;
        ReadOnlySpan<Vector3> positions = mesh.Vertices, normals = mesh.Normals;
        var uvs = mesh.UVs;
        var colors = mesh.Colors;
        var vertices = ArrayPool<Vertex>.Shared.Rent(positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            // Missing attributes get defaults, and a normal of length zero becomes straight up, so
            // that the shader has a direction to normalise.
            vertices[i] = new Vertex(
                positions[i],
                i < normals.Length && normals[i].LengthSquared() > 0 ? normals[i] : Vector3.UnitY,
                i < uvs.Length ? uvs[i] : Vector2.Zero,
                i < colors.Length ? colors[i] : Color.White);
        }

        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // A rented array may be longer than asked for, so only the filled part is sent.
        Gl.Upload<Vertex>(Gl.ArrayBuffer, vertices.AsSpan(0, positions.Length), usage);
        Gl.Upload(Gl.ElementArrayBuffer, mesh.Triangles, usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    /// <summary>
    /// The order and sizes of the fields are the offsets 0, 12, 24 and 32 in the constructor;
    /// change them together.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, Pixel Color);
}
