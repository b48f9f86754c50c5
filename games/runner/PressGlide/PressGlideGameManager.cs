namespace ZizGames.Runner.PressGlide;

/// <summary>
/// Runs a level of the ironing board: lays out the board, the clothes, the obstacles and the fuel from the level's text, puts the
/// iron at the start, counts the clothes that the iron passes by and ends the level.
/// </summary>
public sealed class PressGlideGameManager : GameplayBehaviourBase
{
    /// <summary>The iron's collider carries it; so do clothes and pickups look for it.</summary>
    public const string PlayerTag = "Player";

    /// <summary>The detector that follows the iron down the board's centre line.</summary>
    public const string WaypointTag = "Waypoint";

    /// <summary>The sweeper behind the iron: a cloth that it leaves untouched is a miss.</summary>
    public const string FormationTag = "Formation";

    private static readonly SceneLocal<PressGlideGameManager?> Stored = new();

    public GameplayBehaviourInputManagerDraggable _dragManager = null!;
    public PressGlideCameraFollow _cameraFollow = null!;
    public Vector3 _initialPlayerPosition;
    public Transform _trackTransform = null!;
    public Transform _trackStartTransform = null!;
    public Transform _trackPeakTransform = null!;
    public Body _detectorTrigger = null!;
    public int _maxClothesMissed;
    public PressGlideEnviromentGenerator _enviromentGenerator = null!;
    public PressGlideUICounter _counter = null!;
    public PressGlidePlayerController _playerTemplate = null!;
    public List<SceneObject> _obstacleTemplates = [];
    public List<SceneObject> _clothesTemplates = [];
    public SceneObject _fuelPickupTemplate = null!;

    /// <summary>Text keys of the lost panel's reason: the iron hit something, or too many clothes went by unpressed.</summary>
    public string ObstacleReason = "", MissedReason = "";

    public PressGlidePlayerController? _spawnedPlayer;
    public List<SceneObject?> _spawnedLevelParts = [];
    public int _allowedClothesMissed;

    public static PressGlideGameManager? Instance => Stored.Value;

    /// <summary>The level's record while it plays.</summary>
    public PressGlideLevelDataSerializable? Level { get; private set; }

    public int AllowedClothesMissed
    {
        get => _allowedClothesMissed;
        set
        {
            if (value == _allowedClothesMissed)
                return;

            var old = _allowedClothesMissed;
            _allowedClothesMissed = Math.Clamp(value, 0, _maxClothesMissed);
            _counter.ChangeUI(_allowedClothesMissed - old);
            if (_allowedClothesMissed == 0 && old != 0)
                GameLost(MissedReason);
        }
    }

    public override void Setup()
    {
        var level = Level = (PressGlideLevelDataSerializable)LevelManager.Instance.CurrentLevelData!;
        AllowedClothesMissed = _maxClothesMissed;

        _spawnedPlayer = Instantiate(_playerTemplate);
        _spawnedPlayer.Initialize(_initialPlayerPosition, level.LevelWidth * 10 * 0.5f, _detectorTrigger, _dragManager);
        _cameraFollow.Target = _spawnedPlayer.Transform;

        _trackTransform.LocalScale = new Vector3(level.LevelWidth, 1, level.LevelLength);
        _trackPeakTransform.Position = _trackTransform.Position + _trackTransform.Forward * (level.LevelLength * 10);
        _trackStartTransform.LocalScale = _trackPeakTransform.LocalScale = new Vector3(level.LevelWidth);

        _enviromentGenerator.SpawnCubicles(level.LevelLength * 10);

        foreach (var part in level.LevelPartsList)
        {
            var (template, position) = part.Type switch
            {
                PressGlideLevelDataSerializable.LevelPartType.Clothes => (Pick(_clothesTemplates, part.Index), part.Position * 10),
                PressGlideLevelDataSerializable.LevelPartType.Obstacle => (Pick(_obstacleTemplates, part.Index), new Vector3(0, 0, part.Position.Z * 10)),
                PressGlideLevelDataSerializable.LevelPartType.Fuel => (_fuelPickupTemplate, part.Position * 10),
                _ => ((SceneObject?)null, Vector3.Zero),
            };

            _spawnedLevelParts.Add(template == null ? null : Instantiate(template, position, template.Transform.Rotation));
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        _cameraFollow.Target = null;
        if (_spawnedPlayer != null)
            Destroy(_spawnedPlayer.SceneObject);
        _spawnedPlayer = null;
        foreach (var part in _spawnedLevelParts)
        {
            if (part != null)
                Destroy(part);
        }

        _spawnedLevelParts.Clear();
        _enviromentGenerator.DestroyCubicles();
        Level = null;
    }

    public void GameLost() => GameLost(ObstacleReason);

    public void GameLost(string reason)
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (_spawnedPlayer != null)

            _spawnedPlayer.Stop();
        GameplayManager.Instance.GameOver(reason);
    }

    public void GameWon()
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (_spawnedPlayer != null)

            _spawnedPlayer.Stop();
        GameplayManager.Instance.GameWon();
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

    protected override void WhenDestroyed()
    {
        if (Stored.Value == this)
            Stored.Value = null;
    }

    /// <summary>An index past the list, as a mistyped level may give, takes one at random like no index at all.</summary>
    private static SceneObject? Pick(List<SceneObject> templates, int index) =>
        templates.Count == 0 ? null : index >= 0 && index < templates.Count ? templates[index] : templates[Random.Range(0, templates.Count)];
}
