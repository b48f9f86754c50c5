namespace ZizFramework.Interface;

/// <summary>A view that is one canvas. Its objects stay active while it is hidden.</summary>
public abstract class UIViewBase : ViewBase
{
    public Canvas Canvas = null!;

    public override void Show() => Canvas.Enabled = true;

    public override void Hide() => Canvas.Enabled = false;

    protected override void OnAdded() => FillFromChildren(ref Canvas);
}
