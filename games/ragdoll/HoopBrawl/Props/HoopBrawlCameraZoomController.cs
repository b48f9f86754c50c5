namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Backs the camera off as the tracked thing climbs, so that a character thrown high stays in view.</summary>
public sealed class HoopBrawlCameraZoomController : Component
{
    public Transform? TrackedTransform;

    /// <summary>Heights over which the zoom goes from the first factor to the second.</summary>
    public Vector2 YPositionRange = new(0, 10);

    /// <summary>Times the distance at rest.</summary>
    public Vector2 DistanceFactorRange = new(1, 1.5f);

    private float _distanceCache;

    protected override void WhenCreated() => _distanceCache = Transform.LocalPosition.Z;

    protected override void Update()
    {
        if (TrackedTransform == null)
            return;

        var t = Maths.InverseLerp(YPositionRange.X, YPositionRange.Y, TrackedTransform.Position.Y);
        Transform.LocalPosition = Transform.LocalPosition.WithZ(_distanceCache * Maths.Lerp(DistanceFactorRange.X, DistanceFactorRange.Y, t));
    }
}
