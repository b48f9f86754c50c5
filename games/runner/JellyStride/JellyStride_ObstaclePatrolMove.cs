namespace ZizGames.Runner.JellyStride;

/// <summary>Moves an obstacle from point to point of its round, and round again, for ever.</summary>
public class JellyStride_ObstaclePatrolMove : Component
{
    public Transform[] Poligon = [];

    /// <summary>Seconds from one point to the next.</summary>
    public float Speed;

    public Ease Ease;
    public int _currentIndex = -1;

    public void Move()
    {
        if (Poligon.Length == 0)
            return;

        _currentIndex = (_currentIndex + 1) % Poligon.Length;
        Transform.TweenPosition(Poligon[_currentIndex].Position, Speed).Eased(Ease).Then(Move);
    }

    protected override void Start() => Move();
}
