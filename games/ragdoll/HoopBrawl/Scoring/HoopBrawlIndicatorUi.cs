namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>An arrow round the middle of the screen that points the way to a far-off target.</summary>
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

    /// <summary>Pixels from the canvas's middle.</summary>
    public float Distance = 300;

    protected override void Update()
    {
        if (TrackedTransform == null)
        {
            Canvas.Enabled = false;
            return;
        }

        var v = (TrackedTransform.Position - Root.Position).WithY(0);
        if (v.Length() <= NearDistance)
        {
            Canvas.Enabled = false;
            return;
        }

        Canvas.Enabled = true;
        var camera = CameraManager.Instance.CameraTransform;
        var local = camera.InverseTransformDirection(v);
        var u = new Vector2(local.X, local.Y).Normalized * Distance;
        IndicatorImage.Transform.LocalRotation = Quaternion.AngleAxis(MathF.Atan2(u.Y, u.X) * Degrees, Vector3.Forward);
        IndicatorImage.Transform.LocalPosition = new Vector3(u.X, u.Y, 0);
    }
}
