namespace ZizKit.Standard;

/// <summary>
/// Marks a thing that the player must be able to see while playing: their own, the goal, a target, or a danger to keep clear of.
/// No HUD pill, hint or title may hide it; playtest checks the screens against these marks. Only what is drawn counts, so a mark on
/// a warning that shows now and then is checked while it shows, and a mark switched off, as on a danger that is past harming, not at all.
/// </summary>
public sealed class Marked : Component
{
    public enum Kind
    {
        Player,
        Goal,
        Target,

        /// <summary>What harms whoever does not keep clear, or the warning that it is about to.</summary>
        Hazard,
    }

    public Kind Is = Kind.Player;

    /// <summary>
    /// The box on the screen, in pixels from its bottom left, of what the thing draws now, cut to the screen; none when nothing of it
    /// is drawn, when it is off the screen or when any of it is behind the camera.
    /// </summary>
    public Rect? ScreenBox(Camera camera)
    {
        var renderers = _renderers.Value;
        renderers.Clear();
        SceneObject.CollectInChildren(renderers);
        var (min, max, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;

            var bounds = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var world = bounds.Center + bounds.Extents * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
                var screen = camera.WorldToScreenPoint(world);
                if (screen.Z <= 0)
                    return null;

                (min, max, any) = (Vector2.Min(min, screen.XY), Vector2.Max(max, screen.XY), true);
            }
        }

        if (!any)
            return null;

        var (low, high) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, new(Screen.Width, Screen.Height)));
        return high.X > low.X && high.Y > low.Y ? Rect.FromMinMax(low, high) : null;
    }

    /// <summary>
    /// The screen boxes of the marked things that show this frame, as <see cref="ScreenBox"/> gives them: worked out once a frame for
    /// all that ask, and not to be kept.
    /// </summary>
    public static IReadOnlyList<Rect> ShownThisFrame()
    {
        var shown = _shown.Value;
        if (shown.Frame == Time.FrameCount)
            return shown.Boxes;

        shown.Frame = Time.FrameCount;
        shown.Boxes.Clear();
        var camera = Camera.Main;
        if (camera == null)
            return shown.Boxes;

        shown.Marks.Clear();
        Scene.FindAll(shown.Marks);
        foreach (var marked in shown.Marks)
        {
            if (marked.IsActiveAndEnabled && marked.ScreenBox(camera) is { } box)
                shown.Boxes.Add(box);
        }

        return shown.Boxes;
    }

    private static readonly SceneLocal<Shown> _shown = new(static () => new());
    private static readonly SceneLocal<List<MeshRenderer>> _renderers = new(static () => []);

    private sealed class Shown
    {
        public int Frame = -1;
        public readonly List<Marked> Marks = [];
        public readonly List<Rect> Boxes = [];
    }
}
