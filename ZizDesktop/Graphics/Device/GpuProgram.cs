/*
 * Compiles two shader texts, links them into a program and sets its uniforms by name. The
 * constructor throws with the driver's log if a stage does not compile or the link fails. Call Use
 * before a Set, because the uniform calls take no program and write to the current one.
 */
using System.Text;

namespace ZizDesktop.Graphics;

/// <summary>A vertex and a fragment shader, linked. The setters act on the program in use.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private const string Header = "#version 330 core\n";
    private const int LogLength = 4096;

    /// <summary>
    /// Remembers each looked-up location, also the -1 of a name the program lacks, so setting such
    /// a name does nothing and asks the driver once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _id = Gl.CreateProgram();

    /// <summary>Takes GLSL 3.30, with or without its version line.</summary>
    public GpuProgram(string vertexSource, string fragmentSource)
    {
        Attach(Gl.VertexShader, vertexSource);
        Attach(Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(_id);
        ThrowIfFailed(_id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
    }

    /// <summary>The text of a .glsl or .vert or .frag file of this project, by its name without folders.</summary>
    public static string Source(string fileName)
    {
        // The file is embedded in the assembly, and its resource name must equal the file name
        // exactly.
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(fileName));
        return reader.ReadToEnd() + "\n";
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>
    /// Also selects the texture unit of a sampler, by its plain number.
    /// </summary>
    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            Gl.Uniform4fv(Locate(name), values.Length, &start->X);
    }

    /// <summary>The shader multiplies it from the left: <c>matrix * point</c>.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value.M11);

    public void Dispose() => Gl.DeleteProgram(_id);

    /// <summary>
    /// Serves shaders and programs alike, as their query and log calls have the same signatures. A
    /// log beyond 4095 bytes is cut off, one byte being kept for the closing zero.
    /// </summary>
    private static void ThrowIfFailed(uint id, uint status, delegate* unmanaged<uint, uint, int*, void> get, delegate* unmanaged<uint, int, int*, byte*, void> getLog)
    {
        int succeeded, length;
        get(id, status, &succeeded);
        if (succeeded != 0)
            return;

        var log = stackalloc byte[LogLength];
        getLog(id, LogLength, &length, log);
        throw new InvalidOperationException($"The graphics driver refused a shader: {Encoding.UTF8.GetString(log, length)}");
    }

    private void Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version line must come first in GLSL, so the header goes in front unless the text
        // opens with one. The zero byte ends the string, since no length is passed.
        fixed (byte* text = Encoding.UTF8.GetBytes((source.StartsWith("#version", StringComparison.Ordinal) ? source : Header + source) + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);

        Gl.CompileShader(shader);
        ThrowIfFailed(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(_id, shader);
        // Only marks the shader; it lives on while attached and goes with the program.
        Gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;

        fixed (byte* text = Encoding.UTF8.GetBytes(name + '\0'))
            return _locations[name] = Gl.GetUniformLocation(_id, text);
    }
}
