/*
 * Answers events of the shake and swipe logic with sounds and particle bursts, and changes nothing
 * in the game itself. The score's start event must come before its progress events, because it
 * resets the count that the ticks compare with.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>The sounds and sparkle of the moments that the rules mark with code events: a shed clod, the swipe, and the score.</summary>
public sealed class RelicExcavateCues : Component
{
    public RelicExcavateSwipeLogicController Swipe = null!;

    public RelicExcavateSubmergeShakeLogicController Shake = null!;

    /// <summary>
    /// Holds the last tenth that ticked, not a percentage: 3 stands for 30%.
    /// </summary>
    private int _shownPercent;

    protected override void Start()
    {
        Shake.OnDirtFall.AddListener(OnDirtFall);
        Swipe.OnProgressCompleted.AddListener(OnSwiped);
        Swipe.OnFinalProgressDisplayStarted.AddListener(OnScoreStarted);
        Swipe.OnFinalProgressChanged.AddListener(OnScore);
        Swipe.OnFinalProgressDisplayCompleted.AddListener(OnScored);
    }

    private static void OnDirtFall() => AudioManager.Instance.PlaySoundEffect(Sounds.Pop, 0.7f);

    private static void OnSwiped() => AudioManager.Instance.PlaySoundEffect(Sounds.Whoosh, 1);

    private void OnScoreStarted()
    {
        // Without this reset the 10 left by a full score would silence the next count-up.
        _shownPercent = 0;
        AudioManager.Instance.PlaySoundEffect(Sounds.Thud, 1);
        var artifact = Swipe.UncoverLogicController.ArtifactInstance;
        if (artifact != null)
            Effects.Sparkles.Burst(artifact.MyTransform.Position);
    }

    /// <summary>A tick for every ten percent counted.</summary>
    private void OnScore(float progress)
    {
        // Rounds down, so 0.37 gives 3. A jump from 0.18 to 0.42 plays one tick, for 4, and not
        // one for each tenth passed.
        var tens = (int)(progress * 10);
        if (tens <= _shownPercent)
            return;

        _shownPercent = tens;
        AudioManager.Instance.PlaySoundEffect(Sounds.Streak(tens), 0.6f);
    }

    private void OnScored()
    {
        var artifact = Swipe.UncoverLogicController.ArtifactInstance;
        if (artifact != null)
            Effects.Confetti.Burst(artifact.MyTransform.Position);
    }
}
