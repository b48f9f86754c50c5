namespace ZizGames.Simulation.CritterCare;

/// <summary>Takes another thing's pose each physics step.</summary>
public sealed class CritterCare_FollowObject : Component
{
    public Transform ObjectToFollow = null!;

    protected override void FixedUpdate()
    {
        Transform.Position = ObjectToFollow.Position;
        Transform.Rotation = ObjectToFollow.Rotation;
    }
}
