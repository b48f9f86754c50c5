namespace ZizGames.Runner.LaunchHorde;

/// <summary>Builds each level from its template under itself, and takes it down again with the camera put back where it stood.</summary>
public sealed class LaunchHordeCore : GameplayBehaviourBase
{
    private static readonly SceneLocal<LaunchHordeCore?> _instance = new();

    public Transform Camera = null!;

    /// <summary>The level being played, built from the current level's template.</summary>
    public SceneObject? _level;

    public Vector3 _camPos;

    public static LaunchHordeCore? Instance
    {
        get
        {
            if (_instance.Value == null)
                _instance.Value = Scene.Find<LaunchHordeCore>();
            return _instance.Value;
        }
    }

    public override void Setup()
    {
        _camPos = Camera.Position;
        if (LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable record)
            _level = Instantiate(record.Template, Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(_level);
        _level = null;
        Camera.Position = _camPos;
    }

    protected override void WhenDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }
}
