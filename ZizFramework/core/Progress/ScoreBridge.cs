/*
 * Listens to the gameplay manager's events and adjusts the one score manager in the scene to
 * match. A set-up that follows neither a win nor a request to keep the score starts again from
 * zero; a loss or a win brings the shown score level with the real one. Between those events, each
 * call of AddDelayedValueToScore moves the shown score one step closer.
 */
namespace ZizFramework.Core;

/// <summary>Ties the score to the level cycle: clears it for a fresh start, and pays the bonuses of a win.</summary>
public sealed class ScoreBridge : Component
{
    /// <summary>The step by which the shown score counts up, before the level's factor.</summary>
    public int ScoreDelayedValue = 1;

    public bool CanGiveScoreOnWin = true;
    public int ScoreOnLevelCompleteTotal;
    public int ScoreOnLevelCompletePerLife = 100;
    public int ScoreFactorDefault = 1;
    public int ScoreFactorOnBonusLevel = 5;

    public static ScoreBridge Instance => Scene.Single<ScoreBridge>()!;

    public int CurrentLevelScoreFactor => LevelManager.Instance.IsBonusLevel ? ScoreFactorOnBonusLevel : ScoreFactorDefault;

    private static ScoreManager Score => ScoreManager.Instance;

    /// <summary>
    /// Zero in a game without lives, so the bonus per life then adds nothing.
    /// </summary>
    private static int LivesLeft => LivesController.Instance != null ? LivesController.Instance.CurrentLives : 0;

    /// <summary>
    /// The last step may overshoot, because SetDisplayScore caps it: at 98 of 100 with a step of 1
    /// × 5, 103 becomes 100.
    /// </summary>
    public void AddDelayedValueToScore()
    {
        if (Score.DisplayScore < Score.CurrentScore)
            Score.SetDisplayScore(Score.DisplayScore + ScoreDelayedValue * CurrentLevelScoreFactor);
    }

    protected override void Start()
    {
        var gameplay = GameplayManager.Instance;
        gameplay.OnSetupGameplayDone.AddListener(OnSetupGameplayDone);
        gameplay.OnGameOver.AddListener(OnGameOver);
        gameplay.OnGameWon.AddListener(OnGameWon);
    }

    private void OnSetupGameplayDone(bool didWin, bool keepScore)
    {
        if (didWin || keepScore)
            return;

        // The real score goes first, since the shown one is copied from it.
        Score.SetCurrentScore(0);
        Score.SetDiplayScoreToCurrentScore();
    }

    private void OnGameOver(int levelIndex) => Score.SetDiplayScoreToCurrentScore();

    private void OnGameWon(int levelIndex)
    {
        // With a total of 0, 100 per life and 3 lives left, this adds 300; CurrentLevelScoreFactor
        // plays no part.
        if (CanGiveScoreOnWin)
            Score.AddToCurrentScore(ScoreOnLevelCompleteTotal + ScoreOnLevelCompletePerLife * LivesLeft);

        Score.SetDiplayScoreToCurrentScore();
    }
}
