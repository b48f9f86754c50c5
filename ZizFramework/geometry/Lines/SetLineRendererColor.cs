namespace ZizFramework.Geometry;

/// <summary>Colours both ends of a line, for wired events to call.</summary>
public sealed class SetLineRendererColor : Component
{
    public Color Color = Color.White;
    public LineRenderer LineRenderer = null!;

    public void SetColor() => SetColor(Color);

    public void SetColor(Color c) => LineRenderer.Color = c;

    protected override void OnAdded() => LineRenderer = this.OrOwn(LineRenderer);
}
