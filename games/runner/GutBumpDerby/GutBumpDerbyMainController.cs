namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// Runs one race: builds the course of the level, puts the player and the rivals on their marks, steers the player by the joystick,
/// stands bumped racers up again at the start, and ends the level when the first racer reaches the goal.
/// </summary>
public sealed class GutBumpDerbyMainController : GameplayBehaviourBaseUpdateable
{
    private static readonly SceneLocal<GutBumpDerbyMainController?> Stored = new();

    /// <summary>How many looks of fat the racers have; the level picks one. At least 1.</summary>
    public int InflationVariationCount;

    public JoystickController Joystick = null!;
    public GutBumpDerbyCameraController CameraController = null!;
    public GutBumpDerbyCharacterController PlayerTemplate = null!;

    /// <summary>The rival of team i is made from entry i - 1.</summary>
    public GutBumpDerbyCharacterController[] AiTemplates = [];

    /// <summary>Seconds that a racer stood again at the start can be neither bumped nor bump; 0 for none.</summary>
    public float RespawnShelter;

    /// <summary>
    /// Seconds that every racer is sheltered at the start of the race, so that a rival that ate a titbit on its first steps cannot
    /// bump a player who has not yet moved; 0 for none.
    /// </summary>
    public float StartShelter;

    /// <summary>The verdict shown when a rival gets to the goal first.</summary>
    public string BeatenReason = "";

    private GutBumpDerbyCharacterController? _playerInstance;
    private GutBumpDerbyLevel? _levelInstance;
    private bool _isGameOver;
    private readonly List<Routine> _respawns = [];

    public static GutBumpDerbyMainController? Instance => Stored.Value;

    /// <summary>The player's racer while it stands.</summary>
    public GutBumpDerbyCharacterController? Player => _playerInstance != null ? _playerInstance : null;

    public GutBumpDerbyLevel? Level => _levelInstance != null ? _levelInstance : null;

    public override void Setup()
    {
        if (!GameplayManager.Instance.DidCallSetupFromMenu)
            BuildLevel();
        StartRace();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        // A racer bumped over just before the end must not come back into the next race.
        foreach (var respawn in _respawns)
            StopRoutine(respawn);
        _respawns.Clear();
        if (_levelInstance != null)
            TakeOutOfPlay(_levelInstance.SceneObject);
        (_levelInstance, _playerInstance) = (null, null);
    }

    public override void CustomUpdate()
    {
        if (_isGameOver || _playerInstance == null)
            return;

        var stick = Joystick.DeltaOffset;
        _playerInstance.TargetDirection = CameraController.CameraFollowRoot.TransformDirection(new Vector3(-stick.X, 0, stick.Y));
    }

    /// <summary>Stands a fresh racer of <paramref name="team"/> at its start after <paramref name="time"/> seconds.</summary>
    public void RespawnAfter(int team, float time) => _respawns.Add(StartRoutine(RespawnCRT(team, time)));

    protected override void WhenCreated()
    {
        Stored.Value = this;
        GameplayManager.Instance.OnMenuEntered.AddListener(OnMenuEntered);
    }

    protected override void WhenDestroyed()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay != null)
            gameplay.OnMenuEntered.RemoveListener(OnMenuEntered);
    }

    private void OnMenuEntered(bool isGameplaySetUp)
    {
        if (isGameplaySetUp)
            BuildLevel();
    }

    private void BuildLevel()
    {
        base.Setup();
        GutBumpDerbyCharacterViewController.InflationEffectIndex = InflationVariationCount > 0 ? LevelManager.Instance.CurrentLevelIndex % InflationVariationCount : 0;
        _isGameOver = false;
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable record || record.Template == null)
        {
            Log.Error("GutBumpDerby needs a level record with a template to instantiate.", this);
            return;
        }

        var instance = Instantiate(record.Template, Transform);
        if (!instance.TryGet(out _levelInstance))
        {
            Log.Error("The root of a GutBumpDerby level template needs its GutBumpDerbyLevel.", this);
            return;
        }

        _levelInstance.OnGameOver.AddListener(OnGameOver);
    }

    private void StartRace()
    {
        if (_levelInstance == null)
            return;

        var player = SpawnPlayer();
        if (StartShelter > 0)
            player.Shelter(StartShelter);
        // The last race ended with the camera on its winner, turned to face it: the new one starts behind the player at once.
        CameraController.Snap();
        for (var team = 1; team < _levelInstance.PlayerSpawnPoints.Length; team++)
        {
            var rival = SpawnRival(team);
            if (rival != null && StartShelter > 0)
                rival.Shelter(StartShelter);
        }
    }

    private GutBumpDerbyCharacterController SpawnPlayer()
    {
        var level = _levelInstance!;
        _playerInstance = Instantiate(PlayerTemplate, level.PlayerSpawnPoints[0].Position, Quaternion.Identity, level.Transform);
        _playerInstance.Team = 0;
        _playerInstance.OnFatAmountChange.AddListener(OnPlayerFatChanged);
        CameraController.Target = _playerInstance.Transform;
        return _playerInstance;
    }

    private GutBumpDerbyCharacterController? SpawnRival(int team)
    {
        var level = _levelInstance!;
        if (team - 1 >= AiTemplates.Length)
            return null;

        var rival = Instantiate(AiTemplates[team - 1], level.PlayerSpawnPoints[team].Position, Quaternion.Identity, level.Transform);
        rival.Team = team;
        if (rival.TryGet(out GutBumpDerbyAiController? ai))
            ai.CurrentLevel = level;
        return rival;
    }

    private void OnPlayerFatChanged(float fat) => CameraController.ZoomFactor = fat;

    private IEnumerator<Wait> RespawnCRT(int team, float time)
    {
        yield return Wait.Seconds(time);
        if (_levelInstance == null)
            yield break;

        var racer = team < 1 ? SpawnPlayer() : SpawnRival(team);
        if (racer != null && RespawnShelter > 0)
            racer.Shelter(RespawnShelter);
    }

    private void OnGameOver(GutBumpDerbyCharacterController arriving)
    {
        if (_playerInstance != null)
        {
            _isGameOver = true;
            _playerInstance.TargetDirection = Vector3.Zero;
        }

        CameraController.Target = arriving.Transform;
        CameraController.Snap();
        arriving.ViewController.Win();
        var goal = _levelInstance!.Goal.Transform;
        arriving.MyRigidbody.Position = goal.Position;
        arriving.MyRigidbody.Rotation = goal.Rotation * Quaternion.Euler(0, 180, 0);
        arriving.Transform.Position = goal.Position;

        if (arriving.TryGet(out GutBumpDerbyAiController? _))
            GameplayManager.Instance.GameOver(BeatenReason);
        else
            GameplayManager.Instance.GameWon();
    }
}
