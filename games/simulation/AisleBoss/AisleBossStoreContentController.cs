namespace ZizGames.Simulation.AisleBoss;

/// <summary>The store's door, where customers and fresh workers come in and where leaving ones go; and random points on its floor.</summary>
public sealed class AisleBossStoreContentController : Component, IDrawGizmos
{
    public Transform ExitTransform = null!;

    /// <summary>Rectangles, by position and scale, on whose diagonals random points are drawn.</summary>
    public List<Transform> _transformRectsForRandomPointList = [];

    public Vector3 _lastRandomPoint;

    public static AisleBossStoreContentController Instance => Scene.Single<AisleBossStoreContentController>()!;

    /// <summary>
    /// A point of one rectangle chosen at random, the same random factor in [-0.5, 0.5] of its scale on every axis, brought down to the
    /// walkable ground nearest it at the rectangle's height.
    /// </summary>
    public Vector3 GetRandomNavmeshPoint()
    {
        var rect = _transformRectsForRandomPointList.GetAtRandomIndex();
        var factor = Random.Range(-0.5f, 0.5f);
        var point = rect.Position + factor * rect.WorldScale;
        NavMesh.SamplePosition(new Vector3(point.X, rect.Position.Y, point.Z), out var hit, float.PositiveInfinity);
        return hit.Position;
    }

    public void CacheNewRandomNavmeshPoint() => _lastRandomPoint = GetRandomNavmeshPoint();

    /// <summary>The last cached random point, as a red post 5 units high.</summary>
    public void OnDrawGizmos() => Gizmos.DrawLine(_lastRandomPoint, _lastRandomPoint + Vector3.Up * 5, Color.Red);
}
