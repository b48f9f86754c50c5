/*
 * Moves a level from chore to chore in a loop between this runner and the missions it spawns.
 * Setup takes the mission list from the level data and starts the first wait; NextInteractionCRT
 * waits for a touch, puts the last mission away and spawns the next or wins the level. A finished
 * mission closes the loop by calling NextInteraction through Instance. _currentInteraction indexes
 * the level's list, and one less finds the finished mission's checklist row and spawned object.
 */
using static ZizGames.Simulation.CampusKeeper.LevelDataSerializable_CampusKeeper;

namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Runs the caretaker's day one mission at a time: the checklist slides in, a touch starts the next mission of the level, and the
/// mission tells the runner when it is done; after the last one, one more touch wins the level. There is no loss and no clock.
/// </summary>
public sealed class CampusKeeperCore : GameplayBehaviourBase
{
    public const string PlayerTag = "Player";
    public const string BulbTag = "Bulb";
    public const string WallTag = "Wall";
    public const string GroundTag = "Ground";

    private const float PauseSeconds = 0.5f;
    private const float PollSeconds = 0.02f;

    private static readonly SceneLocal<CampusKeeperCore?> Stored = new();

    public SceneObject MainCamera = null!;

    public CampusKeeperTutorial TutController = null!;

    public SceneObject SchoolYardEnviroment = null!;

    public SceneObject ClassroomEnviroment = null!;

    /// <summary>The on-screen joystick's graphics, shown for the missions that steer with it.</summary>
    public SceneObject Joystick = null!;

    public JoystickController JoystickController = null!;

    public FollowTargetTransformController CameraFollow = null!;

    public CampusKeeperUIController UIController = null!;

    /// <summary>One template a mission kind, in the kinds' order.</summary>
    public List<SceneObject> InteractionList = [];

    /// <summary>Where each kind's template is spawned, in the kinds' order.</summary>
    public List<Transform> InteractionPositions = [];

    /// <summary>The classroom's four security cameras, by number; the first child of each is where it must look.</summary>
    public List<Transform> CamPositions = [];

    public List<InteractionType> LvlInteractionList = [];

    /// <summary>One object a mission started, in start order; the finished ones are deactivated, all destroyed at tear-down.</summary>
    public List<SceneObject> InstantiatedList = [];

    /// <summary>The next mission to start; one past the running one once it has started.</summary>
    public int _currentInteraction;

    public static CampusKeeperCore? Instance => Stored.Value;

    /// <summary>The mission under way, or none between missions.</summary>
    public CampusKeeperMissionBase? Current { get; private set; }

    /// <summary>
    /// The counter is reset before the routines start, because NextInteractionCRT reads 0 as no
    /// mission to strike out or hide. Level data of another type starts nothing.
    /// </summary>
    public override void Setup()
    {
        _currentInteraction = 0;
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_CampusKeeper level)
        {
            Log.Error("CampusKeeperCore - the level is not a caretaker's day", this);
            return;
        }

