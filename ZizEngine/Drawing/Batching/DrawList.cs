/*
 * Gathers one camera's instances into two batch sets, one for the picture and one for its shadows.
 * Collect lists the candidates and fits the shadow volume, then submits each renderer that is in
 * view or casts a shadow, and the renderer calls back into Add. The private fields carry the
 * current renderer's order, depth, size and visibility to Add, so they must be set before each
 * submission. Gizmo lines go in last, and Finish then puts both sets into drawing order.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>What one camera draws: culled, sorted and batched. Renderers add to it one instance at a time.</summary>
public sealed class DrawList
{
    private readonly List<Candidate> _candidates = [];
    private int _sortingOrder;
    private bool _receivesShadows;
    private bool _isInView;
    private bool _castsShadow;
    /// <summary>
    /// Distance of the bounds' centre from the eye along the camera's forward axis, negative behind
    /// it.
    /// </summary>
    private float _depth;
    /// <summary>
    /// Squared length of the bounds' extents. It is used for ranking, where the square gives the
    /// same order as the length.
    /// </summary>
    private float _size;
    /// <summary>
    /// Result of ShareOfView, compared with a mesh's CoarseBelow. Infinity is never below it, so
    /// the full mesh is kept.
    /// </summary>
    private float _share;

    internal DrawList(Camera camera) => Camera = camera;

    /// <summary>The camera being drawn, for things that turn to face it.</summary>
    public Camera Camera { get; }

    public BatchSet Visible { get; } = new();

    public BatchSet ShadowCasters { get; } = new();

    public ShadowVolume Shadows { get; } = new();

    internal void Collect()
    {
        Visible.Clear();
        ShadowCasters.Clear();
        FindCandidates();
        Vector3 eye = Camera.Transform.Position, forward = Camera.Transform.Forward;
        var halfHeight = Camera.IsOrthographic ? Camera.OrthographicSize : MathF.Tan(Camera.FieldOfView * 0.5f * Maths.DegToRad);
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(_candidates))
        {
            _sortingOrder = candidate.Renderer.SortingOrder;
            _receivesShadows = candidate.Renderer.ReceivesShadows;
            _isInView = candidate.IsInView;
            // IsShadedBy needs the fitted volume, so all candidates are gathered before the first
            // one is submitted.
            _castsShadow = candidate.Renderer.CastsShadows && Shadows.IsShadedBy(candidate.Bounds);
            _depth = Vector3.Dot(candidate.Bounds.Center - eye, forward);
            _size = candidate.Bounds.Extents.LengthSquared();
            _share = ShareOfView(MathF.Sqrt(_size), _depth, halfHeight);
            if (_isInView || _castsShadow)
                Submit(candidate.Renderer);
        }

        (_isInView, _castsShadow, _sortingOrder, _depth, _share) = (true, false, int.MaxValue, 0, float.PositiveInfinity);
        // With the values set above, the lines cast no shadow, keep their full mesh and sort
        // behind lower sorting orders in their queue.
        Gizmos.Overlay.Submit(this);
        Visible.Finish();
        ShadowCasters.Finish();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, int subMesh = 0) => Add(mesh, material, matrix, Color.White, subMesh);

    /// <summary>One instance, its material's colour multiplied by <paramref name="tint"/>. See-through ones are drawn in the order of adding.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, int subMesh = 0) =>
        Add(mesh, subMesh, material, material.Look.Texture, matrix, tint, Stencil.None);

    /// <summary>One instance of a sprite, which takes the place of the material's main texture.</summary>
    public void Add(Sprite sprite, Material material, in Matrix4x4 matrix, Color tint, Stencil stencil = Stencil.None) =>
        Add(sprite.Mesh, 0, material, sprite.Texture, matrix, tint, stencil);

    private void FindCandidates()
    {
        _candidates.Clear();
        var frustum = Camera.Frustum;
        Shadows.Begin(Camera);
        foreach (var renderer in Stage.Current.Renderers)
        {
            if (!Camera.CullingMask.Contains(renderer.SceneObject.Layer))
                continue;

            var bounds = renderer.Bounds;
            // One NaN or infinite component makes the whole sum so, which lets a single test cover
            // all six numbers.
            var isFinite = float.IsFinite(Vector3.Sum(bounds.Center + bounds.Extents));

            // Broken meshes go on to be submitted, which is where they are reported.
            var isInView = !isFinite || frustum.Touches(bounds);
            if (isInView && isFinite && renderer.ReceivesShadows && renderer.SharedMaterial.Shader.IsLit)
                Shadows.Include(bounds);

            // Kept even when out of view, because whether its shadow matters is known only after
            // Fit.
            _candidates.Add(new Candidate(renderer, bounds, isInView));
        }

        Shadows.Fit();
    }

    private void Submit(Renderer renderer)
    {
        try
        {
            renderer.Submit(this);
        }
        catch (Exception exception)
        {
            // A renderer that throws loses only what it had not yet added; the renderers after it
            // still run.
            Log.Fault(exception, renderer);
        }
    }

    /// <summary>
    /// How much of the view's half-height a thing of that radius spans at that depth before the camera; a thing round the eye spans it all.
    /// </summary>
    private float ShareOfView(float radius, float depth, float halfHeight)
    {
        // Distance does not shrink things in an orthographic view, so depth is ignored.
        if (Camera.IsOrthographic)
            return radius / MathF.Max(halfHeight, 1e-6f);

        // Measured to the near side of the sphere. At a 60 degree field of view halfHeight is
        // about 0.577, so radius 1 at depth 11 gives 1 / (10 * 0.577), about 0.17, and a mesh with
        // CoarseBelow 0.2 is drawn coarse.
        var reach = depth - radius;
        return reach <= 0 ? float.PositiveInfinity : radius / (reach * halfHeight);
    }

    private void Add(Mesh mesh, int subMesh, Material material, Texture? texture, in Matrix4x4 matrix, Color tint, Stencil stencil)
    {
        if (mesh == null)
            return;

        // The shadow map is far coarser than the screen, so what a mesh casts is always drawn from its plainer stand-in.
        var coarse = mesh.Coarse != null && subMesh < mesh.Coarse.SubMeshCount ? mesh.Coarse : mesh;
        var seen = _share < mesh.CoarseBelow ? coarse : mesh;
        var isInView = _isInView && IsDrawable(seen, subMesh);
        var castsShadow = _castsShadow && IsDrawable(coarse, subMesh);
        if (!isInView && !castsShadow)
            return;

        ref readonly var look = ref material.Look;
        // Vectors are rows here, so world x is the point's dot product with the matrix's first
        // column. The fourth column is not passed on.
        var columns = Matrix4x4.Transpose(matrix);
        var instance = new Instance
        {
            X = columns.X,
            Y = columns.Y,
            Z = columns.Z,
            Color = stencil is Stencil.Set or Stencil.Erase ? Vector4.One : look.Color * tint.AsVector,
            EmissionAndGloss = look.EmissionAndGloss,
            RimAndGrey = look.RimAndGrey,
            Tiling = look.Tiling,
        };
        var style = look.Style with { Traits = TraitsFor(look.Style.Traits, matrix), Stencil = stencil };
        // Naming the material in the state keeps other materials out of its batch; null lets
        // materials with equal style and texture share one.
        if (isInView)
            AddVisible(new DrawState(seen, subMesh, texture, look.DrawsAlone ? material : null, style), instance);

        if (castsShadow && !style.IsSeeThrough && style.Has(DrawTraits.Lit))
        {
            var caster = new DrawStyle(0, ShaderPattern.Plain, style.Blend, style.Traits & (DrawTraits.Mirrored | DrawTraits.TwoSided));
            // The texture counts only for cutouts, so opaque casters with different textures can
            // still merge.
            ShadowCasters.AddSolid(new DrawState(coarse, subMesh, style.Blend == SurfaceBlend.Cutout ? texture : null, null, caster), instance, _size);
        }
    }

    private static bool IsDrawable(Mesh mesh, int subMesh) => mesh.IsDrawable && mesh.GetTriangles(subMesh).Length >= 3;

    private void AddVisible(in DrawState state, in Instance instance)
    {
        // These depend on what was drawn before them, so they keep sorting order and depth instead
        // of being grouped freely by state.
        if (state.Style.IsSeeThrough || state.Style.Has(DrawTraits.OnTop) || state.Style.Stencil != Stencil.None)
            Visible.AddSorted(state, instance, _sortingOrder, _depth);
        else
            Visible.AddSolid(state, instance, _size);
    }

    private DrawTraits TraitsFor(DrawTraits traits, in Matrix4x4 matrix)
    {
        if (!_receivesShadows)
            traits &= ~DrawTraits.Shadowed;

        // An unlit two-sided thing skips the Mirrored flag, so its mirrored and plain copies stay
        // in one batch.
        var windingMatters = (traits & DrawTraits.TwoSided) == 0 || (traits & DrawTraits.Lit) != 0;
        // The sign of the determinant. A scale of (-1, 1, 1) gives X cross Y = (0, 0, -1), whose
        // dot product with Z = (0, 0, 1) is -1, so it is mirrored.
        var isMirrored = Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
        return windingMatters && isMirrored ? traits | DrawTraits.Mirrored : traits;
    }

    private readonly record struct Candidate(Renderer Renderer, Bounds Bounds, bool IsInView);
}
