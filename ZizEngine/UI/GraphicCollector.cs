/*
 * Walks the object tree below each root canvas, adds the world labels that have no canvas, and
 * sorts the lot into drawing order. Visit hands alpha, pointer blocking, sort order and masks down
 * from parent to child, and Add stamps each graphic with its place in the walk. One list is reused
 * for each call, which is why a result is overwritten by the next.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.UI;

/// <summary>Lists the graphics that show, from the back to the front. Drawing and hit tests share it, so they always agree.</summary>
public sealed class GraphicCollector
{
    private readonly List<ShownGraphic> _shown = [];

    /// <summary>The result holds until the next call. Things in the world come first, ordered by their distance from the eye.</summary>
    public ReadOnlySpan<ShownGraphic> Collect(Vector3 eye, bool world = true, bool overlay = true)
    {
        _shown.Clear();
        var system = UISystem.Current;
        foreach (var canvas in system.Canvases)
        {
            // Nested canvases are skipped here because Visit reaches them through their root.
            if ((canvas.Mode == CanvasMode.Overlay ? overlay : world) && canvas.IsRoot)
                Visit(canvas.SceneObject, Seed(canvas, canvas.Mode == CanvasMode.Overlay ? 0 : Vector3.Distance(eye, canvas.Transform.Position)));
        }

        foreach (var label in system.WorldLabels)
        {
            // A label under a canvas is left to Visit; adding it here would list it twice.
            if (world && Canvas.RootOf(label) == null)
                Add(label, Seed(null, Vector3.Distance(eye, label.Transform.Position)));
        }

        var shown = CollectionsMarshal.AsSpan(_shown);
        shown.Sort(static (a, b) => Compare(a, b));
        return shown;
    }

    private static ShownGraphic Seed(Canvas? root, float distance) => new() { Root = root, Alpha = 1, BlocksPointer = true, Distance = distance };

    /// <summary>
    /// Later means nearer the front: overlays after the world, then higher sort orders, then
    /// smaller distances.
    /// </summary>
    private static int Compare(in ShownGraphic a, in ShownGraphic b)
    {
        if (a.IsOverlay != b.IsOverlay)
            return a.IsOverlay ? 1 : -1;

        if (a.SortOrder != b.SortOrder)
            return a.SortOrder.CompareTo(b.SortOrder);

        if (a.Distance != b.Distance)
            return b.Distance.CompareTo(a.Distance);

        // The sort is not stable, so Sequence is needed to keep children in front of their
        // parents. Between canvases at equal distance, the id keeps each one's graphics together.
        return ReferenceEquals(a.Root, b.Root) ? a.Sequence.CompareTo(b.Sequence) : (a.Root?.SceneObject.Id ?? 0).CompareTo(b.Root?.SceneObject.Id ?? 0);
    }

    private void Visit(SceneObject owner, ShownGraphic inherited)
    {
        if (!owner.IsActive)
            return;

        if (owner.Get<Canvas>() is { } canvas)
        {
            // A disabled canvas hides everything below it, while a disabled graphic hides only
            // itself.
            if (!canvas.Enabled)
                return;

            inherited.BlocksPointer &= canvas.ReceivesPointer;
            // Zero means no order of its own, so the one from above stays.
            if (canvas.SortOrder != 0)
                inherited.SortOrder = canvas.SortOrder;
        }

        if (owner.Get<CanvasGroup>() is { Enabled: true } group)
        {
            // Nested groups multiply: 0.5 inside 0.5 shows at 0.25.
            inherited.Alpha *= group.Alpha;
            inherited.BlocksPointer &= group.BlocksPointer;
        }

        if (owner.Get<Graphic>() is { Enabled: true } graphic)
            Add(graphic, inherited);

        // Set after the object's own graphic was added, so the mask applies only to what is below
        // it.
        if (owner.Get<UIMask>() is { Enabled: true } mask)
            (inherited.Mask, inherited.OuterMask) = (mask, inherited.Mask);

        for (var i = 0; i < owner.Transform.ChildCount; i++)
            Visit(owner.Transform.GetChild(i).SceneObject, inherited);
    }

    private void Add(Graphic graphic, ShownGraphic inherited) => _shown.Add(inherited with { Graphic = graphic, Sequence = _shown.Count });
}
