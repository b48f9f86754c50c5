namespace ZizFramework.Presentation;

/// <summary>Told of the collisions that a <see cref="CollisionEnterStayDispatch"/> on it or below it passes on.</summary>
public interface ICollisionDispatchReceiver
{
    void ProcessCollision(Collision collision);
}
