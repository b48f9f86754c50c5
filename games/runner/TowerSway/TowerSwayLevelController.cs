using static ZizGames.Runner.TowerSway.LevelDataSerializable_TowerSway;

namespace ZizGames.Runner.TowerSway;

/// <summary>
/// Builds the current course along +x for a tower: its scenery, the things on it in order of distance, the goal beyond the last of
/// them and the floor under it all, and keeps the bars ahead as high as the tower's top when bent just enough.
/// </summary>
public sealed class TowerSwayLevelController : Component
{
    /// <summary>The half width, in x, of the goal area, over which the tower catches at the end.</summary>
    public const float GoalExtent = 2.5f;

    public sealed class LevelElementInstanceData
    {
        public TowerSwayLevelElementDefinition Definition = null!;
        public SceneObject Instance = null!;
    }

    public List<LevelElementInstanceData> _instances = [];
    public SceneObject _stepTemplate = null!;
    public SceneObject _obstacleTemplate = null!;
    public SceneObject _obstacleCoinsTemplate = null!;
    public SceneObject _obstaclePickupTemplate = null!;
    public SceneObject _pickupTemplate = null!;
    public SceneObject _ballTemplate = null!;
    public SceneObject _goalTemplate = null!;

    /// <summary>How far beyond the last element the goal stands.</summary>
    public float _goalEndOffset;

    /// <summary>The x of the first floor chunk.</summary>
    public float _startOffset = -30;

    /// <summary>How far beyond the goal the floor goes on.</summary>
    public float _endOffset = 30;

    private float _goalPosition;
    private LevelDataSerializable_TowerSway? _levelData;
    private TowerSwayPlayerController? _playerController;
    private readonly List<Transform> _levelChunks = [];

    /// <summary>Floor chunks are this long.</summary>
    private const float ChunkLength = 10;

    public float GoalPosition => _goalPosition;

    public LevelDataSerializable_TowerSway? LevelData => _levelData;

    /// <summary>The background, floor chunks and goal of the current level.</summary>
    public IReadOnlyList<Transform> LevelChunks => _levelChunks;

    /// <exception cref="InvalidCastException">The current level's record is not a course of this game.</exception>
    /// <exception cref="InvalidOperationException">The record has no theme.</exception>
    public void SpawnLevel(TowerSwayPlayerController playerController)
    {
        ClearLevel();
        _playerController = playerController;
        var level = _levelData = (LevelDataSerializable_TowerSway)LevelManager.Instance.CurrentLevelData;
        var theme = level.Theme;
        if (theme == null)
            throw new InvalidOperationException("A course needs a theme to be built: its scenery, floor, fog and sky come from it.");

        _levelChunks.Add(Instantiate(theme.BackgroundTemplate, Vector3.Zero, Quaternion.Identity).Transform);
        Atmosphere.FogColor = theme.FogColor;
        if (theme.SkyboxMaterial != null)
            Atmosphere.Sky = theme.SkyboxMaterial;

        foreach (var definition in level.LevelElements)
        {
            var template = TemplateOf(definition.Type);
            if (template == null)
                continue;

            var instance = Instantiate(template, new Vector3(definition.Distance, 0, 0), Quaternion.Identity, Transform);
            _instances.Add(new LevelElementInstanceData { Definition = definition, Instance = instance });
        }

        _instances.Sort(static (a, b) => a.Definition.Distance.CompareTo(b.Definition.Distance));

        // A course with nothing on it has its goal where it starts.
        _goalPosition = (_instances.Count > 0 ? _instances[^1].Definition.Distance : 0) + _goalEndOffset;
        _levelChunks.Add(Instantiate(_goalTemplate, new Vector3(_goalPosition, 0, 0), Quaternion.Identity).Transform);
        for (var x = _startOffset; x < _goalPosition + _endOffset; x += ChunkLength)
            _levelChunks.Add(Instantiate(theme.ChunkTemplate, new Vector3(x, 0, 0), Quaternion.Identity).Transform);

        playerController.OnStackChanged.AddListener(OnStackChanged);
        OnStackChanged();
    }

    public void ClearLevel()
    {
        if (_playerController != null)
            _playerController.OnStackChanged.RemoveListener(OnStackChanged);
        _playerController = null;

        foreach (var chunk in _levelChunks)
        {
            if (chunk != null)
                Destroy(chunk.SceneObject);
        }

        _levelChunks.Clear();
        foreach (var element in _instances)
        {
            if (element.Instance != null)
                Destroy(element.Instance);
        }

        _instances.Clear();
    }

    /// <summary>The first element, in order of distance, beyond <paramref name="distance"/>; none when nothing lies beyond.</summary>
    public LevelElementInstanceData? GetNextLevelElement(float distance)
    {
        foreach (var element in _instances)
        {
            if (element.Definition.Distance > distance)
                return element;
        }

        return null;
    }

    private SceneObject? TemplateOf(TowerSwayLevelElementType type) => type switch
    {
        TowerSwayLevelElementType.Pickup => _pickupTemplate,
        TowerSwayLevelElementType.Obstacle => _obstacleTemplate,
        TowerSwayLevelElementType.Ball => _ballTemplate,
        TowerSwayLevelElementType.ObstacleCoins => _obstacleCoinsTemplate,
        TowerSwayLevelElementType.ObstacleBendBack => _obstaclePickupTemplate,
        TowerSwayLevelElementType.Step => _stepTemplate,
        _ => null,
    };

    /// <summary>Bars still ahead of the tower take the height of its top bent by exactly what each asks; those passed keep theirs.</summary>
    private void OnStackChanged()
    {
        var tower = _playerController;
        if (tower == null)
            return;

        var x = tower.Position.X;
        foreach (var element in _instances)
        {
            if (element.Definition.Distance <= x || element.Instance == null || !element.Instance.TryGet(out TowerSwayObstacle? obstacle))
                continue;

            obstacle.Setup(tower.GetBendHeight(element.Definition.BendRequired, -1));
        }
    }

    protected override void WhenDestroyed() => ClearLevel();
}
