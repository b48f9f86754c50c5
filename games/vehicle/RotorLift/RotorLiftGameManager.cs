namespace ZizGames.Vehicle.RotorLift;

/// <summary>
/// Runs a level of the helicopter course: builds the course and the helicopter, counts down while the helicopter is out of the flight
/// zone, and on a loss drops it while the picture turns grey and time slows.
/// </summary>
public sealed class RotorLiftGameManager : GameplayBehaviourBase
{
    /// <summary>The helicopter's collider carries it.</summary>
    public const string PlayerTag = "Player";

    private const string Seconds = " seconds";

    private static readonly SceneLocal<RotorLiftGameManager?> Stored = new();

    public RotorLiftPlayerMover PlayerMover = null!;

    /// <summary>Seconds that the helicopter may spend out of the flight zone.</summary>
    public float MaxOutOfZoneTimer;

    /// <summary>Shown only while counting; holds a rich label.</summary>
    public SceneObject CounterEntity = null!;

    public RotorLiftCameraSaturationScript CameraSaturizer = null!;

    /// <summary>Stands before the number of seconds.</summary>
    public string CountdownPrefix = "";

    /// <summary>Seconds of the loss effect.</summary>
    public float GameOverTimer;

    /// <summary>The time scale that the loss effect slows down to.</summary>
    public float GoalCameraSlowdown;

    private SceneObject? _currentlySpawnedLevel;
    private RichLabel? _counterText;
    private Routine? _countdownRoutine;
    private Routine? _gameOverRoutine;
    private int _shownSeconds = -1;

    public static RotorLiftGameManager Instance
    {
        get
        {
            if (Stored.Value == null)
                Stored.Value = Scene.Find<RotorLiftGameManager>();
            return Stored.Value!;
        }
    }

    /// <summary>The course of the level under way.</summary>
    public SceneObject? CurrentlySpawnedLevel => _currentlySpawnedLevel;

    public bool IsCountingDown => _countdownRoutine != null;

    /// <summary>With the course and the helicopter, once both stand ready for a level.</summary>
    public readonly SafeEvent<SceneObject, Transform> OnFlightReady = new();

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not RotorLiftLevelDataSerializable data)
        {
            Log.Error($"RotorLift levels need a {nameof(RotorLiftLevelDataSerializable)}, not {LevelManager.Instance.CurrentLevelData?.GetType().Name ?? "nothing"}", this);
            return;
        }

        _currentlySpawnedLevel = Instantiate(data.Template);
        PlayerMover.CreateRotorLift(_currentlySpawnedLevel.Transform.GetChild(0), data.RotorLiftToUse);
        var helicopter = PlayerMover.CurrentRotorLift;
        if (helicopter != null)
            OnFlightReady.Invoke(_currentlySpawnedLevel, helicopter.Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(_currentlySpawnedLevel);
        _currentlySpawnedLevel = null;
        PlayerMover.DestroyRotorLift();
        StopRoutine(_countdownRoutine);
        StopRoutine(_gameOverRoutine);
        (_countdownRoutine, _gameOverRoutine) = (null, null);
        CleanupCountdown(isInstant: true);
        Time.Scale = 1;
    }

    public void GameWon() => GameplayManager.Instance.GameWon();

    /// <summary>Only during gameplay: a second contact, or a countdown that ends after the level, changes nothing.</summary>
    public void GameOver() => GameOver("UI_lost_crashed");

    /// <inheritdoc cref="GameOver()"/>
    /// <param name="reason">The text key of the reason that the lost panel shows.</param>
    public void GameOver(string reason)
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        _gameOverRoutine = StartRoutine(GameOverLerp());
        PlayerMover.DropRotorLift();
        GameplayManager.Instance.GameOver(reason);
    }

    /// <summary>From the full time, each time the helicopter leaves the zone.</summary>
    public void StartCountdown()
    {
        CounterEntity.SetActive(true);
        StopRoutine(_countdownRoutine);
        StopRoutine(_gameOverRoutine);
        _gameOverRoutine = null;
        _countdownRoutine = StartRoutine(Countdown());
    }

    public void StopCountdown()
    {
        StopRoutine(_countdownRoutine);
        _countdownRoutine = null;
        CleanupCountdown(isInstant: false);
    }

    public void CleanupCountdown(bool isInstant)
    {
        CounterEntity.SetActive(false);
        if (isInstant)
            CameraSaturizer.SaturationAmount = 1;
        else
            CameraSaturizer.LerpBackSaturation();
    }

    protected override void WhenCreated()
    {
        if (Stored.Value != null && Stored.Value != this)
        {
            Destroy(SceneObject);
            return;
        }

        Stored.Value = this;
    }

    protected override void Start() => _counterText = CounterEntity.GetInChildren<RichLabel>(includeInactive: true);

    private IEnumerator<Wait> Countdown()
    {
        _shownSeconds = -1;
        for (var t = MaxOutOfZoneTimer; t > 0; t -= Time.Delta)
        {
            ShowSeconds((int)t);
            CameraSaturizer.SaturationAmount = t / MaxOutOfZoneTimer;
            yield return Wait.Frame;
        }

        if (_counterText != null)
            _counterText.Text = "0";
        CameraSaturizer.SaturationAmount = 0;
        GameOver("RotorLift_lost_zone");
        _countdownRoutine = null;
    }

    /// <summary>Writes the label only when the number changes.</summary>
    private void ShowSeconds(int seconds)
    {
        if (seconds == _shownSeconds || _counterText == null)
            return;

        _shownSeconds = seconds;
        _counterText.Text = $"{CountdownPrefix}{seconds}{Seconds}";
    }

    /// <summary>The picture only gets greyer, and the effect itself slows down with time.</summary>
    private IEnumerator<Wait> GameOverLerp()
    {
        for (var t = GameOverTimer; t > 0; t -= Time.Delta)
        {
            CameraSaturizer.SaturationAmount = MathF.Min(t / GameOverTimer, CameraSaturizer.SaturationAmount);
            Time.Scale = Maths.Lerp(GoalCameraSlowdown, 1, t / GameOverTimer);
            yield return Wait.Frame;
        }

        CameraSaturizer.SaturationAmount = 0;
        Time.Scale = GoalCameraSlowdown;
        _gameOverRoutine = null;
    }
}
