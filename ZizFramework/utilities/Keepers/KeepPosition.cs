/*
 * Start picks the position to keep, and each late update writes it back on the frozen axes, while
 * the others keep their current values and stay free to move.
 */
namespace ZizFramework.Utilities;

/// <summary>Freezes axes of a local or world position at their values on start, in the late update.</summary>
public sealed class KeepPosition : Component
{
    public new Transform Transform = null!;
    public bool IsLocal = true;
    public bool UseCustomPosition;
    public Vector3 CustomPosition;
    public Vector3 CachedPosition;
    public bool FreezeX = true;
    public bool FreezeY = true;
    public bool FreezeZ = true;

    private Vector3 Current => IsLocal ? Transform.LocalPosition : Transform.Position;

    protected override void OnAdded() => FillFromSelf(ref Transform);

    /// <summary>
    /// CustomPosition is read in the space that IsLocal selects. Either way, a CachedPosition set
    /// beforehand is overwritten here.
    /// </summary>
    protected override void Start() => CachedPosition = UseCustomPosition ? CustomPosition : Current;

    protected override void LateUpdate()
    {
        var kept = CachedPosition.OnAxes(FreezeX, FreezeY, FreezeZ, Current);
        if (IsLocal)
            Transform.LocalPosition = kept;
        else
            Transform.Position = kept;
    }
}
