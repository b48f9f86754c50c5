/*
 * Turns the unlock index into a list of wearable ids, and the choice from that list into what the
 * store, the menu picker and the rider show. Start loads the stored state and then subscribes;
 * from there the distance reports during a run and the win at its end both raise the index through
 * LevelChangeListener. ChangeLevel rebuilds the list, and SelectID applies a choice to the store,
 * the icon and the rider together. A rider spawned later is dressed by PlayerSpawnedListener.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// Headgear for the rider, unlocked as runs pass distance thresholds. Keeps the unlock index and the chosen piece in the store,
/// derives the unlocked list from the index, pages through it on the menu, puts the chosen piece on the rider's head and shows the
/// distance to the next unlock while driving.
/// </summary>
public sealed class RampHopperLevelUnlockContentBridge : GameplayBehaviourBase
{
    public const string EMPTYID = "EMPTY";
    public const string PPKEY_CURRENT_GEAR_ID = "CurrentGearID";
    public const string PPKEY_CURRENT_GEAR_UNLOCK_INDEX = "CurrentGearUnlockIndex";

    /// <summary>The threshold measured against once every entry is reached.</summary>
    private const float BeyondLastDistance = 9000;

    /// <summary>Raised when the unlocked list changes size during play.</summary>
    public readonly SafeEvent OnNewUnlock = new();

    public RampHopperMaxDistanceController MaxDistanceController = null!;
    public RampHopperMainController MainController = null!;
    public Button NextButton = null!;
    public Image IconImage = null!;

    /// <summary>"{0}/{1}": the chosen piece's place in the list and the pieces unlocked.</summary>
    public RichLabel CurrentlyUnlockedCountText = null!;

    public Sprite? EmptyIcon;
    public SceneObject EmptyObject = null!;

    /// <summary>The picker as a whole, shown only once there is headgear to pick: before that it would offer nothing, as "0/0".</summary>
    public SceneObject? PickerObject;

    /// <summary>The headgear in unlock order.</summary>
    public List<UnlockContentDefinition> UnlockableContent = [];

    public Canvas ProgressCanvas = null!;
    public RichLabel CurrentLevelText = null!;
    public RichLabel NextLevelText = null!;
    public Slider ProgressSlider = null!;

    public string CurrentGearID = EMPTYID;
    public SceneObject? CurrentGearTemplate;
    public float CurrentBoneScale = 1;

    /// <summary>"EMPTY", then the unlocked ids in unlock order.</summary>
    public List<string> UnlockedGearIDList = [];

    private int _currentGearUnlockIndex = -1;

    public static RampHopperLevelUnlockContentBridge Instance => Scene.Single<RampHopperLevelUnlockContentBridge>()!;

    /// <summary>The highest entry of <see cref="UnlockableContent"/> reached; -1 for none.</summary>
    public int CurrentGearUnlockIndex => _currentGearUnlockIndex;

    /// <summary>
    /// Gives EMPTY while no piece is unlocked. ChangeLevel must have built the list first, since
    /// indexing an empty list throws.
    /// </summary>
    public string LastUnlockedId => UnlockedGearIDList[^1];

    public LevelUnlockContentDataSOTemplate? GetUnlockContentWithId(string id)
    {
        foreach (var entry in UnlockableContent)
        {
            if (entry.UnlockData.ID == id)
                return entry.UnlockData;
        }

        return null;
    }

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    /// <summary>The unlock index is stored first, so the stored choice is checked against the list that it allows.</summary>
    public void Load()
    {
        // While CurrentGearID is still EMPTY, ChangeLevel leaves the stored choice alone, so it
        // can be read afterwards.
        ChangeLevel(Preferences.GetInt(PPKEY_CURRENT_GEAR_UNLOCK_INDEX, -1), announces: false);
        var stored = Preferences.GetString(PPKEY_CURRENT_GEAR_ID, EMPTYID);
        SelectID(UnlockedGearIDList.Contains(stored) ? stored : EMPTYID);
    }

    public void LevelChangeListener(int currentLevelIndex) => ChangeLevel(currentLevelIndex, announces: true);

    public void SelectID(string id)
    {
        CurrentGearID = id;
        Preferences.SetString(PPKEY_CURRENT_GEAR_ID, id);
        Preferences.Save();
        if (id == EMPTYID)
        {
            EmptyObject.SetActive(true);
            IconImage.Color = EmptyIcon != null ? Color.White : Color.Clear;
            if (EmptyIcon != null)
                IconImage.Sprite = EmptyIcon;
            (CurrentGearTemplate, CurrentBoneScale) = (null, 1);
        }
        else
        {
            IconImage.Color = Color.White;
            EmptyObject.SetActive(false);
            var data = FindData(id);
            // An id without an entry stays chosen and stored, but the rider wears nothing and the
            // icon has no sprite.
            if (data == null)
            {
                IconImage.Sprite = null;
                (CurrentGearTemplate, CurrentBoneScale) = (null, 1);
            }
            else
            {
                IconImage.Sprite = data.Icon;
                (CurrentGearTemplate, CurrentBoneScale) = (data.Template, data.MainBoneScale);
            }
        }

        // Before a spawn there is no rider to dress; PlayerSpawnedListener hands over the same
        // template and scale later.
        if (MainController.PlayerController != null)
            MainController.PlayerController.SetupHeadgear(CurrentGearTemplate, CurrentBoneScale);
        RefreshCurrentlyUnlockedText();
    }

    public void SelectNext()
    {
        var count = UnlockedGearIDList.Count;
        // With EMPTY and two pieces the count is 3: from the last piece, (2 + 1) % 3 leads back to
        // EMPTY at 0.
        if (count > 1)
            SelectID(UnlockedGearIDList[(UnlockedGearIDList.IndexOf(CurrentGearID) + 1) % count]);
    }

    public void SelectPrevious()
    {
        var count = UnlockedGearIDList.Count;
        // Adding the count before taking 1 off keeps the remainder from going negative: from
        // EMPTY, (0 + 3 - 1) % 3 gives 2, the last piece.
        if (count > 1)
            SelectID(UnlockedGearIDList[(UnlockedGearIDList.IndexOf(CurrentGearID) + count - 1) % count]);
    }

    public void RefreshCurrentlyUnlockedText()
    {
        // The index is -1 before the first unlock, which shows as level 0 with 1 to come.
        CurrentLevelText.Text = (_currentGearUnlockIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        NextLevelText.Text = (_currentGearUnlockIndex + 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ProgressSlider.Value = 0;
        // EMPTY sits at place 0 and is not counted, so the second of three unlocked pieces reads
        // 2/3.
        CurrentlyUnlockedCountText.Text = FormattableString.Invariant($"{UnlockedGearIDList.IndexOf(CurrentGearID)}/{UnlockedGearIDList.Count - 1}");
        if (PickerObject != null)
            PickerObject.SetActive(UnlockedGearIDList.Count > 1);
    }

    /// <summary>
    /// Clears only the store. The list, the index and the choice in memory stay as they are, and
    /// the next unlock or choice writes its key again.
    /// </summary>
    public void ResetPreferences()
    {
        Preferences.DeleteKey(PPKEY_CURRENT_GEAR_ID);
        Preferences.DeleteKey(PPKEY_CURRENT_GEAR_UNLOCK_INDEX);
        Preferences.Save();
    }

    public void UnlockAll() => LevelChangeListener(99);

    protected override void WhenCreated() => Scene.SetSingle(this);

    protected override void Start()
    {
        // A rider spawned before this point is dressed here, through SelectID; later ones are
        // dressed by the listener added below.
        Load();
        RefreshCurrentlyUnlockedText();
        GameplayManager.Instance.OnGameWon.AddListener(GameWonListener);
        MainController.OnPlayerSpawned.AddListener(PlayerSpawnedListener);
        MainController.OnGameplayStateChanged.AddListener(GameplayStateChangeListener);
        MaxDistanceController.OnCurrentDistanceChanged.AddListener(OnCurrentDistanceChanged);
    }

    protected override void WhenDestroyed()
    {
        var gameplay = GameplayManager.Instance;
        if (gameplay != null)
            gameplay.OnGameWon.RemoveListener(GameWonListener);
    }

    /// <summary>
    /// Rebuilds the list from scratch, EMPTY first and then the entries whose LevelRequirement is
    /// at most the index: requirements 0, 1 and 2 with index 1 give EMPTY and two pieces. A lower
    /// index takes pieces away again.
    /// </summary>
    private void ChangeLevel(int index, bool announces)
    {
        var before = UnlockedGearIDList.Count;
        UnlockedGearIDList.Clear();
        UnlockedGearIDList.Add(EMPTYID);
        foreach (var entry in UnlockableContent)
        {
            if (entry.UnlockData.LevelRequirement <= index)
                UnlockedGearIDList.Add(entry.UnlockData.ID);
        }

        _currentGearUnlockIndex = index;
        Preferences.SetInt(PPKEY_CURRENT_GEAR_UNLOCK_INDEX, index);
        // The list and the index must be up to date by now, because SelectID refreshes labels that
        // read both. A choice that has dropped out of the list falls back to EMPTY.
        if (CurrentGearID == EMPTYID)
            NextButton.Interactable = true;
        else if (!UnlockedGearIDList.Contains(CurrentGearID))
            SelectID(EMPTYID);

        if (UnlockedGearIDList.Count == before)
            return;

        RefreshCurrentlyUnlockedText();
        // Load passes false, so restoring saved unlocks is not taken for a new one.
        if (announces)
            OnNewUnlock.Invoke();
    }

    private RampHopperLevelUnlockContentDataSO? FindData(string id)
    {
        foreach (var entry in UnlockableContent)
        {
            if (entry.UnlockData.ID == id)
                return entry.UnlockData;
        }

        return null;
    }

    /// <summary>
    /// One report raises the index by one step at most. With thresholds 100 and 250 and index -1, a
    /// distance of 120 fills the bar and raises the index to 0; a next report of 125 then shows 125
    /// / 250 = 0.5.
    /// </summary>
    private void OnCurrentDistanceChanged(float distance)
    {
        var next = _currentGearUnlockIndex + 1;
        var threshold = next >= 0 && next < UnlockableContent.Count ? UnlockableContent[next].UnlockDistance : BeyondLastDistance;
        ProgressSlider.Value = Maths.Clamp01(distance / threshold);
        if (distance > threshold)
            LevelChangeListener(next);
    }

    private void GameWonListener(int levelIndex)
    {
        if (MainController.PlayerController == null)
            return;

        var distance = MainController.PlayerController.CurrentDistance;
        // Unlike a distance report, this can pass several entries at once: with index -1 and
        // thresholds 100, 250 and 400, a distance of 300 gives 1. A distance equal to a threshold
        // does not reach it.
        var best = -1;
        for (var i = _currentGearUnlockIndex + 1; i < UnlockableContent.Count; i++)
        {
            if (UnlockableContent[i].UnlockDistance < distance)
                best = i;
        }

        if (best > _currentGearUnlockIndex)
            LevelChangeListener(best);
    }

    /// <summary>
    /// The states in between leave the bar as it is, so it stays up from the ramp through the fall
    /// until the landing.
    /// </summary>
    private void GameplayStateChangeListener(RampHopperMainController.GameplayStateType state)
    {
        if (state == RampHopperMainController.GameplayStateType.Grounded)
            ProgressCanvas.Enabled = false;
        else if (state == RampHopperMainController.GameplayStateType.DrivingOnRamp)
            ProgressCanvas.Enabled = true;
    }

    /// <summary>
    /// MainController assigns PlayerController before it raises this event, so it is not null here.
    /// </summary>
    private void PlayerSpawnedListener() => MainController.PlayerController!.SetupHeadgear(CurrentGearTemplate, CurrentBoneScale);

    /// <summary>A piece of headgear and the run distance that must be exceeded to reach it.</summary>
    public readonly record struct UnlockContentDefinition(RampHopperLevelUnlockContentDataSO UnlockData, float UnlockDistance);
}
