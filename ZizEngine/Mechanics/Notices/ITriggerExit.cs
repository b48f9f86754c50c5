namespace ZizEngine.Mechanics;

/// <summary>Told when a trigger and another collider part; not when either is disabled or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
