namespace ZizFramework.Presentation;

/// <summary>Told of the colliders that enter a <see cref="TriggerEnterDispatch"/> on it or below it.</summary>
public interface ITriggerEnterDispatchReceiver
{
    void ProcessTriggerEnter(Collider collider);
}
