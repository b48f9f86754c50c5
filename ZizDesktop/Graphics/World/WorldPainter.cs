/*
 * Renders one camera's picture with OpenGL, in a fixed order of passes. Draw collects the batches,
 * fills the shadow map, gathers the scene's uniforms, clears the target, then sends each visible
 * batch through DrawBatch, with the sky in between. For each batch, VariantOf picks the shader
 * switches and SetState the fixed GL state, and a second draw may add an outline. GL state
 * persists between batches, so each one sets what it relies on.
 */
namespace ZizDesktop.Graphics;

/// <summary>Draws what one camera sees: shadows, solid things, the sky behind them, and see-through things.</summary>
internal sealed unsafe class WorldPainter(GpuResources resources) : IDisposable
{
    private const float DefaultOutlineWidth = 0.04f;

    private readonly SurfacePrograms _programs = new(resources.Quality);
    private readonly SceneUniforms _scene = new();
    private readonly PatternUniforms _patterns = new(resources);
    private readonly ShadowMap _shadowMap = new(resources);
    private readonly SkyPainter _sky = new(resources);
    /// <summary>
    /// This and the next two fields hold for one picture: Draw sets them before its first batch,
    /// and VariantOf and DrawBatch read them.
    /// </summary>
    private bool _hasShadows;
    private bool _isPlain;
    private LookParts _without;

    public static void SetCulling(in DrawStyle style)
    {
        Gl.Switch(Gl.Culling, !style.Has(DrawTraits.TwoSided));
        // Mirroring reverses the winding of every triangle, so the front side is swapped with it;
        // otherwise culling would remove the wrong half.
        Gl.FrontFace(style.Has(DrawTraits.Mirrored) ? Gl.CounterClockwise : Gl.Clockwise);
        // Needed each time, because DrawOutline leaves front faces culled.
        Gl.CullFace(Gl.Back);
    }

    /// <param name="isPlain">With none of the look: see <see cref="FrameRenderer.Draw"/>.</param>
    /// <param name="without">Parts of the look to leave out: see <see cref="FrameRenderer.Draw"/>.</param>
    /// <param name="times">Told what each pass costs, if given.</param>
    public void Draw(in CameraView view, GpuTarget target, bool isPlain = false, LookParts without = LookParts.None, PassTimes? times = null)
    {
        var list = view.Camera.CollectDrawing();
        times?.End(PicturePass.Collect);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Less);
        (_isPlain, _without) = (isPlain, without);
        // Stays true when only the ShadowMap part is left out: surfaces then still look shadows
        // up, so the cost of filling the map can be told apart from that of reading it.
        _hasShadows = !isPlain && !list.ShadowCasters.Batches.IsEmpty;
        if (_hasShadows && (without & LookParts.ShadowMap) == 0)
            _shadowMap.Draw(list);

        times?.End(PicturePass.ShadowMap);
        _scene.Gather(view, list.Shadows, _shadowMap.Size);
        _programs.Invalidate();
        target.Bind();
        Clear(view.Camera);
        resources.Load(list.Visible);
        // This pass's time also covers gathering the uniforms, binding the target and loading
        // resources.
        times?.End(PicturePass.Clear);

        var batches = list.Visible.Batches;
        // Stops at the first see-through or on-top batch. Whatever follows it in the list is drawn
        // after the sky, even a solid batch, so the list's order decides the pass.
        var solid = 0;
        while (solid < batches.Length && !batches[solid].State.Style.IsSeeThrough && !batches[solid].State.Style.Has(DrawTraits.OnTop))
            DrawBatch(batches[solid++]);

        times?.End(PicturePass.Solids);
        if (view.Camera.Clear == CameraClear.Sky && _scene.Sky != null && !isPlain && (without & LookParts.Sky) == 0)
            _sky.Draw(view.Camera, _scene.Sky, _scene);

        times?.End(PicturePass.Sky);
        foreach (ref readonly var batch in batches[solid..])
            DrawBatch(batch);

