namespace ZizEngine.Mechanics;

/// <summary>Told when a trigger and another collider begin to overlap.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
