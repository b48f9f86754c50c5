namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Runs a call-out: the truck is driven to the burning building, then the camera settles above the spot beside the truck and the
/// firefighter gets out to aim the hose. Each set-up raises the street afresh from <see cref="StreetTemplates"/>, so that every level
/// starts with the truck at its depot, the camera behind it, the firefighter parked and every fire burning.
/// </summary>
public sealed class HoseBrigadeCore : GameplayBehaviourBaseUpdateable
{
    private static readonly SceneLocal<HoseBrigadeCore?> Stored = new();

    /// <summary>The firefighter, inactive until the drive ends.</summary>
    public SceneObject PlayerFirefighter = null!;

    public HoseBrigadeFireTruckController FireTruckController = null!;

    public HoseBrigadeCameraFollow CammeraFollowControllerTruck = null!;

    /// <summary>Filled by the HUD itself, a second after the scene starts.</summary>
    public HoseBrigadeUIController? UIController;

    /// <summary>Filled by the street's layout, a second after it starts.</summary>
    public HoseBrigadeLevelController? LevelController;

    /// <summary>
    /// The streets, one a level and then again from the first. Each holds one truck, one firefighter and one layout; the street of the
    /// level under way is raised at set-up and taken down at tear-down. Empty, the scene's own objects are played once as they stand.
    /// </summary>
    public List<SceneObject> StreetTemplates = [];

    /// <summary>Parent of the street raised for the level under way.</summary>
    public Transform? StreetParent;

    private SceneObject? _street;

    public static HoseBrigadeCore? Instance => Stored.Value;

    /// <summary>The HUD, once it has registered with the core; none before.</summary>
    internal static HoseBrigadeUIController? Hud
    {
        get
        {
            var core = Stored.Value;
            return core != null && core.UIController != null ? core.UIController : null;
        }
    }

    /// <summary>The street of the level under way, or none.</summary>
    public SceneObject? Street => _street;

    public override void Setup()
    {
        base.Setup();
        RaiseStreet();
        LevelSetup();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        TakeDownStreet();
    }

    public override void CustomUpdate()
    {
    }

    public void MovePlayer()
    {
    }

    /// <summary>Fixes the camera above the firefighter's spot, facing the building, and lets the firefighter out beside the truck.</summary>
    public void EndTruckDrive()
    {
        CammeraFollowControllerTruck.Enabled = false;
        var camera = CammeraFollowControllerTruck.Transform;
        camera.Position = PlayerFirefighter.Transform.Position + new Vector3(0, 10, 0);
        if (LevelController != null)
            camera.LookAt(LevelController.FireBuildingPos.Position);
        camera.Position -= camera.Forward * 14;
        FireTruckController.Enabled = false;
        SpawnPlayer(FireTruckController._playerSpawnPos1.Position);
    }

    public bool SpawnPlayer(Vector3 spawnPos)
    {
        PlayerFirefighter.SetActive(true);
        PlayerFirefighter.Transform.Position = spawnPos;
        return true;
    }

    public void LevelSetup() => CammeraFollowControllerTruck.Enabled = true;

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        if (Stored.Value == null)
            Stored.Value = this;
    }

    private void RaiseStreet()
    {
        if (StreetTemplates.Count == 0)
            return;

        TakeDownStreet();
        var index = LevelManager.Instance.CurrentLevelIndex % StreetTemplates.Count;
        _street = Instantiate(StreetTemplates[index < 0 ? index + StreetTemplates.Count : index], StreetParent);
        FireTruckController = _street.GetInChildren<HoseBrigadeFireTruckController>()!;
        var firefighter = _street.GetInChildren<HoseBrigadePlayerController>(includeInactive: true)!;
        PlayerFirefighter = firefighter.SceneObject;

        // The street's firefighter is born with the street, after the gameplay manager has set up its list, so the core sets it up.
        firefighter.Setup();
        LevelController = _street.GetInChildren<HoseBrigadeLevelController>()!;
        CammeraFollowControllerTruck.Player = FireTruckController.Transform;
        CammeraFollowControllerTruck.Prepare();
    }

    private void TakeDownStreet()
    {
        if (_street != null)
            DestroyNow(_street);
        _street = null;
    }
}
