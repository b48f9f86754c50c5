namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// An arrow round the player that points the way to a far-off target. The ring is centred where <see cref="Root"/> shows on the screen,
/// so that an arrow pointing back towards the camera lies beyond the player rather than on them when the player rides low on the screen.
/// </summary>
public sealed class HoopBrawlIndicatorUi : Component
{
    /// <summary>Radians to degrees.</summary>
    private const float Degrees = 57.29578f;

    /// <summary>Closer than this, in units across the ground, the arrow hides.</summary>
    private const float NearDistance = 10;

    public Transform? TrackedTransform;

    /// <summary>The direction is measured from here.</summary>
    public Transform Root = null!;

    public Canvas Canvas = null!;
    public UIRect IndicatorImage = null!;

    /// <summary>Pixels from where <see cref="Root"/> shows, or from the canvas's middle while it is behind the camera.</summary>
    public float Distance = 300;

    /// <summary>
    /// Hide the arrow only while the target is on screen, however near it is, rather than while it is near: for a thing the player
    /// has to find, such as a ball rolled to a wall out of view, and for a target that the camera keeps in view but now and then.
    /// </summary>
    public bool HideWhileInView;

    /// <summary>How far inside the screen's edges, as a share of the screen, a target counts as in view.</summary>
    private const float ViewMargin = 0.06f;

    protected override void Update()
    {
        if (TrackedTransform == null)
        {
            Canvas.Enabled = false;
            return;
        }

        var v = (TrackedTransform.Position - Root.Position).WithY(0);
        if (HideWhileInView ? IsInView(TrackedTransform.Position) : v.Length() <= NearDistance)
        {
            Canvas.Enabled = false;
            return;
        }

        Canvas.Enabled = true;
        var camera = CameraManager.Instance.CameraTransform;
        var local = camera.InverseTransformDirection(v);
        var u = new Vector2(local.X, local.Y).Normalized * Distance;
        IndicatorImage.Transform.LocalRotation = Quaternion.AngleAxis(MathF.Atan2(u.Y, u.X) * Degrees, Vector3.Forward);
        IndicatorImage.Transform.LocalPosition = RootOnCanvas() + new Vector3(u.X, u.Y, 0);
    }

    /// <summary>Where the root shows, in the arrow's parent's space, for an overlay canvas whose world space is the screen's pixels.</summary>
    private Vector3 RootOnCanvas()
    {
        var eye = Camera.Main;
        var parent = IndicatorImage.Transform.Parent;
        if (eye == null || parent == null)
            return Vector3.Zero;

        var screen = eye.WorldToScreenPoint(Root.Position);
        if (screen.Z <= 0)
            return Vector3.Zero;

        var local = parent.InverseTransformPoint(new Vector3(screen.X, screen.Y, 0));
        return new Vector3(local.X, local.Y, 0);
    }

    /// <summary>Whether the main camera shows the point, inside the screen's edges by <see cref="ViewMargin"/>.</summary>
    public static bool IsInView(Vector3 point)
    {
        var camera = Camera.Main;
        if (camera == null)
            return false;

        var p = camera.WorldToViewportPoint(point);
        return p.Z > 0 && p.X >= ViewMargin && p.X <= 1 - ViewMargin && p.Y >= ViewMargin && p.Y <= 1 - ViewMargin;
    }
}
