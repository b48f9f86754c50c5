/*
 * Shows what the score manager's events bring: the displayed score, the best score, a new record,
 * and points earned at a position. A new displayed score can also pulse its label through a
 * routine, and earned points become a floating text aimed at the score. The win event adds the
 * praise if no life was lost and no tutorial is being played. Without a score manager the view
 * disables itself and listens to nothing, the win event included.
 */
namespace ZizFramework.Interface;

/// <summary>Shows the score and the best score, what was just earned, and a word of praise for a flawless win.</summary>
public sealed class ScoreView : Component
{
    public Label? HighScoreMenuText;
    public RichLabel? HighScoreMenuText_RichText;
    public Label? HighScoreGameOver;
    public RichLabel? HighScoreGameOver_RichText;
    public Label? CurrentScoreGameplay;
    public RichLabel? CurrentScoreGameplay_RichText;
    public bool UseGameplayScoreScalingOnChange;
    /// <summary>
    /// Needed only with UseGameplayScoreScalingOnChange.
    /// </summary>
    public Transform CurrentScoreGameplayTransform = null!;
    public Curve ScoreScalingCurve = Curve.Constant(1);
    public float ScoreScalingTime = 0.25f;
    public float ScoreScalingAmplitude = 1;
    public SceneObject? NewRecordGameOver;
    public SceneObject? FloatingTextScoreTemplate;
    public UIRect ScoreFloatingTextTargetTransform = null!;
    public Vector3 FloatingTextStartOffset;
    public Vector3 FloatingTextEndOffset;

    public void OnDisplayScoreChanged(int newScore)
    {
        LabelPair.Write(CurrentScoreGameplay, CurrentScoreGameplay_RichText, newScore);
        if (!UseGameplayScoreScalingOnChange)
            return;

        // Scores can come faster than a pulse lasts. The running one is stopped first, so that two
        // routines do not write the scale in turn.
        StopRoutine(nameof(ScoreScalingCRT));
        StartRoutine(ScoreScalingCRT());
    }

    public void OnMaxScoreChanged(int maxScore)
    {
        LabelPair.Write(HighScoreMenuText, HighScoreMenuText_RichText, maxScore);
        LabelPair.Write(HighScoreGameOver, HighScoreGameOver_RichText, maxScore);
    }

    public void OnNewRecordReached(bool isNewRecordReached)
    {
        // The mark is optional. A false hides it again, so it does not stay on from an earlier
        // record.
        if (NewRecordGameOver != null)
            NewRecordGameOver.SetActive(isNewRecordReached);
    }

    public void OnScoreAdded(int scoreAmount, Vector2 pos) => FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(
        $"+{scoreAmount}", null, FloatingTextScoreTemplate, new Vector3(pos, 0), FloatingTextStartOffset, FloatingTextEndOffset,
        ScoreFloatingTextTargetTransform);

    public void OnGameWon(int passedLevelIndex)
    {
        // Without a lives controller there is no life to lose, so the win counts as flawless.
        var isFlawless = LivesController.Instance == null || LivesController.Instance.HasAllLives;
        if (isFlawless && TutorialManager.Instance != null && !TutorialManager.Instance.IsPlayingTutorial)
            ApplyPerfectWin();
    }

    public void ApplyPerfectWin() => FloatingTextUI.Instance.SpawnScreenSpaceFloatingText("Perfect!");

    protected override void Start()
    {
        var score = ScoreManager.Instance;
        if (score == null)
        {
            Enabled = false;
            return;
        }

        score.OnDisplayScoreChanged.AddListener(OnDisplayScoreChanged);
        score.OnMaxScoreChanged.AddListener(OnMaxScoreChanged);
        score.OnCurrentScoreChangedNewRecordReached.AddListener(OnNewRecordReached);
        score.OnScoreAddedAtPosition.AddListener(OnScoreAdded);
        // Shows the best score so far at once instead of waiting for it to change.
        OnMaxScoreChanged(score.MaxScore);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
    }

    private IEnumerator<Wait> ScoreScalingCRT()
    {
        // The curve is read at the share of the time that has passed: with 0.25 seconds and frames
        // of 0.1, at 0, 0.4 and 0.8. A time of 0 skips the pulse.
        for (var t = 0f; t < ScoreScalingTime;)
        {
            CurrentScoreGameplayTransform.LocalScale = new Vector3(ScoreScalingAmplitude * ScoreScalingCurve.Evaluate(t / ScoreScalingTime));
            t += Time.Delta;
            yield return Wait.Frame;
        }

        // The loop ends before the curve is read at 1, so the normal size is restored here,
        // whatever the curve's last value.
        CurrentScoreGameplayTransform.LocalScale = Vector3.One;
    }
}
