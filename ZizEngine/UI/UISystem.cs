/*
 * Holds the lists that UI components enter themselves in, and works on them at two points of the
 * frame: input routes the pointer, and presenting fits canvases, then re-anchors rectangles whose
 * parent changed.
 */
namespace ZizEngine.UI;

/// <summary>Keeps the canvases on the screen and hands the pointer to them.</summary>
internal sealed class UISystem : EngineSystem
{
    public static UISystem Current => Engine.Current.System<UISystem>();

    public List<Canvas> Canvases { get; } = [];

    public List<WorldLabel> WorldLabels { get; } = [];

    public List<DebugWidget> DebugWidgets { get; } = [];

    public List<UIRect> Reparented { get; } = [];

    public PointerRouter Pointer { get; } = new();

    protected internal override void HandleInput()
    {
        DebugWidgets.Clear();
        Pointer.Route();
    }

    protected internal override void Present()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();

        // Following anchors must not reparent anything, since adding to this list during the loop
        // would throw.
        foreach (var rect in Reparented)
        {
            if (rect != null)
                rect.FollowAnchorsBelow();
        }

        Reparented.Clear();
    }
}
