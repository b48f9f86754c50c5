namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Once half the floor is painted, scatters pickups near the stick. When the stick has touched them all, the fever starts: the stick
/// grows, scores count double for a while, and then it shrinks back.
/// </summary>
public sealed class HingeBrushFeverManager : Component
{
    /// <summary>Candidates near the stick below which the pickups are spread over the whole floor.</summary>
    private const int FewestNearbyTiles = 3;

    public int ScoreMultiplierInFever = 2;

    /// <summary>Painted share at which the pickups appear.</summary>
    public float LevelAreaThresholdForFever = 0.5f;

    /// <summary>How far a pickup may lie from its tile's centre, and the slack of the ring in which tiles are chosen.</summary>
    public float FeverPickupAllowedOffset = 0.35f;

    public HingeBrushFeverPickup FeverPickupTemplate = null!;
    public int FeverPickupsCount = 3;

    /// <summary>Seconds from the end of the pause after growing to the start of the shrink.</summary>
    public float FeverDuration = 5;

    /// <summary>Warning before the shrink, in seconds.</summary>
    public float PreFeverEndDelay = 1;

    /// <summary>Seconds of the grow, and of the shrink.</summary>
    public float DurationBrushGrow = 1;

    public float DelayAfterBrushGrow = 0.5f;
    public float DelayAfterBrushShrink = 0.5f;

    /// <summary>In units.</summary>
    public float FeverBrushLength = 1.5f;

    public Curve BrushGrowCurve = new();

    public bool IsInFever;
    public int FeverPickupsCollected;

    public readonly SafeEvent OnFeverSpawned = new();

    /// <summary>Raised with the pickups collected so far.</summary>
    public readonly SafeEvent<int> OnFeverPickupCollected = new();

    /// <summary>Raised with whether the fever is on now, and whether it ended by itself.</summary>
    public readonly SafeEvent<bool, bool> OnIsInFeverChanged = new();

    /// <summary>Raised with the seconds left before the stick shrinks.</summary>
    public readonly SafeEvent<float> OnPreFeverEnd = new();

    public readonly WiredEvent OnFeverStartAfterGrow = new();
    public readonly WiredEvent OnFeverStopBeforeShrink = new();
    public readonly WiredEvent OnFeverStop = new();

    private readonly List<Vector2> _candidates = [];

    public static HingeBrushFeverManager Instance => Scene.Single<HingeBrushFeverManager>()!;

    /// <summary>Counts one pickup; one beyond the last, as from a pickup that was touched twice, is not counted.</summary>
    public void ReportFeverPickedUp()
    {
        if (IsInFever || FeverPickupsCollected >= FeverPickupsCount)
            return;

        FeverPickupsCollected++;
        OnFeverPickupCollected.Invoke(FeverPickupsCollected);
        if (FeverPickupsCollected >= FeverPickupsCount)
            StartFever();
    }

    public void StartFever()
    {
        IsInFever = true;
        HingeBrushMainController.Instance.CurrentScoreMultiplier = ScoreMultiplierInFever;
        OnIsInFeverChanged.Invoke(true, true);
        StartRoutine(FeverCRT());
    }

    public void StopFever(bool internalTimeout)
    {
        if (!internalTimeout)
            StopRoutine(nameof(FeverCRT));

        IsInFever = false;
        HingeBrushMainController.Instance.CurrentScoreMultiplier = 1;
        OnIsInFeverChanged.Invoke(false, internalTimeout);
        OnFeverStop.Raise();
    }

