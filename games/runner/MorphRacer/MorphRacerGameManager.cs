using ZizGames.Runner.ForgeDash;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// Runs a race: lays one lane of the level's blocks before each racer, puts the finish behind the last block, keeps the crown on
/// the racer furthest along and decides the race when someone reaches the goal. Comes before the racers in the gameplay list, for
/// they read where the finish is when they are set up.
/// </summary>
public sealed class MorphRacerGameManager : GameplayBehaviourBase
{
    private static readonly SceneLocal<MorphRacerGameManager?> Stored = new();

    /// <summary>One per terrain, indexed by its value; each carries a <see cref="ForgeDashObstacleController"/>.</summary>
    public List<SceneObject> _levelBlockTemplates = [];

    /// <summary>Where each lane starts, one per racer.</summary>
    public List<Transform> _spawnPoints = [];

    public MorphRacerUIManager _uiManager = null!;
    public Transform _finishLineTransform = null!;
    public Camera? _reflectionCamera;
    public Camera? _refractionCamera;

    /// <summary>A racer's index is its place in this list.</summary>
    public List<MorphRacerEntityAbstractController> _controllers = [];

    public FollowTargetTransformController _cameraFollow = null!;
    public List<SceneObject> _spawnedBlocks = [];
    public float _finishLineEndPosition;
    public float _currentBestZ;
    public int _currentBestPlayer;
    public bool _wasGameplaySetupInMenu;

    /// <summary>Text keys of the lost panel's reason: a rival won, the player's form could not live on its terrain, a hazard struck.</summary>
    public string RivalFirstReason = "", DeadlyFormReason = "", HazardReason = "";

    public static MorphRacerGameManager? Instance => Stored.Value;

    public float FinishLineEndPosition => _finishLineEndPosition;

    /// <summary>The racer that wears the crown.</summary>
    public int CurrentBestPlayer => _currentBestPlayer;

    public override void Setup()
    {
        if (!_wasGameplaySetupInMenu)
            SpawnCurrentLevel();
        _wasGameplaySetupInMenu = false;
        ChangeBestPlayer(0, float.NegativeInfinity);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var block in _spawnedBlocks)
            Destroy(block);
        _spawnedBlocks.Clear();
    }

    public void SpawnCurrentLevel()
    {
        if (LevelManager.Instance.CurrentLevelData is not MorphRacerLevelDataSerializable level)
        {
            Log.Error("The current level is not a race of forms.", this);
            return;
        }

        _uiManager.Initialize(level.SelectedTypes);
        var offset = Vector3.Zero;
        var afterSolid = false;
        foreach (var block in level.LevelBlocks)
        {
            var isSolid = block.Type == MorphRacerLevelDataSerializable.ObstacleType.SOLID_BLOCK;
            var direction = isSolid ? Vector3.Up : Vector3.Forward;
            var template = _levelBlockTemplates[(int)block.Type];
            foreach (var spawnPoint in _spawnPoints)
            {
                var placed = Instantiate(template, template.Transform.Position, template.Transform.Rotation);
                placed.Require<ForgeDashObstacleController>().InitializeTile(block.Length, spawnPoint.Position + offset, _reflectionCamera, _refractionCamera, afterSolid);
                _spawnedBlocks.Add(placed);
            }

            offset += direction * block.Length + (isSolid ? Vector3.Up : Vector3.Zero);
            afterSolid = isSolid;
        }

        _finishLineTransform.Position = offset;
        _finishLineEndPosition = _finishLineTransform.Position.Z;
    }

    public void OnMenuEntered(bool setupInGameplay)
    {
        if (setupInGameplay)
        {
            SpawnCurrentLevel();
            if (_spawnPoints.Count > 0)
                _cameraFollow.Target = _spawnPoints[0];
        }

        _wasGameplaySetupInMenu = setupInGameplay;
    }

    public void PlayerZChanged(int index, float z)
    {
        if (z > _currentBestZ)
            ChangeBestPlayer(index, z);
    }

    public void ChangeBestPlayer(int newBestPlayer, float newBestZ)
    {
        _currentBestZ = newBestZ;
        _controllers[_currentBestPlayer].ChangeCrownStatus(false);
        _currentBestPlayer = newBestPlayer;
        _controllers[_currentBestPlayer].ChangeCrownStatus(true);
    }

    public void GoalReached(MorphRacerSpawnedEntityController winner)
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (winner.GetType() == typeof(MorphRacerSpawnedEnemyController))
            GameplayManager.Instance.GameOver(RivalFirstReason);
        else
            GameplayManager.Instance.GameWon();
    }

    public void GameOver() => GameOver(HazardReason);

    public void GameOver(string reason)
    {
        if (GameplayManager.Instance.IsInGameplay)
            GameplayManager.Instance.GameOver(reason);
    }

    protected override void WhenCreated()
    {
        if (Stored.Value != null && Stored.Value != this)
        {
            Destroy(SceneObject);
            return;
        }

        Stored.Value = this;
        _spawnedBlocks = [];
        GameplayManager.Instance.OnMenuEntered.AddListener(OnMenuEntered);
    }

    protected override void Start()
    {
        for (var i = 0; i < _controllers.Count; i++)
        {
            _controllers[i].Index = i;
            _controllers[i].OnZChanged.AddListener(PlayerZChanged);
        }
    }

    protected override void WhenDestroyed()
    {
        if (Stored.Value != this)
            return;

        Stored.Value = null;
        if (GameplayManager.Instance != null)
            GameplayManager.Instance.OnMenuEntered.RemoveListener(OnMenuEntered);
    }
}
