/*
 * Pulls a fresh path from the projectile on each LateUpdate, or on request, and lays the line and
 * its end arrow along it. Disabling the component hides both, and the next refresh that has a
 * projectile shows them again.
 */
using System.Runtime.InteropServices;

namespace ZizFramework.Utilities;

/// <summary>Shows a projectile's path as a line, with an arrow at its end that faces back along it.</summary>
public sealed class ProjectileTrajectoryLineRenderer : Component
{
    public bool AutoUpdateInPlayMode = true;
    public Projectile? Projectile;
    public LineRenderer LineRenderer = null!;
    public Transform EndArrowTransform = null!;

    public void RefreshPath()
    {
        if (Projectile == null)
            return;

        var path = Projectile.GetPath();
        LineRenderer.Positions = CollectionsMarshal.AsSpan(path);
        if (!LineRenderer.Enabled)
            Show(true);
        if (path.Count >= 1)
            EndArrowTransform.Position = path[^1];
        // Last but one minus last points backwards: (0, 0, 4) then (0, 0, 5) gives (0, 0, -1). A
        // single point has no direction, so the rotation stays.
        if (path.Count >= 2)
            EndArrowTransform.Rotation = Quaternion.LookRotation(path[^2] - path[^1]);
    }

    protected override void LateUpdate()
    {
        if (AutoUpdateInPlayMode)
            RefreshPath();
    }

    protected override void WhenDisabled() => Show(false);

    private void Show(bool isShown) => (LineRenderer.Enabled, EndArrowTransform.SceneObject.IsActive) = (isShown, isShown);
}
