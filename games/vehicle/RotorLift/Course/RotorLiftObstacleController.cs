namespace ZizGames.Vehicle.RotorLift.Course;

/// <summary>On each obstacle's collider: the helicopter that touches it is lost.</summary>
public sealed class RotorLiftObstacleController : Component, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Tag == RotorLiftGameManager.PlayerTag)
            RotorLiftGameManager.Instance.GameOver();
    }
}
