namespace ZizGames.Runner.CrowdSphere;

/// <summary>Builds each level from its template under itself, and takes it down again with the camera put back where it started.</summary>
public sealed class CrowdSphere_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<CrowdSphere_Core?> Current = new();

    public Camera Camera = null!;
    public SceneObject? _lvlTemplate;

    /// <summary>The level's ball, which says so when it starts.</summary>
    public CrowdSphere_Player Player = null!;

    public Vector3 _cameraPos, _cameraRot;

    public static CrowdSphere_Core? Instance => Current.Value;

    /// <summary>The level's ball while it still plays; none once it is gone.</summary>
    public static CrowdSphere_Player? LivePlayer()
    {
        var core = Current.Value;
        return core == null || core.Player == null ? null : core.Player;
    }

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