        LvlInteractionList = level.Interactions;
        UIController.PopulateList(LvlInteractionList);
        // Both routines wait for the same first touch: ShowHide slides the checklist out at it,
        // and the other spawns the first mission half a second later.
        StartRoutine(UIController.ShowHide());
        StartRoutine(NextInteractionCRT());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var spawned in InstantiatedList)
        {
            if (spawned != null)
                DestroyNow(spawned);
        }

        InstantiatedList.Clear();
        Current = null;
        UIController.ClearList();
        UIController.HideList();
        // ShowHide runs on this component and CrossCRT on the checklist, so both are stopped; a
        // routine left waiting could spawn a mission or move the list after tear-down.
        StopAllRoutines();
        UIController.StopAllRoutines();
        TutController.HideAll();
        // The leaf blower switches these two off only once past its last pile, so a level left
        // midway needs it done here.
        Joystick.SetActive(false);
        CameraFollow.Enabled = false;
    }

    /// <summary>
    /// A mission calls this once, when done: two calls would run two routines, each advancing the
    /// counter.
    /// </summary>
    public void NextInteraction() => StartRoutine(NextInteractionCRT());

    /// <summary>
    /// In a day of two missions, the first run enters with 0 and spawns mission 0; the second
    /// enters with 1, strikes row 0, hides object 0 and spawns mission 1; the third enters with 2,
    /// strikes row 1, hides object 1 and wins.
    /// </summary>
    public IEnumerator<Wait> NextInteractionCRT()
    {
        Current = null;
        yield return Wait.Seconds(PauseSeconds);
        if (_currentInteraction >= 1)
            UIController.UpdateList(_currentInteraction - 1);
        while (!Input.IsHeld())
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.Seconds(PauseSeconds);
        if (_currentInteraction >= 1 && _currentInteraction - 1 < InstantiatedList.Count)
            InstantiatedList[_currentInteraction - 1].SetActive(false);

        if (_currentInteraction >= LvlInteractionList.Count)
        {
            GameplayManager.Instance.GameWon();
            yield break;
        }

        var kind = LvlInteractionList[_currentInteraction];
        Log.Info(kind.ToString(), this);
        Spawn(kind);
        TutController.GetTutPlaying((int)kind, LevelManager.Instance.CurrentLevelIndex);
        _currentInteraction++;
    }

    public void SetupBulbChange(CampusKeeperMissionBase mission) => InClassroom(mission);

    public void SetupWallDrill(CampusKeeperMissionBase mission) => InClassroom(mission);

    public void SetupUnclogPipe(CampusKeeperMissionBase mission) => InClassroom(mission);

    public void SetupRestockVendingMachine(CampusKeeperMissionBase mission) => InClassroom(mission);

    public void SetupTrashSort(CampusKeeperMissionBase mission) => InClassroom(mission);

    /// <summary>
    /// The joystick is handed over before the parent is activated, because the blower reads it on
    /// its physics steps without a null check.
    /// </summary>
    public void SetupLeafBlowing(CampusKeeperMissionBase mission)
    {
        if (mission is CampusKeeperBlowLeaf blower)
            blower.Joystick = JoystickController;
        CameraFollow.Target = mission.CameraPositionHolder;
        CameraFollow.Enabled = true;
        Joystick.SetActive(true);
        mission.Transform.Parent!.SceneObject.SetActive(true);
        SchoolYardEnviroment.SetActive(true);
        ClassroomEnviroment.SetActive(false);
    }

    public void SetupCameraReposition(CampusKeeperMissionBase mission)
    {
        if (mission is CampusKeeperRepositionCamera camera)
            camera.Joystick = JoystickController;
        mission.SceneObject.SetActive(true);
        SchoolYardEnviroment.SetActive(false);
        ClassroomEnviroment.SetActive(true);
    }

    /// <summary>
    /// The first runner created keeps the slot; a later one destroys its own object and leaves
    /// Instance unchanged.
    /// </summary>
    protected override void WhenCreated()
    {
        if (Stored.Value != null && Stored.Value != this)
        {
            Destroy(SceneObject);
            return;
        }

        Stored.Value = this;
    }

    /// <summary>
    /// The kind's number picks both template and pose, so LeafBlowing, which is 2, takes the third
    /// of each; both lists must follow the enum's order.
    /// </summary>
    private void Spawn(InteractionType kind)
    {
        var index = (int)kind;
        var pose = InteractionPositions[index];
        var spawned = Instantiate(InteractionList[index], pose.Position, pose.Rotation, Transform);
        // Bulb and drilling missions are looked up on the spawned root itself; the others may sit
        // deeper and still be inactive until their setup method runs.
        var mission = kind is InteractionType.BulbChange or InteractionType.Drilling
            ? spawned.Get<CampusKeeperMissionBase>()
            : spawned.GetInChildren<CampusKeeperMissionBase>(includeInactive: true);
        if (mission == null)
        {
            Log.Error($"CampusKeeperCore - \"{spawned.Name}\" holds no mission", this);
            return;
        }

        // NextInteractionCRT later hides this object. For leaf blowing it is the parent, so that
        // everything beside the mission under it goes too.
        InstantiatedList.Add(kind == InteractionType.LeafBlowing ? mission.Transform.Parent!.SceneObject : mission.SceneObject);
        Current = mission;
        switch (kind)
        {
            case InteractionType.BulbChange:
                SetupBulbChange(mission);
                break;
            case InteractionType.Drilling:
                SetupWallDrill(mission);
                break;
            case InteractionType.LeafBlowing:
                SetupLeafBlowing(mission);
                break;
            case InteractionType.ReposCamera:
                SetupCameraReposition(mission);
                break;
            case InteractionType.UnclogPipe:
                SetupUnclogPipe(mission);
                break;
            case InteractionType.RestockVendingMachine:
                SetupRestockVendingMachine(mission);
                break;
            // TrashSort is the one named kind left; a kind added to the enum lands here until it
            // has its own case.
            default:
                SetupTrashSort(mission);
                break;
        }
    }

    private void InClassroom(CampusKeeperMissionBase mission)
    {
        Joystick.SetActive(false);
        mission.SceneObject.SetActive(true);
        SchoolYardEnviroment.SetActive(false);
        ClassroomEnviroment.SetActive(true);
    }
}
