namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// Spawns the level's pitch, athlete and enemies at set-up, hiding the menu's surroundings meanwhile, and at tear-down takes them
/// away, puts the camera back and time at its normal pace.
/// </summary>
public sealed class PuppetAthlete_Core : GameplayBehaviourBase
{
    /// <summary>The physics step at normal pace, in seconds.</summary>
    public const float NormalStep = 0.02f;

    private static readonly SceneLocal<PuppetAthlete_Core?> First = new();

    public Camera Camera = null!;
    public PuppetAthlete_IKcontroller? PlayerIK;
    public SceneObject? Enviroment;

    private SceneObject? _levelInstance;
    private Vector3 _cameraPos;
    private Vector3 _cameraRot;

    /// <summary>The first core that started.</summary>
    public static PuppetAthlete_Core? Instance
    {
        get => First.Value;
        private set => First.Value = value;
    }

    public SceneObject? LevelInstance => _levelInstance;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable level)
        {
            Log.Error("PuppetAthlete needs a level that is one template.", this);
            return;
        }

        _levelInstance = Instantiate(level.Template, SceneObject.Transform);
        PlayerIK = GetInChildren<PuppetAthlete_IKcontroller>();
        if (Enviroment != null)
            Enviroment.SetActive(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // At once, so that no slow-motion routine of this level resumes later in the frame and slows time again.
        if (_levelInstance != null)
            DestroyNow(_levelInstance);
        _levelInstance = null;
        PlayerIK = null;
        Camera.Transform.Position = _cameraPos;
        Camera.Transform.EulerAngles = _cameraRot;
        Time.Scale = 1;
        Time.FixedDelta = NormalStep;
        if (Enviroment != null)
            Enviroment.SetActive(true);
    }

    protected override void Start()
    {
        if (Instance == null)
            Instance = this;
        _cameraPos = Camera.Transform.Position;
        _cameraRot = Camera.Transform.EulerAngles;
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
