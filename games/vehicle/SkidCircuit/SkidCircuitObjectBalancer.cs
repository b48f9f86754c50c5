namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>Keeps its object upright and unturned in the world, whatever its parent does.</summary>
public sealed class SkidCircuitObjectBalancer : Component
{
    protected override void Update() => Transform.EulerAngles = Vector3.Zero;
}
