/*
 * Start subscribes to the navigation events for logging and copies the reported speed into a
 * field; Update turns a press into a destination. Either reference may be left null, which skips
 * the work that depends on it.
 */
namespace ZizFramework.Publishing;

/// <summary>Sends a navigation entity to the ground point under a click and logs its journey, for trying navigation out by hand.</summary>
public sealed class TestNavMeshSurfaceTargeting : Component
{
    public NavMeshEntityController? NavMeshEntityController;
    public NavMeshAgentVelocityView? NavMeshAgentVelocityView;
    public float DebugMoveFactor;
    public float DebugSpeed;

    public void SetMoveFactor(float f) => DebugMoveFactor = f;

    protected override void Start()
    {
        if (NavMeshEntityController != null)
        {
            NavMeshEntityController.OnStartNavigation.Wire(this, static test => Log.Info("OnStartNavigation", test));
            NavMeshEntityController.OnStartNavigationFailed.Wire(this, static test => Log.Warning("OnStartNavigationFailed", test));
            NavMeshEntityController.OnReachDestinationPosition.Wire(this, static test => Log.Info("OnReachDestinationPosition", test));
            NavMeshEntityController.OnReachDestinationRotation.Wire(this, static test => Log.Info("OnReachDestinationRotation", test));
        }

        if (NavMeshAgentVelocityView != null)
            NavMeshAgentVelocityView.OnVelocityMagnitudeChanged.Wire(this, static (test, speed) => test.DebugSpeed = speed);
    }

    protected override void Update()
    {
        var camera = Camera.Main;
        if (NavMeshEntityController == null || camera == null || !Input.WasPressed())
            return;

        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        // A ray almost parallel to the ground has no usable crossing point, and the division below
        // would give a huge or infinite one.
        if (MathF.Abs(ray.Direction.Y) < 1e-6f)
            return;

        // The ground is taken to be the plane Y = 0. From a height of 10 with a direction Y of
        // -0.5 the quotient is -20, so the point lies 20 direction lengths along the ray, where Y
        // is 10 - 10 = 0.
        NavMeshEntityController.SetDestination(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), Quaternion.Identity);
    }
}
