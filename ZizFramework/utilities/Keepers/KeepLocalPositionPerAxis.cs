namespace ZizFramework.Utilities;

/// <summary>Fixes axes of a position at given values. Despite the name, it is the world position.</summary>
public sealed class KeepLocalPositionPerAxis : Component
{
    public new Transform Transform = null!;
    public Vector3 CachedPosition;

    /// <summary>Takes the axes marked for caching from where the object is created.</summary>
    public bool CachePositionInAwake;

    public bool CacheX = true;
    public bool CacheY = true;
    public bool CacheZ = true;
    public bool FixedX = true;
    public bool FixedY = true;
    public bool FixedZ = true;

    protected override void OnAdded() => FillFromSelf(ref Transform);

    protected override void WhenCreated()
    {
        if (!CachePositionInAwake)
            return;

        CachedPosition = Transform.Position.OnAxes(CacheX, CacheY, CacheZ, CachedPosition);
        Impose();
    }

    protected override void Update() => Impose();

    private void Impose() => Transform.Position = CachedPosition.OnAxes(FixedX, FixedY, FixedZ, Transform.Position);
}
