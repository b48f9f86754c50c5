namespace ZizFramework.Presentation;

/// <summary>Passes on the colliders that enter and leave its object's trigger, for rules that live elsewhere.</summary>
public sealed class TriggerEnterExitController : Component, ITriggerEnter, ITriggerExit
{
    public readonly SafeEvent<Collider> OnTriggerEnterEvent = new();

    public readonly SafeEvent<Collider> OnTriggerExitEvent = new();

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent.Invoke(other);
}
