namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>Spawns the level's shop, puppet and cart at set-up and takes them away again, putting the camera back where it stood.</summary>
public sealed class PuppetMall_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<PuppetMall_Core?> First = new();

    public Camera Camera = null!;

    private SceneObject? _levelInstance;
    private Vector3 _cameraPos;
    private Vector3 _cameraRot;

    /// <summary>The first core that started.</summary>
    public static PuppetMall_Core? Instance
    {
        get => First.Value;
        private set => First.Value = value;
    }

    public SceneObject? LevelInstance => _levelInstance;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable level)
        {
            Log.Error("PuppetMall needs a level that is one template.", this);
            return;
        }

        _levelInstance = Instantiate(level.Template, SceneObject.Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // At once, so that the puppet's start-up routine and tweens end with the level rather than later in this frame.
        if (_levelInstance != null)
            DestroyNow(_levelInstance);
        _levelInstance = null;
        Camera.Transform.Position = _cameraPos;
        Camera.Transform.EulerAngles = _cameraRot;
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
