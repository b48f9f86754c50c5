namespace ZizGames.Runner.CrowdSphere;

/// <summary>Knocks off every stick-man of the ball that runs into it.</summary>
public sealed class CrowdSphere_Obstacle : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Enemy")
            return;

        other.SceneObject.IsActive = false;
        var player = CrowdSphere_Core.LivePlayer();
        if (player != null)
            player.RemoveBody2(other.SceneObject);
    }
}
