namespace ZizKit.Standard;

/// <summary>
/// Hides what it shows while it is closer than <see cref="Near"/> in front of the main camera, and shows it again beyond: for a
/// passer-by that rushes past the player towards the lens and would otherwise fill the screen.
/// </summary>
public sealed class HiddenNearCamera : Component
{
    /// <summary>Units in front of the camera, along its view, under which the object hides.</summary>
    public float Near = 3;

    /// <summary>The point that is measured, such as a figure's hips, which go on moving when its root stays; its own when left empty.</summary>
    public Transform? Anchor;

    /// <summary>
    /// Where set, the object hides while it stands nearer the camera than this one by more than <see cref="Near"/>, as a marker would
    /// that came between the lens and the player the camera follows.
    /// </summary>
    public Transform? InFrontOf;

    private readonly List<Renderer> _shown = [];
    private readonly List<Renderer> _hidden = [];

    public bool IsHidden => _hidden.Count > 0;

    protected override void Start() => SceneObject.CollectInChildren(_shown, includeInactive: true);

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null)
            return;

        var at = (Anchor == null ? Transform : Anchor).Position;
        var view = camera.Transform;
        var depth = Vector3.Dot(at - view.Position, view.Forward);
        var limit = InFrontOf == null ? Near : Vector3.Dot(InFrontOf.Position - view.Position, view.Forward) - Near;
        if ((depth < limit) == IsHidden)
            return;

        if (IsHidden)
        {
            foreach (var renderer in _hidden)
                renderer.Enabled = true;
            _hidden.Clear();
            return;
        }

        foreach (var renderer in _shown)
        {
            if (renderer.Enabled)
            {
                renderer.Enabled = false;
                _hidden.Add(renderer);
            }
        }
    }
}
