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

    private readonly LevelTemplateStage _stage = new();

    /// <summary>The first core that started.</summary>
    public static PuppetAthlete_Core? Instance
    {
        get => First.Value;
        private set => First.Value = value;
    }

    public SceneObject? LevelInstance => _stage.Instance;

    public override void Setup()
    {
        if (_stage.Spawn(this, "PuppetAthlete") == null)
            return;

        PlayerIK = GetInChildren<PuppetAthlete_IKcontroller>();
        if (Enviroment != null)
            Enviroment.SetActive(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // The pitch goes at once, so that no slow-motion routine of this level resumes later in the frame and slows time again.
        _stage.TearDown(Camera);
        PlayerIK = null;
        Time.Scale = 1;
        Time.FixedDelta = NormalStep;
        if (Enviroment != null)
            Enviroment.SetActive(true);
    }

    protected override void Start()
    {
        if (Instance == null)
            Instance = this;
        _stage.RememberCamera(Camera);
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
