namespace ZizGames.Runner.PuffGlider;

/// <summary>
/// Takes a crate that a shot has knocked apart out of the way of the crates still standing: it flies on the wreck layer, which meets
/// only the ground, so that a stack blown sideways cannot shove the stack in the next lane into the balloon.
/// </summary>
public sealed class PuffGliderWreck : Component
{
    public PuffGliderObstacle Obstacle = null!;

    protected override void FixedUpdate()
    {
        if (Obstacle.IsDeadly)
            return;

        SceneObject.Layer = Layers.Named(PuffGliderTemplates.WreckLayer);
        Enabled = false;
    }
}
