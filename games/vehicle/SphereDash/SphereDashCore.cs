using System.Globalization;

namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// Runs a ball race: builds the level's track, drops the player's ball on its start and a rival on each of the rivals' starts, and points
/// the follow camera at the player. The finish trigger times the laps and ends the race.
/// </summary>
public sealed class SphereDashCore : GameplayBehaviourBase
{
    private static readonly SceneLocal<SphereDashCore?> First = new();

    /// <summary>The ball that the player drives; it carries a <see cref="SphereDashPlayerController"/>.</summary>
    public SceneObject PlayerTemplate = null!;

    /// <summary>Only the first is used.</summary>
    public SceneObject[] EnemyTemplate = [];

    /// <summary>Shown outside a running level.</summary>
    public SceneObject? MenuBackground;

    public Transform? Player;
    public List<Transform> EnemyList = [];

    /// <summary>Not used by this game.</summary>
    public JoystickController? Joystick;

    public SphereDashPlayerFollow MainCamera = null!;

    /// <summary>The jump streak, shown and hidden by the player's ball.</summary>
    public RichLabel JumpText = null!;

    /// <summary>Shown from the first lap on.</summary>
    public RichLabel LapTimeText = null!;

    public int RaceLaps;

    /// <summary>Read at the finish: 1 wins.</summary>
    public int PlayerPlace;

    private SceneObject? _level;
    private float _rivalPace = 1;
    private SphereDashLevelData? _levelDataFromTemplate;

    /// <summary>The first controller that started.</summary>
    public static SphereDashCore? Instance
    {
        get => First.Value;
        private set => First.Value = value;
    }

    /// <summary>The track's player start.</summary>
    public Transform? StartPos { get; private set; }

    public Transform? FinishPos { get; private set; }

    public List<Transform> GetWaypoints() => _levelDataFromTemplate == null ? [] : _levelDataFromTemplate.Waypoints;

    public void SetJumpText(int jumpNr) => JumpText.Text = string.Format(CultureInfo.InvariantCulture, "JUMP X{0}", jumpNr);

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_SphereDash data)
        {
            Log.Error("SphereDashCore needs a SphereDash level record.", this);
            return;
        }

        RaceLaps = data.Laps;
        _rivalPace = data.RivalPace;
        _level = Instantiate(data.LevelTemplate, Transform);
        _levelDataFromTemplate = _level.Require<SphereDashLevelData>();
        StartPos = _levelDataFromTemplate.PlayerStart;
        FinishPos = _levelDataFromTemplate.LevelFinish;
        if (MenuBackground != null)
            MenuBackground.SetActive(false);

        Player = Instantiate(PlayerTemplate, StartPos.Position + new Vector3(0, 0.5f, 0), Quaternion.Identity, Transform).Transform;
        SpawnEnemyes();

        MainCamera.Enabled = true;
        MainCamera.Player = Player;
        MainCamera.Prepare();
        CleanHelpersOnMap();
    }

    public override void Stop()
    {
        base.Stop();
        Clear();
    }

    public override void Unsetup(bool isQuittingGameplay) => Clear();

    protected override void Start()
    {
        if (Instance == null)
            Instance = this;
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Clear()
    {
        Destroy(_level);
        if (Player != null)
            Destroy(Player.SceneObject);
        MainCamera.Enabled = false;
        if (MenuBackground != null)
            MenuBackground.SetActive(true);
        DestroyEnemyes();
    }

    private void SpawnEnemyes()
    {
        var starts = _levelDataFromTemplate!.EnemyStartPosition;
        if (starts.Count > 0 && EnemyTemplate.Length == 0)
        {
            Log.Error("SphereDashCore has rival starts but no rival template.", this);
            return;
        }

        for (var i = 0; i < starts.Count; i++)
        {
            Log.Info(i.ToString(CultureInfo.InvariantCulture), this);
            var rival = Instantiate(EnemyTemplate[0], starts[i].Position, Quaternion.Identity, Transform);
            if (rival.TryGet(out SphereDashAIcontroller? roller))
                roller.MaxSpeed *= _rivalPace;
            EnemyList.Add(rival.Transform);
        }
    }

    private void CleanHelpersOnMap()
    {
        var level = _levelDataFromTemplate!;
        foreach (var start in level.EnemyStartPosition)
            HideRenderer(start);
        foreach (var waypoint in level.Waypoints)
            HideRenderer(waypoint);
        HideRenderer(level.PlayerStart);
    }

    private static void HideRenderer(Transform marker)
    {
        if (marker.TryGet(out MeshRenderer? renderer))
            renderer.Enabled = false;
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
}
