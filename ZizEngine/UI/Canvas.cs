namespace ZizEngine.UI;

/// <summary>
/// Shows the graphics at and below its object. Disabling it hides them and stops their hits while the objects stay active.
/// A nested canvas follows the mode and camera of the outermost one.
/// </summary>
public sealed class Canvas : UIComponent
{
    public CanvasMode Mode { get; set; }

    /// <summary>The camera to fill or to cast the pointer through; none means the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>From the camera, in <see cref="CanvasMode.Camera"/>.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>Higher orders are drawn later and hit first. A nested canvas of order 0 keeps its place in its parent.</summary>
    public int SortOrder { get; set; }

    /// <summary>Off, the canvas still shows but the pointer passes through it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>Whether a canvas that is not an overlay shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; }

    public bool IsRoot => ReferenceEquals(RootOf(this), this);

    private Camera? Eye => Camera != null ? Camera : Camera.Main;

    /// <summary>The outermost canvas at or above a component, active or not.</summary>
    public static Canvas? RootOf(Component component)
    {
        Canvas? root = null;
        for (var at = component.Transform; at != null; at = at.Parent)
            root = at.Get<Canvas>() ?? root;

        return root;
    }

    /// <summary>The screen pixel at which a world position on this canvas shows.</summary>
    public Vector2 ToScreen(Vector3 position)
    {
        var root = RootOf(this)!;
        if (root.Mode != CanvasMode.Overlay && root.Eye is { } eye)
            position = eye.WorldToScreenPoint(position);

        return new Vector2(position.X, position.Y);
    }

    internal bool TryGetRay(Vector2 screenPoint, out Ray ray)
    {
        const float InFrontOfEverything = -10_000;
        ray = new Ray(new Vector3(screenPoint, InFrontOfEverything), Vector3.Forward);
        if (Mode == CanvasMode.Overlay)
            return true;

        if (Eye is not { } eye)
            return false;

        ray = eye.ScreenPointToRay(screenPoint);
        return true;
    }

    internal void FitScreen()
    {
        if (Mode == CanvasMode.World || !IsRoot)
            return;

        UIRect.Size = Screen.Size;
        if (Mode == CanvasMode.Overlay)
            MoveTo(new Vector3(Screen.Size / 2, 0), Quaternion.Identity, 1);
        else if (Eye is { } eye)
            FitView(eye);
    }

    protected override void OnAdded()
    {
        if (Get<UIRect>() == null && Mode != CanvasMode.World)
            UIRect.Stretch();

        base.OnAdded();

        // A template's canvas may yet turn out to be a nested one.
        if (!SceneObject.IsTemplate)
            FitScreen();
    }

    protected override void WhenCreated() => FitScreen();

    protected override void WhenEnabled() => UISystem.Current.Canvases.Add(this);

    protected override void WhenDisabled() => UISystem.Current.Canvases.Remove(this);

    private void FitView(Camera eye)
    {
        var middle = eye.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, PlaneDistance));
        var top = eye.ViewportToWorldPoint(new Vector3(0.5f, 1, PlaneDistance));
        MoveTo(middle, eye.Transform.Rotation, 2 * Vector3.Distance(middle, top) / Screen.Height);
    }

    private void MoveTo(Vector3 position, Quaternion rotation, float scale)
    {
        if (Transform.Position.Equals(position) && Transform.Rotation.Equals(rotation) && Transform.LocalScale.X == scale)
            return;

        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector3(scale);
    }
}
