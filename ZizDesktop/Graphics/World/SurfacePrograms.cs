using System.Text.Json;

namespace ZizDesktop.Graphics;

/// <summary>Compiles the surface shader for each combination that is drawn, so that no pixel pays for what it does not use.</summary>
internal sealed class SurfacePrograms(DrawQuality quality) : IDisposable
{
    public const int MainUnit = 0, SecondUnit = 1, ThirdUnit = 2, MaskUnit = 3, ShineUnit = 4, ShadowUnit = 5;

    private readonly Dictionary<(ShaderPattern, SurfaceVariant), GpuProgram> _programs = [];
    private readonly HashSet<GpuProgram> _upToDate = [];
    private readonly Queue<(ShaderPattern, SurfaceVariant)> _ahead = new(Common());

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

    /// <summary>Compiles one of the combinations that are commonly drawn, before anything needs it.</summary>
    /// <returns>Whether there are more.</returns>
    public bool WarmUp()
    {
        if (_ahead.TryDequeue(out var key) && !_programs.ContainsKey(key))
            _programs[key] = Compile(key.Item1, key.Item2);

        return _ahead.Count > 0;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// Lit things in and out of the sun's shadow and the fog, with or without a texture, opaque or see-through; unlit, additive and
    /// outlined ones; and the paint, dirt and mask patterns as the lit kit draws them. What is rarer is compiled when first drawn.
    /// </summary>
    private static IEnumerable<(ShaderPattern, SurfaceVariant)> Common()
    {
        const SurfaceVariant lit = SurfaceVariant.Lit, shadowed = lit | SurfaceVariant.Shadowed, fogged = SurfaceVariant.Fogged;
        const SurfaceVariant textured = SurfaceVariant.Textured, seeThrough = SurfaceVariant.SeeThrough;
        SurfaceVariant[] lights = [shadowed, shadowed | fogged, lit, lit | fogged, SurfaceVariant.None, fogged];
        SurfaceVariant[] surfaces = [SurfaceVariant.None, textured, seeThrough, textured | seeThrough];
        foreach (var light in lights)
        {
            foreach (var surface in surfaces)
                yield return (ShaderPattern.Plain, light | surface);
        }

        foreach (var additive in (SurfaceVariant[])[seeThrough | SurfaceVariant.Additive, seeThrough | SurfaceVariant.Additive | textured])
        {
            yield return (ShaderPattern.Plain, additive);
            yield return (ShaderPattern.Plain, additive | fogged);
        }

        yield return (ShaderPattern.Plain, SurfaceVariant.Outline);
        yield return (ShaderPattern.Plain, SurfaceVariant.Outline | fogged);
        foreach (var pattern in (ShaderPattern[])[ShaderPattern.Painted, ShaderPattern.Dirty, ShaderPattern.Masked])
        {
            foreach (var light in (SurfaceVariant[])[shadowed, shadowed | fogged, SurfaceVariant.None])
            {
                foreach (var surface in surfaces[..3])
                    yield return (pattern, light | surface);
            }
        }
    }

    private GpuProgram Compile(ShaderPattern pattern, SurfaceVariant variant)
    {
        var names = $"{pattern}, {variant}".Split(", ");
        var defines = string.Concat(names.Select(static name => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)}\n"));
        if (quality.HasFewShadowTaps)
            defines += "#define FEW_SHADOW_TAPS\n";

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
