namespace ZizGames.Runner.CrowdSphere;

/// <summary>
/// The ball's soft core once it has grown past its prepared looks: single stick-men alone stand out from the middle like spokes,
/// with the track showing between them, and read as a scattered crowd rather than a ball. The core fills the middle up to where
/// their feet are, as the prepared looks' core does.
/// </summary>
public sealed class CrowdSphereCoreLook : Component
{
    /// <summary>Beyond this many stick-men the ball is made of single ones.</summary>
    public const int PreparedLooks = 4;

    public CrowdSphere_Player Player = null!;

    /// <summary>A sphere of radius 0.5 in the ball's space.</summary>
    public SceneObject Core = null!;

    private int _shown = -1;

    protected override void LateUpdate()
    {
        var count = Player.BodyNr;
        if (count == _shown)
            return;

        _shown = count;
        var layouts = Player.CrowdOrbData;
        Core.IsActive = count > PreparedLooks && count <= layouts.Count;
        if (Core.IsActive)
            Core.Transform.LocalScale = Vector3.One * (2 * layouts[count - 1].BodyPositionData[0].Length() * 1.04f);
    }
}
