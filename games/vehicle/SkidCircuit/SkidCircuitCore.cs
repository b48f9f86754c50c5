namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// Builds each race: the track of the level's record, the player's car half a unit above its start marker, and a rival at each of the
/// track's rival markers, all facing the world's forward axis. Ending the level takes them all away again.
/// </summary>
public sealed class SkidCircuitCore : GameplayBehaviourBase
{
    private static readonly SceneLocal<SkidCircuitCore?> _instance = new();

    /// <summary>The player's car; carries a <see cref="SkidCircuitMovementController"/> and a <see cref="SkidCircuitCameraMount"/>.</summary>
    public SceneObject PlayerTemplate = null!;

    /// <summary>Rival k uses entry k; there must be one for each rival marker of every track.</summary>
    public SceneObject[] EnemyTemplate = [];

    /// <summary>Shown while no level is set up.</summary>
    public SceneObject? MenuBackground;

    public Transform? Player;
    public SkidCircuitCameraMovement Camera = null!;
    public List<Transform> EnemyList = [];
    public JoystickController Joystick = null!;
    public RichLabel? LapTimeText;

    /// <summary>The level record's lap count, copied at set-up.</summary>
    public int RaceLaps;

    public int PlayerPlace;

    private SceneObject? _level;
    private float _rivalPace = 1;
    private SkidCircuitLevelData? _levelDataFromTemplate;

    /// <summary>The first controller that started.</summary>
    public static SkidCircuitCore? Instance
    {
        get => _instance.Value;
        private set => _instance.Value = value;
    }

    /// <summary>The track's <see cref="SkidCircuitLevelData.PlayerStart"/>.</summary>
    public Transform? StartPos { get; private set; }

    /// <summary>The track's <see cref="SkidCircuitLevelData.LevelFinish"/>.</summary>
    public Transform? FinishPos { get; private set; }

    public List<SkidCircuitWaypoint> GetWaypoints() => _levelDataFromTemplate == null ? [] : _levelDataFromTemplate.Waypoints;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_SkidCircuit record)
        {
            Log.Error($"A drift race needs a {nameof(LevelDataSerializable_SkidCircuit)}, not {LevelManager.Instance.CurrentLevelData?.GetType().Name ?? "nothing"}.", this);
            return;
        }

        RaceLaps = record.Laps;
        _rivalPace = record.RivalPace;
        _level = Instantiate(record.LevelTemplate, Transform);
        _levelDataFromTemplate = _level.Require<SkidCircuitLevelData>();
        StartPos = _levelDataFromTemplate.PlayerStart;
        FinishPos = _levelDataFromTemplate.LevelFinish;

        if (MenuBackground != null)
            MenuBackground.SetActive(false);

        Player = Instantiate(PlayerTemplate, StartPos.Position + new Vector3(0, 0.5f, 0), Quaternion.Identity, Transform).Transform;
        SpawnEnemyes();
        CleanHelpersOnMap();
    }

    public override void Stop()
    {
        base.Stop();
        Destroy(_level);
        SetPlayerOnCamera(false);
        if (Player != null)
            Destroy(Player.SceneObject);
        ShowMenuBackground();
        DestroyEnemyes();
    }

    /// <summary>After a stop everything is gone already, and this does no harm.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(_level);
        if (Player != null)
            Destroy(Player.SceneObject);
        ShowMenuBackground();
        SetPlayerOnCamera(false);
        DestroyEnemyes();
    }

    public void SetPlayerOnCamera(bool on)
    {
        Camera.Enabled = on;
        Camera.ObjectToFollow = on ? Player : null;
    }

    protected override void Start()
    {
        if (Instance == null)
            Instance = this;
    }

    private void SpawnEnemyes()
    {
        var starts = _levelDataFromTemplate!.EnemyStartPosition;
        if (EnemyTemplate.Length < starts.Count)
            Log.Error($"The track has {starts.Count} rival markers but there are {EnemyTemplate.Length} rival templates; the rest stay empty.", this);

        for (var k = 0; k < Math.Min(starts.Count, EnemyTemplate.Length); k++)
        {
            var rival = Instantiate(EnemyTemplate[k], starts[k].Position, Quaternion.Identity, Transform);
            if (rival.TryGet(out SkidCircuitEnemyController? driver))
                driver.PlayerSpeed *= _rivalPace;
            EnemyList.Add(rival.Transform);
        }
    }

    /// <summary>Markers and gates show themselves for whoever builds a track, not for the player.</summary>
    private void CleanHelpersOnMap()
    {
        var track = _levelDataFromTemplate!;
        foreach (var start in track.EnemyStartPosition)
            start.SceneObject.Require<MeshRenderer>().Enabled = false;
        foreach (var gate in track.Waypoints)
            gate.SceneObject.Require<MeshRenderer>().Enabled = false;
        track.PlayerStart.SceneObject.Require<MeshRenderer>().Enabled = false;
    }

    private void DestroyEnemyes()
    {
        foreach (var enemy in EnemyList)
        {
            if (enemy != null)
                Destroy(enemy.SceneObject);
        }

        EnemyList.Clear();
    }

    private void ShowMenuBackground()
    {
        if (MenuBackground != null)
            MenuBackground.SetActive(true);
    }
}
