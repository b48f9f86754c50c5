/*
 * Connects the refresh and caching of ColorDataAssignGradientBase to a line renderer's
 * ColorGradient, on the renderer OnAdded passes to Fill.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a line the theme's gradient.</summary>
public sealed class ColorDataAssignGradientToLineRenderer : ColorDataAssignGradientBase
{
    public LineRenderer LineRenderer = null!;

    public override void SetGradient(Gradient g) => LineRenderer.ColorGradient = g;

    public override Gradient GetGradient() => LineRenderer.ColorGradient;

    protected override void OnAdded() => this.Fill(ref LineRenderer);
}
