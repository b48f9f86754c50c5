namespace ZizFramework.Utilities;

/// <summary>Freezes axes of a world position at their values when it was last enabled.</summary>
public sealed class KeepPositionAxis : Component
{
    public Transform TargetTransform = null!;
    public bool KeepX = true;
    public bool KeepY = true;
    public bool KeepZ = true;

    private Vector3 _cachedPosition;

    protected override void OnAdded() => FillFromSelf(ref TargetTransform);

    protected override void WhenEnabled() => _cachedPosition = TargetTransform.Position;

    protected override void Update() => TargetTransform.Position = _cachedPosition.OnAxes(KeepX, KeepY, KeepZ, TargetTransform.Position);
}
