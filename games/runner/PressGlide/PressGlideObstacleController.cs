namespace ZizGames.Runner.PressGlide;

/// <summary>Something left on the board: the iron that runs into it ends the level.</summary>
public sealed class PressGlideObstacleController : Component, ICollisionEnter, ITriggerEnter
{
    public void OnCollisionEnter(Collision collision) => Hit(collision.Collider);

    /// <summary>An obstacle built as a trigger strikes the same way.</summary>
    public void OnTriggerEnter(Collider other) => Hit(other);

    private static void Hit(Collider other)
    {
        if (other.SceneObject.Tag == PressGlideGameManager.PlayerTag)
            if (PressGlideGameManager.Instance != null)
                PressGlideGameManager.Instance.GameLost();
    }
}
