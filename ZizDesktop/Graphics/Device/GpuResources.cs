using System.Runtime.InteropServices;

namespace ZizDesktop.Graphics;

/// <summary>What all passes share: the graphics-side copies of meshes and textures, and the tally of the picture being drawn.</summary>
internal sealed unsafe class GpuResources : IDisposable
{
    private const int IdlePictures = 120;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(static _ => new GpuMesh(), IdlePictures);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(static _ => new GpuTexture(), 10 * IdlePictures);

    // What a camera drew exists nowhere else, so it is kept for as long as its texture lives.
    private readonly GpuCache<RenderTexture, GpuTarget> _targets = new(static texture => new GpuTarget(texture.Width, texture.Height), int.MaxValue);
    private readonly uint _instances = Gl.Create(Gl.GenBuffers);
    private readonly uint _noVertices = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _white = CreateWhite();

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) is { } name &&
        (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public DrawQuality Quality => DrawQuality.For(IsSoftware);

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Those of <see cref="Triangles"/> that went into the shadow map.</summary>
    public int ShadowTriangles { get; set; }

    /// <summary>The number of meshes and textures that have a copy.</summary>
    public int Count => _meshes.Count + _textures.Count + _targets.Count;

    /// <summary>Sends what changed of the texture and binds it; none binds plain white.</summary>
    public void Bind(Texture? texture, int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        if (texture == null)
        {
            Gl.BindTexture(Gl.Texture2D, _white);
        }
        else if (texture is RenderTexture drawn)
        {
            Gl.BindTexture(Gl.Texture2D, TargetOf(drawn).ColorId);
            GpuTexture.SetSampling(drawn.Filter == TextureFilter.Point ? TextureFilter.Point : TextureFilter.Linear, drawn.Wrap);
        }
        else
        {
            _textures[texture].Bind(texture);
        }
    }

    public GpuTarget TargetOf(RenderTexture texture) => _targets[texture];

    /// <summary>Makes <paramref name="set"/> the one whose batches can be drawn.</summary>
    public void Load(BatchSet set)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _instances);
        Gl.Upload(Gl.ArrayBuffer, set.Instances, Gl.StreamDraw);
    }

    public void Draw(in Batch batch) => CountDraw(_meshes[batch.State.Mesh].Draw(batch, _instances));

    /// <summary>One triangle over the whole target, for a program built on Screen.vert.</summary>
    public void DrawScreen()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        CountDraw(1);
    }

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void BeginPicture() => (DrawCalls, Triangles, ShadowTriangles) = (0, 0, 0);

    public void EndPicture()
    {
        _meshes.Sweep();
        _textures.Sweep();
        _targets.Sweep();
    }

    public void DropAssets()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _targets.Dispose();
    }

    public void Dispose()
    {
        DropAssets();
        Gl.Release(Gl.DeleteBuffers, _instances);
        Gl.Release(Gl.DeleteVertexArrays, _noVertices);
        Gl.Release(Gl.DeleteTextures, _white);
    }

    private static uint CreateWhite()
    {
        var id = Gl.Create(Gl.GenTextures);
        var white = uint.MaxValue;
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, 1, 1, 0, Gl.Rgba, Gl.UnsignedByte, &white);
        GpuTexture.SetSampling(TextureFilter.Point, TextureWrap.Repeat);
        return id;
    }
}
