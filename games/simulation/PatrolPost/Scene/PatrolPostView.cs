namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// Puts the one scene camera where the day looks from: the chase car's driver seat while a chase is on, the overview in the menu and while its
/// object is active, and otherwise the officer's eyes. Pointer rays and pictures thus always come from what the player sees.
/// </summary>
public sealed class PatrolPostView : Component
{
    public PatrolPostMainController Controller = null!;
    public Camera Camera = null!;

    protected override void LateUpdate()
    {
        var level = Controller.Level;
        if (level == null)
            return;

        var chase = Scene.Find<PatrolPostChasePlayerController>();
        var from = chase != null ? chase.FpsCamera.Transform
            : GameplayManager.Instance.IsInMenu || level.OverviewCamera.IsActiveInHierarchy || !level.Player.SceneObject.IsActiveInHierarchy ? level.OverviewCamera.Transform
            : level.Player.Transform.Find("Eye")!;
        Camera.Transform.SetPose(from.Position, from.Rotation);
        Camera.NearClip = from == level.OverviewCamera.Transform ? 0.3f : 0.05f;
    }
}
