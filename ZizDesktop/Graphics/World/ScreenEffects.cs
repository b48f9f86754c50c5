/*
 * Redraws a camera's picture over itself once for each enabled effect that would change it. Apply
 * walks the camera object's components in order, so an effect works on what the one before it
 * left. The picture is first copied to a scratch target, which the effect's program reads while it
 * writes to the real one. Programs are compiled on first need or ahead by WarmUp, and kept until
 * Dispose.
 */
namespace ZizDesktop.Graphics;

/// <summary>Runs a camera's finished picture through the screen effects on its object.</summary>
internal sealed class ScreenEffects(GpuResources resources) : IDisposable
{
    private const int PictureUnit = 0, DepthUnit = 1, FogUnit = 2;

    private readonly Dictionary<ShaderPattern, GpuProgram> _programs = [];
    /// <summary>
    /// The scratch copy, shared by all effects and sized to the target before each use.
    /// </summary>
    private GpuTarget? _source;

    public void Apply(in CameraView view, GpuTarget target)
    {
        foreach (var component in view.Camera.SceneObject.Components)
        {
            if (component is IScreenEffect effect && component.Enabled)
                Apply(effect, view, target);
        }
    }

    /// <summary>Compiles one more effect's program before anything needs it.</summary>
    /// <returns>Whether there are more.</returns>
    public bool WarmUp()
    {
        ReadOnlySpan<ShaderPattern> effects = [ShaderPattern.Saturation, ShaderPattern.TextureFog, ShaderPattern.Caustics, ShaderPattern.Visor];
        foreach (var pattern in effects)
        {
            if (!_programs.ContainsKey(pattern))
            {
                // One compilation a call spreads the cost; false comes from a call that finds all
                // of them compiled.
                ProgramFor(pattern);
                return true;
            }
        }

        return false;
    }

    public void Dispose()
    {
        _source?.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// Either property name will do, and 1, which leaves the colours alone, is used when both are
    /// missing.
    /// </summary>
    private static float SaturationOf(Material material) => material.GetFloat("_Saturation", material.GetFloat("_SaturationRange", 1));

    /// <summary>
    /// Spares the copy and the full-screen draw where the result would be the same picture, or
    /// where the pattern is no screen effect.
    /// </summary>
    private static bool ChangesPicture(Material material) => material.Shader.Pattern switch
    {
        ShaderPattern.Saturation => SaturationOf(material) != 1,
        ShaderPattern.TextureFog or ShaderPattern.Caustics or ShaderPattern.Visor => true,
        _ => false,
    };

    private unsafe void Apply(IScreenEffect effect, in CameraView view, GpuTarget target)
    {
        var material = effect.PrepareEffect(view.Camera);
        if (material == null || !ChangesPicture(material))
            return;

        var source = GpuTarget.Sized(ref _source, target.Width, target.Height);
        // A texture cannot be reliably read while it is being drawn to, hence the copy. Depths are
        // copied just for the patterns named here, so a new pattern that reads them must be added.
        target.CopyTo(source, withDepth: material.Shader.Pattern is ShaderPattern.TextureFog or ShaderPattern.Caustics);
        // Some effects want the untouched picture for themselves; it has to be taken from the
        // copy, before the target is drawn over.
        if (effect.CopyOfSource != null)
            source.CopyTo(resources.TargetOf(effect.CopyOfSource));

        target.Bind();
        SetUniforms(ProgramFor(material.Shader.Pattern), material, view);
        // Comes after SetUniforms, which binds the fog texture, and goes through the depth unit
        // first so that unit 0 is left active.
        Gl.ActiveTexture(Gl.Texture0 + DepthUnit);
        Gl.BindTexture(Gl.Texture2D, source.DepthId);
        Gl.ActiveTexture(Gl.Texture0 + PictureUnit);
        Gl.BindTexture(Gl.Texture2D, source.ColorId);
        resources.DrawScreen();
    }

    private void SetUniforms(GpuProgram program, Material material, in CameraView view)
    {
        Matrix4x4.Invert(view.ViewProjection, out var clipToWorld);
        program.Use();
        program.Set("depths", DepthUnit);
        program.Set("fogTexture", FogUnit);
        program.Set("clipToWorld", clipToWorld);
        // The fourth component carries the time, not a part of the position.
        program.Set("eye", new Vector4(view.Camera.Transform.Position, Time.Elapsed));
        program.Set("firstColor", material.GetVector("_FogStartColor", material.GetVector(MaterialProperty.Color)));
        program.Set("secondColor", material.GetVector("_FogEndColor", Vector4.One));
        program.Set("amounts", material.Shader.Pattern == ShaderPattern.TextureFog ? FogAmounts(material) : new Vector4(SaturationOf(material)));
        resources.Bind(material.GetTexture("_FogTex"), FogUnit);
    }

    /// <summary>
    /// The last component is the factor divided by the sampling distance: 1 over 50 gives 0.02. The
    /// floor keeps a distance of zero from dividing by zero.
    /// </summary>
    private static Vector4 FogAmounts(Material material) => new(
        material.GetFloat("_FogStartDistance"),
        material.GetFloat("_FogEndDistance"),
        material.GetFloat("_FogLerpFactor", 1),
        material.GetFloat("_FogSampleDistanceFactor", 1) / Math.Max(material.GetFloat("_FogSampleDistance", 1), 0.001f));

    private GpuProgram ProgramFor(ShaderPattern pattern)
    {
        if (_programs.TryGetValue(pattern, out var program))
            return program;

        // The pattern's name is the shader's switch, in capitals without underscores: TextureFog
        // defines TEXTUREFOG. Renaming the enum's member means changing Effect.frag too.
        var fragment = $"#define {pattern.ToString().ToUpperInvariant()}\n{GpuProgram.Source("Common.glsl")}{GpuProgram.Source("Effect.frag")}";
        return _programs[pattern] = new GpuProgram(GpuProgram.Source("Screen.vert"), fragment);
    }
}
