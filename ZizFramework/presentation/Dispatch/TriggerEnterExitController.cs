namespace ZizFramework.Presentation;

/// <summary>Reports every entry into and exit from its trigger, unfiltered.</summary>
public sealed class TriggerEnterExitController : Component, ITriggerEnter, ITriggerExit
{
    public readonly SafeEvent<Collider> OnVolumeEnterEvent = new();
    public readonly SafeEvent<Collider> OnVolumeExitEvent = new();

    public void OnTriggerEnter(Collider other) => OnVolumeEnterEvent.Invoke(other);

    public void OnTriggerExit(Collider other) => OnVolumeExitEvent.Invoke(other);
}
