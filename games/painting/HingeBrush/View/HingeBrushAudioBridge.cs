/*
 * Turns game events into sound effects. Start subscribes to the main controller, its fever manager
 * and the score manager, so those must exist by then; after that each handler passes its clip data
 * to the AudioManager. Only the score tick keeps state, the time it last played.
 */
namespace ZizGames.Painting.HingeBrush;

/// <summary>The game's sounds: a tap, a pickup, the fever, and a score tick that is never played closer than a timeout.</summary>
public sealed class HingeBrushAudioBridge : Component
{
    public AudioSFXData SFXOnProgress = new();
    public AudioSFXData SFXOnSurfacePointCleared = new();
    public AudioSFXData SFXOnFeverEnter = new();
    public AudioSFXData SFXOnFeverPickupCollected = new();

    /// <summary>Seconds of real time between two score ticks.</summary>
    public float SFXScoreTimeout = 0.1f;

    /// <summary>
    /// Negative infinity makes the first wait endless, so the first score tick always passes the
    /// timeout.
    /// </summary>
    private float _lastScoreSoundTime = float.NegativeInfinity;

    protected override void Start()
    {
        var main = HingeBrushMainController.Instance;
        main.FeverManager.OnFeverPickupCollected.AddListener(OnFeverPickupCollected);
        main.FeverManager.OnIsInFeverChanged.AddListener(OnIsInFeverChanged);
        main.OnTap.AddListener(OnTap);
        ScoreManager.Instance.OnCurrentScoreChanged.AddListener(OnCurrentScoreChanged);
    }

    private void OnTap() => AudioManager.Instance.PlayAudioSFXData(SFXOnProgress);

    private void OnFeverPickupCollected(int count) => AudioManager.Instance.PlayAudioSFXData(SFXOnFeverPickupCollected);

    private void OnIsInFeverChanged(bool isInFever, bool isInternal)
    {
        // The event also reports the end of the fever, which stays silent.
        if (isInFever)
            AudioManager.Instance.PlayAudioSFXData(SFXOnFeverEnter);
    }

    private void OnCurrentScoreChanged(int score)
    {
        // A score reset to 0 makes no sound. A tick inside the timeout is dropped, not queued, and
        // does not restart the wait: with 0.1 seconds, after a tick at 0 one at 0.05 is skipped
        // and one at 0.15 plays.
        if (score < 1 || Time.UnscaledElapsed - _lastScoreSoundTime <= SFXScoreTimeout)
            return;

        _lastScoreSoundTime = Time.UnscaledElapsed;
        AudioManager.Instance.PlayAudioSFXData(SFXOnSurfacePointCleared);
    }
}
