/*
 * Counts taps on a button against a countdown. Setup resets both counters and shows the target,
 * CustomUpdate runs the clock down and ends the game at zero, and Hit adds to the count, then
 * either wins or moves the target. Target and Clock must be assigned before Setup or CustomUpdate
 * runs.
 */
namespace ZizGames.Sample;

/// <summary>Won by tapping the target often enough before the time runs out; each hit moves it and leaves a short-lived spark.</summary>
public sealed class TargetRules : GameplayBehaviourBaseUpdateable
{
    public int HitsNeeded = 3;
    public float SecondsAllowed = 6;
    public Button Target = null!;
    public Label Clock = null!;

    private int _hits;
    private float _left;

    public int Hits => _hits;

    public override void Setup()
    {
        base.Setup();
        (_hits, _left) = (0, SecondsAllowed);
        Target.SceneObject.SetActive(true);
        MoveTarget();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Target.SceneObject.SetActive(false);
    }

    public override void CustomUpdate()
    {
        _left -= Time.Delta;
        Clock.SetNumber(Maths.CeilToInt(MathF.Max(_left, 0)));
        if (_left <= 0)
            GameplayManager.Instance.GameOver();
    }

    public void Hit()
    {
        if (!IsUpdatingInGameplay)
            return;

        var spark = new SceneObject("Spark");
        Entity.Destroy(spark, 0.3f);
        // The level index raises the quota: with HitsNeeded at 3, index 2 asks for 5 hits.
        if (++_hits >= HitsNeeded + LevelManager.Instance.CurrentLevelIndex)
            GameplayManager.Instance.GameWon();
        else
            MoveTarget();
    }

    private void MoveTarget() => Target.UIRect.AnchoredPosition = new(Random.Range(-350f, 350f), Random.Range(-600f, 500f));
}
