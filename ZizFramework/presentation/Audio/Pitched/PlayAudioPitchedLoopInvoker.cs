/*
 * Runs an endless routine while enabled, drawing a new wait before each sound, so nothing plays at
 * the moment of enabling.
 */
namespace ZizFramework.Presentation;

/// <summary>Fires a pitched sound again and again, after random waits.</summary>
public sealed class PlayAudioPitchedLoopInvoker : Component
{
    public bool StartOnEnable = true;
    public string PitchBridgeID = "";
    public Vector2 TimeDelayRange = new(0.1f, 0.2f);

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            StartRoutine(CRT());
    }

    /// <summary>
    /// Ends the endless loop, so that enabling again does not run a second one beside it.
    /// </summary>
    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeDelayRange.Random());
            AudioSingleEffectPitchBridge.Play(PitchBridgeID);
        }
    }
}