        times?.End(PicturePass.SeeThrough);
    }

    /// <inheritdoc cref="IRenderPass.WarmUp"/>
    public bool WarmUp()
    {
        // Runs at every call, and its outcome does not count in the result, which speaks for the
        // programs alone.
        _sky.WarmUp();
        return _programs.WarmUp();
    }

    /// <summary>
    /// The resources were handed in and stay with their owner.
    /// </summary>
    public void Dispose()
    {
        _programs.Dispose();
        _shadowMap.Dispose();
        _sky.Dispose();
    }

    private static void Clear(Camera camera)
    {
        var color = camera.BackgroundColor;
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        // The stencil is cleared in every case, so marks do not carry over from one camera to the
        // next. A sky camera falls under the last case and gets its background colour first.
        Gl.Clear(camera.Clear switch
        {
            CameraClear.Nothing => Gl.StencilBit,
            CameraClear.Depth => Gl.StencilBit | Gl.DepthBit,
            _ => Gl.StencilBit | Gl.DepthBit | Gl.ColorBit,
        });
    }

    private static void SetState(in DrawStyle style)
    {
        // Such a batch only writes the stencil: colour and depth writes are off, and it passes the
        // depth test everywhere.
        var marks = style.Stencil is Stencil.Set or Stencil.Erase;
        var writesColor = (byte)(marks ? 0 : 1);
        SetCulling(style);
        Gl.ColorMask(writesColor, writesColor, writesColor, writesColor);
        Gl.DepthMask((byte)(marks || style.IsSeeThrough ? 0 : 1));
        // See-through surfaces may lie at exactly the depth of what is already drawn; solid ones
        // must be nearer.
        Gl.DepthFunc(marks || style.Has(DrawTraits.OnTop) ? Gl.Always : style.IsSeeThrough ? Gl.LessOrEqual : Gl.Less);
        Gl.Switch(Gl.Blend, style.IsSeeThrough);
        // Alpha has factors of its own, so an opaque target stays opaque: source alpha 0.25 over 1
        // gives 0.25 + 1 × 0.75 = 1.
        Gl.BlendFuncSeparate(Gl.SrcAlpha, style.Blend == SurfaceBlend.Additive ? Gl.One : Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        Gl.Switch(Gl.StencilTest, style.Stencil != Stencil.None);
        // Set writes 1 and Erase writes 0 through Replace below. Inside draws where the stencil
        // equals 1, and the other tested kinds where it equals 0.
        Gl.StencilFunc(marks ? Gl.Always : Gl.Equal, style.Stencil is Stencil.Set or Stencil.Inside ? 1 : 0, uint.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, marks ? Gl.Replace : Gl.Keep);
    }

    private void DrawBatch(in Batch batch)
    {
        var (state, variant) = (batch.State, VariantOf(batch.State));
        SetState(state.Style);
        var program = _programs.Use(state.Style.Pattern, variant, _scene);
        if (state.Texture != null)
            resources.Bind(state.Texture, SurfacePrograms.MainUnit);

        if (state.Material != null)
            _patterns.Apply(state.Material, program);

        resources.Draw(batch);
        // The mask drops switches that the outline has no use for: Lit, Fogged and Textured (1 + 8
        // + 16 = 25) leave 8, and Outline makes it 264.
        if (state.Material != null && state.Style.Has(DrawTraits.Outlined) && !_isPlain && (_without & LookParts.Outlines) == 0)
            DrawOutline(batch, state.Material, variant & (SurfaceVariant.Fogged | SurfaceVariant.SeeThrough));
    }

    /// <summary>The inside of a swollen copy, which shows only around the edge.</summary>
    private void DrawOutline(in Batch batch, Material material, SurfaceVariant variant)
    {
        var program = _programs.Use(ShaderPattern.Plain, variant | SurfaceVariant.Outline, _scene);
        program.Set("outlineColor", material.GetVector("_outlineColor", Vector4.UnitW));
        program.Set("outlineWidth", material.GetFloat("_outlineWidth", DefaultOutlineWidth));
        // A two-sided batch has switched culling off. The winding, depth, blend and stencil state
        // still stand from SetState, so this must follow the batch's own draw.
        Gl.Enable(Gl.Culling);
        Gl.CullFace(Gl.Front);
        resources.Draw(batch);
    }

    /// <summary>
    /// Lamps depend on Lit, and ThickFog on Fogged, but Shadowed stands alone. A lit, shadowed,
    /// textured batch with lamps gives 1 + 2 + 4 + 16 = 23; without Lighting it gives 18. Stencil
    /// marks take Cutout whatever their blend, since with colour writes off only discarded pixels
    /// can shape a mark.
    /// </summary>
    private SurfaceVariant VariantOf(in DrawState state)
    {
        var style = state.Style;
        var isLit = style.Has(DrawTraits.Lit) && !_isPlain && (_without & LookParts.Lighting) == 0;
        var isFogged = Atmosphere.IsFogEnabled && style.Has(DrawTraits.Fogged) && !_isPlain && (_without & LookParts.Fog) == 0;
        return If(isLit, SurfaceVariant.Lit)
            | If(_hasShadows && style.Has(DrawTraits.Shadowed) && (_without & LookParts.ShadowLookups) == 0, SurfaceVariant.Shadowed)
            | If(isLit && _scene.HasLamps, SurfaceVariant.Lamps)
            | If(isFogged, SurfaceVariant.Fogged)
            | If(isFogged && Atmosphere.FogMode != FogMode.Linear, SurfaceVariant.ThickFog)
            | If(state.Texture != null, SurfaceVariant.Textured)
            | If(style.Blend == SurfaceBlend.Cutout || style.Stencil is Stencil.Set or Stencil.Erase, SurfaceVariant.Cutout)
            | If(style.IsSeeThrough, SurfaceVariant.SeeThrough)
            | If(style.Blend == SurfaceBlend.Additive, SurfaceVariant.Additive)
            | If(style.Pattern == ShaderPattern.Plain && state.Material?.GetTexture("_EmissiveTex") != null, SurfaceVariant.EmissionMap);

        static SurfaceVariant If(bool condition, SurfaceVariant variant) => condition ? variant : SurfaceVariant.None;
    }
}
