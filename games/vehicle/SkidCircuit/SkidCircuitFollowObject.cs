namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>Stands where its target stands, after the frame's updates; its rotation is its own.</summary>
public sealed class SkidCircuitFollowObject : Component
{
    public Transform? ObjectToFollow;

    protected override void LateUpdate()
    {
        if (ObjectToFollow != null)
            Transform.Position = ObjectToFollow.Position;
    }
}
