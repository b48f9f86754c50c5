namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// Builds each level from its template under itself (the first level from its own tutorial), and takes it down again with the
/// camera put back where it stood when the core first ran.
/// </summary>
public sealed class BuzzFlight_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<BuzzFlight_Core?> _instance = new();

    public Transform Camera = null!;

    /// <summary>The level being played.</summary>
    public SceneObject? _lvlTemplate;

    public Transform? Player;

    public Vector3 _cameraPos;

    /// <summary>Euler angles.</summary>
    public Vector3 _cameraRot;

    /// <summary>The first level: a course that teaches the swipe.</summary>
    public SceneObject Tutorial = null!;

    public static BuzzFlight_Core? Instance
    {
        get
        {
            if (_instance.Value == null)
                _instance.Value = Scene.Find<BuzzFlight_Core>();
            return _instance.Value;
        }
    }

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelIndex < 1)
            _lvlTemplate = Instantiate(Tutorial, Transform);
        else if (LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable record)
            _lvlTemplate = Instantiate(record.Template, Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(_lvlTemplate);
        _lvlTemplate = null;
        Camera.Position = _cameraPos;
        Camera.EulerAngles = _cameraRot;
    }

    protected override void Start()
    {
        if (_instance.Value == null)
            _instance.Value = this;
        _cameraPos = Camera.Position;
        _cameraRot = Camera.EulerAngles;
    }

    protected override void WhenDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }
}
