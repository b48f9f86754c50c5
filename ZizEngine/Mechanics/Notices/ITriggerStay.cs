namespace ZizEngine.Mechanics;

/// <summary>Told when a trigger and another collider go on overlapping, in each step after the first.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
