namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// Builds each level from its template under itself, keeps the fuel that the path is made of, and puts the follow camera behind the
/// runner. The level's runner is the template's third child.
/// </summary>
public sealed class TrailWeaver_Core : GameplayBehaviourBase
{
    private static readonly SceneLocal<TrailWeaver_Core?> Current = new();

    public SkidCircuitCameraMovement CameraScript = null!;
    public TrailWeaver_UI UIscript = null!;
    public int PlayerFuelStart;

    /// <summary>Must be above 0.</summary>
    public int PlayerFuelMax;

    /// <summary>Spent at each usage, one every 0.15 s while the path is made.</summary>
    public int PlayerFuelUsagePerPathCreated;

    /// <summary>Degrees of turn for a steering amount of 1.</summary>
    public float MaxSteering;

    public TrailWeaver_SverweInput SverweInput = null!;
    public readonly SafeEvent OnPlayerFuelChange = new();
    public Canvas GameplayCanvas = null!;
    public Transform Player = null!;

    private SceneObject? _levelInstance;

    public static TrailWeaver_Core? Instance => Current.Value;

    public int PlayerFuel { get; private set; }

    public override void Setup()
    {
        PlayerFuel = PlayerFuelStart;
        OnPlayerFuelChange.Invoke();
        GameplayCanvas.Enabled = true;

        // A drag made on the menu or a panel is no turn of this level's path.
        SverweInput.GetAccomulatedValue();
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable level)
            return;

        _levelInstance = Instantiate(level.Template, Transform);
        Player = _levelInstance.Transform.GetChild(2);
        CameraScript.ObjectToFollow = Player;
        CameraScript.Enabled = true;
        CameraScript.Prepare();
    }

    public override void Stop()
    {
        base.Stop();
        TakeDown();
    }

    public override void Unsetup(bool isQuittingGameplay) => TakeDown();

    public void UsePlayerFuel()
    {
        PlayerFuel -= PlayerFuelUsagePerPathCreated;
        OnPlayerFuelChange.Invoke();
    }

    public void ChangePlayerFuel(int fuelAmount)
    {
        PlayerFuel = Math.Min(PlayerFuel + fuelAmount, PlayerFuelMax);
        OnPlayerFuelChange.Invoke();
    }

    protected override void Start()
    {
        if (Current.Value == null)
            Current.Value = this;
        UIscript.Enabled = true;
    }

    protected override void WhenDestroyed()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    private void TakeDown()
    {
        GameplayCanvas.Enabled = false;
        CameraScript.Enabled = false;
        if (_levelInstance != null)
            Destroy(_levelInstance);
        _levelInstance = null;
    }
}
