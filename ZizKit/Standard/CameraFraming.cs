namespace ZizKit.Standard;

/// <summary>
/// Frames what a level has built as it is set up: the camera keeps its direction and moves along it until every mesh below the
/// subject fits inside the view with a margin, so that two jars fill the screen as well as nine do. List it after the behaviour
/// that builds the level.
/// </summary>
public sealed class CameraFraming : GameplayBehaviourBase
{
    public Camera Camera = null!;

    /// <summary>Asked at set-up for what to frame; nothing leaves the camera where it is.</summary>
    public Func<SceneObject?> Subject = static () => null;

    /// <summary>A share of the view kept free on every side.</summary>
    public float Margin = 0.12f;

    /// <summary>The smallest box framed, in world units, so that a level of two things does not fill the screen with them.</summary>
    public Vector3 MinimumSize;

    /// <summary>Where the framed centre should show, as a share of the view from its middle, up and right: room for the HUD above.</summary>
    public Vector2 Offset = new(0, -0.06f);

    public override void Setup()
    {
        var subject = Subject();
        if (subject == null || Camera == null)
            return;

        var renderers = subject.GetAllInChildren<MeshRenderer>();
        if (renderers.Count == 0)
            return;

        var bounds = renderers[0].Bounds;
        foreach (var renderer in renderers)
            bounds = bounds.Including(renderer.Bounds);
        Frame(bounds with { Size = Vector3.Max(bounds.Size, MinimumSize) });
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    /// <summary>Moves the camera back along its view until the box's corners are all inside the view's margins.</summary>
    public void Frame(Bounds bounds)
    {
        var view = Camera.Transform;
        var (forward, right, up) = (view.Forward, view.Right, view.Up);
        var tanY = MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2) * (1 - 2 * Margin);
        var tanX = tanY * Camera.Aspect;
        var distance = 0f;
        foreach (var corner in Corners(bounds))
        {
            var local = corner - bounds.Center;
            var depth = Vector3.Dot(local, forward);
            distance = MathF.Max(distance, MathF.Abs(Vector3.Dot(local, right)) / tanX - depth);
            distance = MathF.Max(distance, MathF.Abs(Vector3.Dot(local, up)) / tanY - depth);
        }

        var shift = (right * Offset.X * tanX + up * Offset.Y * tanY) * distance * 2;
        view.Position = bounds.Center - forward * distance - shift;
    }

    private static Vector3[] Corners(Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return
        [
            new(min.X, min.Y, min.Z), new(max.X, min.Y, min.Z), new(min.X, max.Y, min.Z), new(max.X, max.Y, min.Z),
            new(min.X, min.Y, max.Z), new(max.X, min.Y, max.Z), new(min.X, max.Y, max.Z), new(max.X, max.Y, max.Z),
        ];
    }
}
