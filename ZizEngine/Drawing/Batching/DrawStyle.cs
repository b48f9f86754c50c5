namespace ZizEngine.Drawing;

/// <summary>The switches that a batch is drawn with.</summary>
public readonly record struct DrawStyle(int Queue, ShaderPattern Pattern, SurfaceBlend Blend, DrawTraits Traits, Stencil Stencil = Stencil.None)
{
    public bool IsSeeThrough => Blend is SurfaceBlend.Transparent or SurfaceBlend.Additive;

    public bool Has(DrawTraits trait) => (Traits & trait) != 0;
}
