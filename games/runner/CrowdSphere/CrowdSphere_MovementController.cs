using ZizGames.Runner.JellyStride;

namespace ZizGames.Runner.CrowdSphere;

/// <summary>Rolls the ball of stick-men as the jelly ball rolls, but its forward torque speeds it the same whatever it weighs.</summary>
public sealed class CrowdSphere_MovementController : JellyStride_MovementController
{
    public override void MoveForward(float speed) => MyRigidbody.AddTorque(new Vector3(speed, 0, 0), ForceMode.Acceleration);
}
