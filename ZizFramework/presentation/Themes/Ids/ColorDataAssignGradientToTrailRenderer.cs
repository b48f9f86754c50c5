/*
 * Connects the refresh and caching of ColorDataAssignGradientBase to a trail renderer's
 * ColorGradient, on the renderer OnAdded passes to Fill.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a trail the theme's gradient.</summary>
public sealed class ColorDataAssignGradientToTrailRenderer : ColorDataAssignGradientBase
{
    public TrailRenderer TrailRenderer = null!;

    public override void SetGradient(Gradient g) => TrailRenderer.ColorGradient = g;

    public override Gradient GetGradient() => TrailRenderer.ColorGradient;

    protected override void OnAdded() => this.Fill(ref TrailRenderer);
}
