using System.Text.Json;

namespace ZizDesktop.Graphics;

/// <summary>Compiles the surface shader for each combination that is drawn, so that no pixel pays for what it does not use.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    public const int MainUnit = 0, SecondUnit = 1, ThirdUnit = 2, MaskUnit = 3, ShineUnit = 4, ShadowUnit = 5;

    private readonly Dictionary<(ShaderPattern, SurfaceVariant), GpuProgram> _programs = [];
    private readonly HashSet<GpuProgram> _upToDate = [];

    /// <summary>Called when the camera's view or light has changed.</summary>
    public void Invalidate() => _upToDate.Clear();

    public GpuProgram Use(ShaderPattern pattern, SurfaceVariant variant, SceneUniforms scene)
    {
        if (!_programs.TryGetValue((pattern, variant), out var program))
            program = _programs[(pattern, variant)] = Compile(pattern, variant);

        program.Use();
        if (_upToDate.Add(program))
            scene.ApplyTo(program);

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static GpuProgram Compile(ShaderPattern pattern, SurfaceVariant variant)
    {
        var names = $"{pattern}, {variant}".Split(", ");
        var defines = string.Concat(names.Select(static name => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)}\n"));
        string[] parts = ["Common.glsl", "Pattern.glsl", "Lighting.glsl", "Surface.frag"];
        var program = new GpuProgram(defines + GpuProgram.Source("Surface.vert"), defines + string.Concat(parts.Select(GpuProgram.Source)));
        program.Use();
        program.Set("mainTexture", MainUnit);
        program.Set("secondTexture", SecondUnit);
        program.Set("thirdTexture", ThirdUnit);
        program.Set("maskTexture", MaskUnit);
        program.Set("shineTexture", ShineUnit);
        program.Set("shadowMap", ShadowUnit);
        return program;
    }
}
