namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// Spawns the current level's template under itself, hands its warrior to the camera, and takes the level down again. Enemies read
/// the warrior's current attack from here.
/// </summary>
public sealed class DrumLegion_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<DrumLegion_Core?> _instance = new();

    /// <summary>Shown while no level is set up.</summary>
    public SceneObject? MenuBackground;

    public Transform? Player;

    public DrumLegion_PlayerAnimationController? PlayerAnimationController;

    public FollowTargetTransformController Camera = null!;

    public SceneObject? _level;

    public DrumLegion_LevelData? _levelDataFromTemplate;

    /// <summary>The first controller to start in the scene.</summary>
    public static DrumLegion_Core? Instance => _instance.Value;

    public override void Setup()
    {
        TakeDown();

        var record = (LevelDataSerializable_DrumLegion)LevelManager.Instance.CurrentLevelData;
        _level = Instantiate(record.LevelTemplate, Transform);
        _levelDataFromTemplate = _level.Require<DrumLegion_LevelData>();
        Player = _levelDataFromTemplate.Player;
        PlayerAnimationController = Player.SceneObject.Require<DrumLegion_PlayerController>().AnimationController;
        if (MenuBackground != null)
            MenuBackground.IsActive = false;
        SetPlayerOnCamera(true);
    }

    public override void Stop()
    {
        base.Stop();
        SetPlayerOnCamera(false);
        if (_level != null && _level.TryGet(out AudioSource? music))
            music.Stop();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeDown();
        if (MenuBackground != null)
            MenuBackground.IsActive = true;
        SetPlayerOnCamera(false);
    }

    public void SetPlayerOnCamera(bool on)
    {
        Camera.Enabled = on;
        Camera.Target = on ? Player : null;
    }

    protected override void Start()
    {
        if (_instance.Value == null)
            _instance.Value = this;
    }

    protected override void WhenDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    private void TakeDown()
    {
        TakeOutOfPlay(_level);
        _level = null;
    }
}
