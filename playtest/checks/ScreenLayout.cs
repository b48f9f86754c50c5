using ZizKit.Standard;

namespace ZizPlaytest.Checks;

/// <summary>
/// What a person sees wrong on a screen: words that run out of their box or off the screen, words that run under a button, anything
/// drawn over a button, and anything that hides what the game marks as the player, the goal, a target or a hazard. Boxes are in
/// screen pixels; a word's box is where its text is, not its rectangle.
/// </summary>
public static class ScreenLayout
{
    /// <summary>Pixels of slack: outlines and rounding may stick out that far.</summary>
    private const float Slack = 6;

    /// <summary>A graphic fainter than this does not count as seen.</summary>
    private const float Faint = 0.05f;

    /// <summary>A graphic over the whole screen at least this opaque is a veil: what lies under it no longer counts.</summary>
    private const float Veil = 0.3f;

    /// <summary>Of a marked thing's box on the screen, at most this share may lie under the screen's own graphics.</summary>
    private const float Hidden = 0.3f;

    /// <summary>What hides a marked thing: any graphic over more than <see cref="Hidden"/> of it, but the joystick under the finger.</summary>
    public static List<string> Covered(string moment) => [.. Hiding().Select(each => $"{moment}: {each}")];

    /// <summary>What hides which marked thing now, as "a graphic's path hides the kind and name of the thing".</summary>
    public static List<string> Hiding()
    {
        var faults = new List<string>();
        var camera = Camera.Main;
        if (camera == null)
            return faults;

        // A veiled screen, or a game standing still, is a moment of its own (a choice, a lesson) and not play.
        var seen = Seen(out var isVeiled);
        if (isVeiled || Time.Scale <= 0 || !GameplayManager.Instance.IsInGameplay)
            return faults;

        var inTheWorld = SeenInTheWorld(camera);
        var marks = Scene.FindAll<Marked>().ToList();
        var players = marks.Where(each => each.Is == Marked.Kind.Player && each.IsActiveAndEnabled && each.ScreenBox(camera) != null).ToList();
        foreach (var marked in marks)
        {
            if (!marked.IsActiveAndEnabled || marked.ScreenBox(camera) is not { } box || Area(box) < 1 || IsPassed(marked, players, camera))
                continue;

            foreach (var item in seen)
            {
                if (Area(item.Box) > 0.8f * ScreenArea || IsUnderTheFinger(item.Graphic))
                    continue;

                if (Overlap(item.Box, box) > Hidden * Area(box))
                    faults.Add($"{Path(item.Graphic)} hides the {marked.Is.ToString().ToLowerInvariant()} {marked.SceneObject.Name}");
            }

            var drawn = Drawn(marked);
            foreach (var item in inTheWorld)
            {
                if (item.Follows != null && item.Follows != marked && marked.Is is not (Marked.Kind.Player or Marked.Kind.Goal))
                    continue;

                if (Area(item.Box) > 0.8f * ScreenArea || Overlap(item.Box, box) <= Hidden * Area(box))
                    continue;

                if (drawn is not { } bounds || HiddenShare(item, bounds, box, camera) <= Hidden)
                    continue;

                {
                    var own = item.Follows == marked ? ", the thing it follows" : "";
                    faults.Add($"{Path(item.Graphic)} in the world hides the {marked.Is.ToString().ToLowerInvariant()} {marked.SceneObject.Name}{own}");
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// The labels and images that stand in the world and show to the main camera now, with their boxes on the screen, how near the
    /// eye they come, and the marked thing they follow, if they hang below one. What lies behind a marked thing is hidden by it.
    /// </summary>
    private static List<WorldItem> SeenInTheWorld(Camera camera)
    {
        var items = new List<WorldItem>();
        foreach (var shown in new GraphicCollector().Collect(camera.Transform.Position, overlay: false))
        {
            if (shown.Alpha * shown.Graphic.Color.A < Faint || shown.Graphic is Label { Text.Length: 0 })
                continue;

            var root = shown.Root;
            if (root != null && root.Mode == CanvasMode.Camera ? (root.Camera != null ? root.Camera : Camera.Main) != camera
                : !camera.CullingMask.Contains((root != null ? root : (Component)shown.Graphic).SceneObject.Layer))
                continue;

            var graphic = shown.Graphic;
            var local = graphic is Label label ? LocalTextBox(label) : graphic.UIRect.Rect;
            var transform = graphic.Transform;
            var (origin, right, up) = (transform.TransformPoint(Vector3.Zero), transform.TransformVector(Vector3.UnitX), transform.TransformVector(Vector3.UnitY));
            if (graphic is WorldLabel { FacesCamera: true })
                (right, up) = (camera.Transform.Right * right.Length(), camera.Transform.Up * up.Length());

            var (min, max, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
            foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)])
            {
                var screen = camera.WorldToScreenPoint(origin + right * corner.X + up * corner.Y);
                behind |= screen.Z <= 0;
                (min, max) = (Vector2.Min(min, screen.XY), Vector2.Max(max, screen.XY));
            }

            var (low, high) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, ZizEngine.Controls.Screen.Size));
            if (behind || high.X <= low.X || high.Y <= low.Y)
                continue;

            items.Add(new(graphic, Rect.FromMinMax(low, high), shown.DrawsOnTop, Followed(graphic), local, origin, right, up));
        }

        return items;

        static Marked? Followed(Graphic graphic)
        {
            for (var at = graphic.Transform.Parent; at != null; at = at.Parent)
            {
                var marked = at.Get<Marked>();
                if (marked != null)
                    return marked;
            }

            return null;
        }
    }

