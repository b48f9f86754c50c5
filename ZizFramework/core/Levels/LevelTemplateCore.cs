namespace ZizFramework.Core;

/// <summary>
/// The core of a game whose every level is one template and whose player is one <typeparamref name="TPlayer"/>: builds each level
/// from its template under itself, and takes it out of play and down again with the camera put back where it stood before
/// the first level. The scene's first one is found through <see cref="Instance"/>; the level's player sets <see cref="Player"/> when
/// it starts.
/// </summary>
public abstract class LevelTemplateCore<TSelf, TPlayer> : GameplayBehaviourBase
    where TSelf : LevelTemplateCore<TSelf, TPlayer>
    where TPlayer : Component
{
    private static readonly SceneLocal<TSelf?> Current = new();

    public Camera Camera = null!;
    public SceneObject? _lvlTemplate;

    /// <summary>The level's player, which says so when it starts.</summary>
    public TPlayer Player = null!;

    public Vector3 _cameraPos, _cameraRot;

    public static TSelf? Instance => Current.Value;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable level)
            _lvlTemplate = Instantiate(level.Template, Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(_lvlTemplate);
        _lvlTemplate = null;
        Camera.Transform.Position = _cameraPos;
        Camera.Transform.EulerAngles = _cameraRot;
    }

    protected override void Start()
    {
        if (Current.Value == null)
            Current.Value = (TSelf)this;
        _cameraPos = Camera.Transform.Position;
        _cameraRot = Camera.Transform.EulerAngles;
    }

    protected override void WhenDestroyed()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}
