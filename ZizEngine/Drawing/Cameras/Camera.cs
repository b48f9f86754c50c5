namespace ZizEngine.Drawing;

/// <summary>
/// Looks along its transform's forward axis. Screen points are pixels and viewport points fractions, both from the bottom left,
/// with the distance in front of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private float? _aspect;

    [NotCloned]
    private DrawList? _drawList;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first that draws to the screen. Null in a scene without either.</summary>
    public static Camera Main => Stage.Current.MainCamera!;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The field of view across, in degrees, at the present <see cref="Aspect"/>; writing it sets <see cref="FieldOfView"/>.</summary>
    public float HorizontalFieldOfView
    {
        get => VerticalToHorizontal(FieldOfView, Aspect);
        set => FieldOfView = HorizontalToVertical(value, Aspect);
    }

    public bool IsOrthographic { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of priority, those with a target texture first.</summary>
    public float Priority { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public CameraClear Clear { get; set; }

    public Color BackgroundColor { get; set; } = new(0.35f, 0.65f, 1);

    /// <summary>With none, the camera draws to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The vertical field of view, in degrees, that shows this much across at this width over height.</summary>
    public static float HorizontalToVertical(float horizontalDegrees, float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(horizontalDegrees) / 2) / aspect));

    /// <summary>The horizontal field of view, in degrees, that goes with this vertical one at this width over height.</summary>
    public static float VerticalToHorizontal(float verticalDegrees, float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2) * aspect));

    /// <summary>Width over height; that of the target until another is written.</summary>
    public float Aspect
    {
        get => _aspect ?? PixelSize.X / PixelSize.Y;
        set => _aspect = value;
    }

    public Vector2 PixelSize => TargetTexture == null ? new(Screen.Width, Screen.Height) : new(TargetTexture.Width, TargetTexture.Height);

    /// <summary>The transform's scale has no part in it.</summary>
    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, for row vectors; depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfSizeAt(1);
            var range = FarClip - NearClip;
            return IsOrthographic
                ? new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(FarClip + NearClip) / range, 1)
                : new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (FarClip + NearClip) / range, 1, 0, 0, -2 * FarClip * NearClip / range, 0);
        }
    }

    public Matrix4x4 ViewProjection => WorldToCamera * Projection;

    public Frustum Frustum => new(ViewProjection);

    /// <summary>Half the width and height that are visible at a distance, in world units.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        var height = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179)) / 2);
        return new Vector2(height * Aspect, height);
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(local.Z);
        return new Vector3(half.Y == 0 ? new Vector2(0.5f) : local.AsVector2() / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) => Transform.Position + OffsetTo(point);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector2 point, float distance = 0) => ScreenToWorldPoint(new Vector3(point, distance));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point) =>
        new(ViewportToWorldPoint(new Vector3(point, NearClip)), IsOrthographic ? Transform.Forward : OffsetTo(new Vector3(point, 1)).Normalized);

    public Ray ViewportPointToRay(Vector3 point) => ViewportPointToRay(point.AsVector2());

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    public Ray ScreenPointToRay(Vector3 point) => ScreenPointToRay(point.AsVector2());

    /// <summary>What the camera would draw now. The list is reused by the next call.</summary>
    public DrawList CollectDrawing()
    {
        _drawList ??= new DrawList(this);
        _drawList.Collect();
        return _drawList;
    }

    protected override void WhenEnabled() => Stage.Current.Cameras.Add(this);

    protected override void WhenDisabled() => Stage.Current.Cameras.Remove(this);

    private Vector3 OffsetTo(Vector3 viewportPoint)
    {
        var across = (2 * viewportPoint.AsVector2() - Vector2.One) * HalfSizeAt(viewportPoint.Z);
        return Vector3.Transform(new Vector3(across, viewportPoint.Z), Transform.Rotation);
    }
}