    /// <summary>The box in the world of what a marked thing draws now; none when it draws nothing.</summary>
    private static Bounds? Drawn(Marked marked)
    {
        Bounds? all = null;
        foreach (var renderer in marked.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.IsActiveAndEnabled)
                all = all is { } some ? some.Including(renderer.Bounds) : renderer.Bounds;
        }

        return all;
    }

    /// <summary>
    /// Of the points of a marked thing's box on the screen through which the thing is seen, the share at which a graphic in the world
    /// stands before it. Paint on a tile lies on the thing, and a ring on the floor behind it: neither hides it, nor does a label
    /// that merely shares the thing's box on the screen without lying over the thing itself.
    /// </summary>
    private static float HiddenShare(WorldItem item, Bounds bounds, Rect box, Camera camera)
    {
        const int Across = 6;
        var give = 0.05f * MathF.Max(bounds.Extents.X, MathF.Max(bounds.Extents.Y, bounds.Extents.Z)) + 0.02f;
        var (sees, hidden) = (0, 0);
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Across; j++)
            {
                var ray = camera.ScreenPointToRay(new Vector2(box.X + (i + 0.5f) / Across * box.Width, box.Y + (j + 0.5f) / Across * box.Height));
                if (Entering(bounds, ray) is not { } enter)
                    continue;

                sees++;
                if (item.Meets(ray) is { } meets && (item.OnTop || meets < enter - give))
                    hidden++;
            }
        }

        return sees == 0 ? 0 : (float)hidden / sees;
    }

    /// <summary>How far along a ray it enters a box; none when it misses it.</summary>
    private static float? Entering(Bounds bounds, Ray ray)
    {
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, way, low, high) = (ray.Origin[axis], ray.Direction[axis], bounds.Center[axis] - bounds.Extents[axis], bounds.Center[axis] + bounds.Extents[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (from < low || from > high)
                    return null;

                continue;
            }

            var (a, b) = ((low - from) / way, (high - from) / way);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return null;
        }

        return near;
    }

    public static List<string> Faults(string screen)
    {
        var seen = Seen();
        var faults = new List<string>();
        foreach (var item in seen)
        {
            if (item.Graphic is not Label { Text.Length: > 0 } label)
                continue;

            var own = BoxOf(label.UIRect, label.UIRect.Rect);
            if (item.Box.Width > own.Width + 2 * Slack && (item.Box.X < own.X - Slack || item.Box.Max.X > own.Max.X + Slack))
                faults.Add($"{screen}: \"{label.Text}\" ({Path(label)}) is {item.Box.Width:0} px wide in a box of {own.Width:0}");
            if (item.Box.X < -Slack || item.Box.Max.X > ZizEngine.Controls.Screen.Width + Slack || item.Box.Y < -Slack || item.Box.Max.Y > ZizEngine.Controls.Screen.Height + Slack)
                faults.Add($"{screen}: \"{label.Text}\" ({Path(label)}) runs off the screen");
        }

        foreach (var button in seen)
        {
            if (!IsButton(button))
                continue;

            foreach (var other in seen)
            {
                if (other.Graphic.SceneObject == button.Graphic.SceneObject || Related(button.Graphic.SceneObject, other.Graphic.SceneObject))
                    continue;

                var overlap = Overlap(button.Box, other.Box);
                if (overlap <= 0)
                    continue;

                if (other.Graphic is Label { Text.Length: > 0 } words && overlap > Slack * Slack)
                    faults.Add($"{screen}: \"{words.Text}\" ({Path(words)}) runs {(other.Order < button.Order ? "under" : "over")} {button.Graphic.SceneObject.Name}");
                else if (other.Order > button.Order && overlap > 0.1f * MathF.Min(Area(button.Box), Area(other.Box)))
                    faults.Add($"{screen}: {Path(other.Graphic)} covers {button.Graphic.SceneObject.Name}");
            }
        }

        return faults;
    }

    /// <summary>
    /// What still shows on the screen under a won or lost panel that belongs neither to the panel nor to the counters that stay up
    /// with it: a card, a hint or a control of the level, left up when it was decided.
    /// </summary>
    public static List<string> LeftUnderPanel()
    {
        var panels = Scene.FindAll<Transform>().Where(static each => each.SceneObject.Name is "Won" or "Lost" or "Counters" or "Floating Words"
            && each.Parent != null && each.Parent.SceneObject.Name == "Overlay").ToList();
        var left = new List<string>();
        foreach (var shown in new GraphicCollector().Collect(Vector3.Zero, world: false))
        {
            if (shown.Alpha * shown.Graphic.Color.A < Faint || shown.Graphic is Label { Text.Length: 0 })
                continue;

            var box = shown.Graphic is Label label ? TextBox(label) : BoxOf(shown.Graphic.UIRect, shown.Graphic.UIRect.Rect);
            if (Area(box) > 0 && !panels.Any(panel => shown.Graphic.Transform.IsChildOf(panel)))
                left.Add(FullPath(shown.Graphic));
        }

        return [.. left.Distinct()];

        static string FullPath(Component component)
        {
            var names = new List<string>();
            for (var at = component.Transform; at != null; at = at.Parent)
                names.Insert(0, at.SceneObject.Name);
            return string.Join('/', names);
        }
    }

    private static List<Item> Seen() => Seen(out _);

    private static List<Item> Seen(out bool isVeiled)
    {
        isVeiled = false;
        var items = new List<Item>();
        var order = 0;
        foreach (var shown in new GraphicCollector().Collect(Vector3.Zero, world: false))
        {
            order++;
            if (shown.Alpha * shown.Graphic.Color.A < Faint)
                continue;

            var box = shown.Graphic is Label label ? TextBox(label) : BoxOf(shown.Graphic.UIRect, shown.Graphic.UIRect.Rect);
            if (Area(box) <= 0)
                continue;

            // A veil over the whole screen hides what lies under it, as a panel does the screen behind it.
            if (Area(box) > 0.8f * ScreenArea && shown.Alpha * shown.Graphic.Color.A >= Veil)
            {
                items.Clear();
                isVeiled = true;
            }

            items.Add(new(shown.Graphic, box, order));
        }

        return items;
    }

    /// <summary>A button that a person can aim at now; a cover that takes taps anywhere is none, nor one behind a panel.</summary>
    private static bool IsButton(Item item) =>
        item.Graphic.SceneObject.Get<Control>() is var control && control != null && control.IsReachable && Area(item.Box) < 0.4f * ScreenArea;

    private static float ScreenArea => ZizEngine.Controls.Screen.Width * ZizEngine.Controls.Screen.Height;

    /// <summary>
    /// A danger or a target whose middle has fallen behind the player's back, seen from a camera that looks along the ground as it
    /// chases, has been left behind: what goes under the HUD on its way out of the view, as a crate does under a bottom bar once the
    /// runner is over it, is no longer anything to watch. A camera that looks down more steeply than it looks ahead sees no behind.
    /// </summary>
    private static bool IsPassed(Marked marked, List<Marked> players, Camera camera)
    {
        var ahead = camera.Transform.Forward with { Y = 0 };
        if (marked.Is == Marked.Kind.Player || players.Count == 0 || ahead.Length() < MathF.Sqrt(0.5f) || Along(marked, ahead) is not { } own)
            return false;

        return players.All(player => Along(player, ahead) is { } theirs && own.Middle < theirs.Near);
    }

    /// <summary>The nearest point and the middle of the marked thing's renderers along a way on the ground; none when nothing is drawn.</summary>
    private static (float Near, float Middle)? Along(Marked marked, Vector3 way)
    {
        way = way.Normalized;
        Bounds? all = null;
        foreach (var renderer in marked.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.IsActiveAndEnabled)
                all = all is { } some ? some.Including(renderer.Bounds) : renderer.Bounds;
        }

        if (all is not { } bounds)
            return null;

        var extent = MathF.Abs(bounds.Extents.X * way.X) + MathF.Abs(bounds.Extents.Z * way.Z);
        var middle = Vector3.Dot(bounds.Center, way);
        return (middle - extent, middle);
    }

    private static bool IsUnderTheFinger(Graphic graphic)
    {
        for (var at = graphic.Transform; at != null; at = at.Parent)
        {
            if (at.SceneObject.Name == StandardScene.JoystickName)
                return true;
        }

        return false;
    }

    private static bool Related(SceneObject a, SceneObject b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    private static Rect TextBox(Label label) => BoxOf(label.UIRect, LocalTextBox(label));

    /// <summary>Where a label's text is, in its own units.</summary>
    private static Rect LocalTextBox(Label label) => new(label.TextOrigin - label.Alignment.Share * label.TextSize, label.TextSize);

    /// <summary>The screen box of a rectangle in the element's own units: an overlay's world is the screen.</summary>
    private static Rect BoxOf(UIRect element, Rect local)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)])
        {
            var world = element.Transform.TransformPoint(new Vector3(corner, 0));
            (min, max) = (Vector2.Min(min, world.XY), Vector2.Max(max, world.XY));
        }

        return Rect.FromMinMax(min, max);
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y));

    private static float Area(Rect box) => box.Width * box.Height;

    private static string Path(Component component)
    {
        var names = new List<string>();
        for (var at = component.Transform; at != null && names.Count < 3; at = at.Parent)
            names.Insert(0, at.SceneObject.Name);
        return string.Join('/', names);
    }

    private readonly record struct Item(Graphic Graphic, Rect Box, int Order);

    /// <summary>A graphic in the world: its box on the screen, its nearest depth, whether it shows through all, what it follows.</summary>
    private readonly record struct WorldItem(Graphic Graphic, Rect Box, bool OnTop, Marked? Follows, Rect Local, Vector3 Origin, Vector3 Right, Vector3 Up)
    {
        /// <summary>How far along a ray it meets the graphic's own rectangle; none when it passes it by.</summary>
        public float? Meets(Ray ray)
        {
            var normal = Vector3.Cross(Right, Up);
            var across = Vector3.Dot(ray.Direction, normal);
            if (MathF.Abs(across) < 1e-6f * normal.Length())
                return null;

            var distance = Vector3.Dot(Origin - ray.Origin, normal) / across;
            var on = ray.PointAt(distance) - Origin;
            var local = new Vector2(Vector3.Dot(on, Right) / Right.LengthSquared(), Vector3.Dot(on, Up) / Up.LengthSquared());
            return distance > 0 && local.X >= Local.X && local.X <= Local.Max.X && local.Y >= Local.Y && local.Y <= Local.Max.Y ? distance : null;
        }
    }
}
