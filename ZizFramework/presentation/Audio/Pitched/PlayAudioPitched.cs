/*
 * Decides for each call whether to pass the id on to the bridge. Counting takes precedence over
 * chance when both are switched on.
 */
namespace ZizFramework.Presentation;

/// <summary>Fires a pitched sound: always, at every so many calls, or by chance.</summary>
public sealed class PlayAudioPitched : Component
{
    public bool PlayOnEnable;
    public string PitchBridgeID = "PitchID";
    public bool UsePlayCount;
    public int EachPlayCount = 1;
    public bool UsePlayPercentage;

    /// <summary>From 0 to 1.</summary>
    public float PlayPercentage = 0.5f;

    private int _currentPlayCount;

    public void Play() => Play(PitchBridgeID);

    public void Play(string id)
    {
        if (UsePlayCount ? CountCall() : !UsePlayPercentage || Random.Value <= PlayPercentage)
            AudioSingleEffectPitchBridge.Play(id);
    }

    protected override void WhenEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    private bool CountCall()
    {
        // With a count of 3 the counter runs 1, 2, 0, so the third and sixth calls play. The lower
        // bound of 1 prevents a division by zero.
        _currentPlayCount = (_currentPlayCount + 1) % Math.Max(EachPlayCount, 1);
        return _currentPlayCount == 0;
    }
}
