namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// Shows a wall as glass once the crowd is past it: the camera rides high behind the crowd, and a crowd that came down just beyond a
/// wall ran on behind its bricks, out of sight, into the first bars after the landing.
/// </summary>
public sealed class LaunchHordeWallView : Component
{
    /// <summary>How the wall's bricks look once they stand between the camera and the crowd.</summary>
    public Material Passed = null!;

    /// <summary>Units past the wall's face at which the crowd counts as past it.</summary>
    public float Beyond = 0.5f;

    private LaunchHordeCrowdControll? _crowd;
    private bool _isPassed;

    protected override void Update()
    {
        if (_isPassed)
            return;

        if (_crowd == null)
        {
            var level = GetInParents<LaunchHordeLvlData>();
            if (level != null)
                _crowd = level.SceneObject.GetInChildren<LaunchHordeCrowdControll>();
        }

        if (_crowd == null || _crowd.Transform.Position.Z < Transform.Position.Z + Beyond)
            return;

        _isPassed = true;
        foreach (var brick in SceneObject.GetAllInChildren<MeshRenderer>())
            brick.SharedMaterial = Passed;
    }
}