    protected override void Start()
    {
        HingeBrushMainController.Instance.LevelRuntimeManager.OnPaintedAreaChanged.AddListener(OnPaintedAreaChangedListener);
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnCurrentLevelIndexChangedListener);
        GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        GameplayManager.Instance.OnUnsetup.AddListener(OnUnsetupListener);
    }

    private void OnPaintedAreaChangedListener(float oldShare, float newShare)
    {
        if (oldShare < LevelAreaThresholdForFever && LevelAreaThresholdForFever <= newShare)
            SpawnPickups();
    }

    private void OnCurrentLevelIndexChangedListener(int index) => FeverPickupsCollected = 0;

    private void OnGameWon(int index) => StopFever(internalTimeout: false);

    private void OnGameOver(int index) => StopFever(internalTimeout: false);

    /// <summary>Leaving a level in the middle, for the menu or a restart, ends its fever too, before its stick is gone.</summary>
    private void OnUnsetupListener(bool isQuittingGameplay)
    {
        if (IsInFever)
            StopFever(internalTimeout: false);
    }

    private void SpawnPickups()
    {
        var runtime = HingeBrushMainController.Instance.LevelRuntimeManager;
        var stick = runtime.PlayerControllerInstance;
        var level = runtime.CurrentLevelData;
        if (stick == null || level == null || level.LocalXZPositionsList.Count == 0)
            return;

        var pivot = stick.FixedNode.MyTransform.Position;
        var (length, slack) = (stick.CurrentLength, FeverPickupAllowedOffset);
        var tiles = level.LocalXZPositionsList;
        _candidates.Clear();
        for (var i = tiles.Count - 1; i >= 0; i--)
        {
            var distance = (tiles[i] - new Vector2(pivot.X, pivot.Z)).LengthSquared();
            if (length * length - slack <= distance && distance <= 4 * length * length - slack)
                _candidates.Add(tiles[i]);
        }

        var chosen = _candidates.Count < FewestNearbyTiles ? tiles : _candidates;
        for (var i = 0; i < FeverPickupsCount; i++)
        {
            var tile = chosen[Random.Range(0, chosen.Count)];
            var x = Random.Range(-slack, slack);
            var y = Random.Range(-slack, slack);
            Instantiate(FeverPickupTemplate, new Vector3(tile.X + x, 0, tile.Y + y), Quaternion.Identity, Transform);
        }

        OnFeverSpawned.Invoke();
    }

    private IEnumerator<Wait> FeverCRT()
    {
        var runtime = HingeBrushMainController.Instance.LevelRuntimeManager;
        var stick = runtime.PlayerControllerInstance;
        if (stick == null)
            yield break;

        (stick.CanUpdate, stick.CanSwitch) = (false, false);
        var start = runtime.DefaultBrushLength;
        for (var t = 0f; t < DurationBrushGrow; t += Time.Delta)
        {
            stick.SetNewLength(Maths.Lerp(start, FeverBrushLength, BrushGrowCurve.Evaluate(t / DurationBrushGrow)));
            yield return Wait.Frame;
        }

        stick.SetNewLength(FeverBrushLength);
        runtime.AddBrushStrokeFromCurrentPlayer();
        yield return Wait.Seconds(DelayAfterBrushGrow);

        (stick.CanUpdate, stick.CanSwitch) = (true, true);
        OnFeverStartAfterGrow.Raise();
        yield return Wait.Seconds(FeverDuration - PreFeverEndDelay);

        OnPreFeverEnd.Invoke(PreFeverEndDelay);
        yield return Wait.Seconds(PreFeverEndDelay);

        OnFeverStopBeforeShrink.Raise();
        (stick.CanUpdate, stick.CanSwitch) = (false, false);
        var grown = stick.CurrentLength;
        for (var t = 0f; t < DurationBrushGrow; t += Time.Delta)
        {
            stick.SetNewLength(Maths.Lerp(grown, runtime.DefaultBrushLength, BrushGrowCurve.Evaluate(t / DurationBrushGrow)));
            yield return Wait.Frame;
        }

        stick.SetNewLength(runtime.DefaultBrushLength);
        runtime.AddBrushStrokeFromCurrentPlayer();
        yield return Wait.Seconds(DelayAfterBrushShrink);

        (stick.CanUpdate, stick.CanSwitch) = (true, true);
        StopFever(internalTimeout: true);
    }
}
