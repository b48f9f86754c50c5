/*
 * Switches ObjectToActivate on and off in an endless routine, which StartScaling stops by name
 * before starting it again, so that two runs never toggle the object against each other.
 */
namespace ZizFramework.Presentation;

/// <summary>Blinks another object on and off. Stopping leaves that object as it is.</summary>
public sealed class RepeatableEntityActivationTween : Component
{
    public SceneObject ObjectToActivate = null!;
    public float OnTime = 0.5f;
    public float OffTime = 0.5f;
    public bool StartOnEnable;

    public void StartScaling()
    {
        StopScaling();
        StartRoutine(CRT());
    }

    public void StopScaling() => StopRoutine(nameof(CRT));

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            StartScaling();
    }

    private IEnumerator<Wait> CRT()
    {
        // Both waits are built once per run, so a change to OnTime or OffTime takes effect only at
        // the next StartScaling.
        var whileOn = Wait.Seconds(OnTime);
        var whileOff = Wait.Seconds(OffTime);
        while (true)
        {
            ObjectToActivate.IsActive = true;
            yield return whileOn;
            ObjectToActivate.IsActive = false;
            yield return whileOff;
        }
    }
}
