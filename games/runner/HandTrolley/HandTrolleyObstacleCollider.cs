namespace ZizGames.Runner.HandTrolley;

/// <summary>Makes the hanging player let go of the rails whenever it bumps into this.</summary>
public sealed class HandTrolleyObstacleCollider : Component, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision)
    {
        var player = HandTrolleyLanding.PlayerOf(collision.Collider);
        if (player != null)
            player.FallDown();
    }
}
