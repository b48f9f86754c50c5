namespace ZizGames.Runner.JellyStride;

/// <summary>Builds each level from its template under itself, and takes it down again with the camera put back where it started.</summary>
public sealed class JellyStride_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<JellyStride_Core?> Current = new();

    public Camera Camera = null!;
    public SceneObject? _lvlTemplate;

    /// <summary>The level's ball, which says so when it starts.</summary>
    public JellyStride_Player Player = null!;

    public Vector3 _cameraPos, _cameraRot;

    public static JellyStride_Core? Instance => Current.Value;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable level)
            _lvlTemplate = Instantiate(level.Template, Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_lvlTemplate != null)
            Destroy(_lvlTemplate);
        _lvlTemplate = null;
        Camera.Transform.Position = _cameraPos;
        Camera.Transform.EulerAngles = _cameraRot;
    }

    protected override void Start()
    {
        if (Current.Value == null)
            Current.Value = this;
        _cameraPos = Camera.Transform.Position;
        _cameraRot = Camera.Transform.EulerAngles;
    }

    protected override void WhenDestroyed()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}
