namespace ZizGames.Runner.WordSprint;

/// <summary>Something on the track that acts once when the stack runs into it.</summary>
public abstract class WordSprintObstacleController : Component
{
    public virtual void CollidedWithPlayer()
    {
    }
}
