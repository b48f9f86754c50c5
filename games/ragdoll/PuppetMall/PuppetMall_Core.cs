namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>Spawns the level's shop, puppet and cart at set-up and takes them away again, putting the camera back where it stood.</summary>
public sealed class PuppetMall_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<PuppetMall_Core?> First = new();

    public Camera Camera = null!;

    private readonly LevelTemplateStage _stage = new();

    /// <summary>The first core that started.</summary>
    public static PuppetMall_Core? Instance
    {
        get => First.Value;
        private set => First.Value = value;
    }

    public SceneObject? LevelInstance => _stage.Instance;

    public override void Setup() => _stage.Spawn(this, "PuppetMall");

    /// <summary>The shop goes at once, so that the puppet's start-up routine and tweens end with the level.</summary>
    public override void Unsetup(bool isQuittingGameplay) => _stage.TearDown(Camera);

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
