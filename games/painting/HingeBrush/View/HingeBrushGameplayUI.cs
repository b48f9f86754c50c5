/*
 * Keeps the HUD in step with play by listening to events; it changes no game state. Start clears
 * the fever display and subscribes to the level, score, gameplay and fever managers, so these must
 * exist by then. A new level index redraws the stage's nodes and numbers and clears the fever
 * display again. During the level, removed points spawn floating texts, and the fever's events
 * show the canvas, fill its slots, blink the banner and finally hide it all.
 */
using System.Globalization;

namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// The view of play: the stage's levels, the score, a "+n" for every spot that the stick paints, and the fever's slots and banner.
/// </summary>
public sealed class HingeBrushGameplayUI : Component
{
    public Label LevelStartText = null!;
    public Label LevelEndText = null!;

    /// <summary>One node per level of a stage: at least as many as the runtime's levels per stage.</summary>
    public List<HingeBrushLevelAreaNode> AreaNodeList = [];

    public Label LevelScoreText = null!;
    public string PerfectFloatingText = "Perfect!";
    public SceneObject FloatingTextWordTemplate = null!;
    public UIRect FloatingTextScreenMiddleRoot = null!;
    public UIRect FloatingTextScreenUpperRoot = null!;

    /// <summary>Range of the random sideways offset, in UI units.</summary>
    public Vector2 MinMaxLeftRightRange = new(-150, 150);

    public UIRect WorldSpaceCanvasRoot = null!;
    public SceneObject? FloatingTextCombinedTemplate;
    public Canvas FeverCanvas = null!;
    public CanvasGroupBlink FeverSlotsCanvasGroupBlink = null!;
    public CanvasGroupBlink FeverTextCanvasGroupBlink = null!;
    public bool UseFeverPickupColorForFeverUI = true;

    /// <summary>One slot per pickup: at least as many as the fever's pickups.</summary>
    public List<Image> FeverSlotImageList = [];

    public void SpawnFloatingText(string text, UIRect root, bool useLeftRightRandom)
    {
        var anchored = root.AnchoredPosition;
        var words = Instantiate(FloatingTextWordTemplate, new Vector3(anchored.X, anchored.Y, 0), Quaternion.Identity, root.Transform);
        // With the default range the words land up to 150 units left or right, so that several
        // spawned together do not all cover each other.
        var offset = useLeftRightRandom ? Random.Range(MinMaxLeftRightRange.X, MinMaxLeftRightRange.Y) : 0;
        // Set after parenting, so this decides where the words stand: at the root's origin, moved
        // sideways only.
        words.Transform.LocalPosition = new Vector3(offset, 0, 0);
        Show(words, text);
    }

    public void SpawnFloatingTextCombined(string text, Vector3 position)
    {
        // The template is optional; without it no combined text appears. The words come from the
        // pool, not from Instantiate.
        if (FloatingTextCombinedTemplate == null)
            return;

        var words = Pool.Instance.Spawn(FloatingTextCombinedTemplate.Transform, position, Quaternion.Identity, WorldSpaceCanvasRoot.Transform);
        Show(words.SceneObject, text);
    }

    /// <summary>For scene wiring.</summary>
    public void OnPerfectOccuredListener() => SpawnFloatingText(PerfectFloatingText, FloatingTextScreenMiddleRoot, useLeftRightRandom: false);

    protected override void Start()
    {
        ResetFever();
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnCurrentLevelIndexChanged);
        ScoreManager.Instance.OnCurrentScoreChanged.AddListener(OnCurrentScoreChanged);
        var main = HingeBrushMainController.Instance;
        main.LevelRuntimeManager.OnImplicitPointsForScoringRemoved.AddListener(OnImplicitPointsForScoringRemoved);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        var fever = main.FeverManager;
        fever.OnFeverSpawned.AddListener(OnFeverSpawned);
        fever.OnFeverPickupCollected.AddListener(OnFeverPickupCollected);
        fever.OnIsInFeverChanged.AddListener(OnIsInFeverChanged);
        fever.OnPreFeverEnd.AddListener(OnPreFeverEnd);
    }

    private static void Show(SceneObject words, string text)
    {
        var floating = words.Get<FloatingText>();
        if (floating == null)
            return;

        // The text goes in before the component is enabled, so that it starts with the right
        // words.
        floating.SetText(text);
        floating.Enabled = true;
    }

    /// <summary>
    /// At least 1, since the callers divide by it and take remainders.
    /// </summary>
    private int AreasPerLevel => Math.Max(1, HingeBrushMainController.Instance.LevelRuntimeManager.AreasPerLevel);

    private void OnCurrentLevelIndexChanged(int index)
    {
        ResetFever();
        var areas = AreasPerLevel;
        // With 3 areas per level, index 7 gives node 1 and the labels 3 and 4: node 0 is filled,
        // node 1 selected, and the nodes after it are neither.
        var current = index % areas;
        for (var i = 0; i < AreaNodeList.Count; i++)
        {
            AreaNodeList[i].SetFillActive(i < current);
            AreaNodeList[i].SetBGSelected(i == current);
        }

        LevelStartText.Text = (index / areas + 1).ToString(CultureInfo.InvariantCulture);
        LevelEndText.Text = (index / areas + 2).ToString(CultureInfo.InvariantCulture);
    }

    private void OnGameWon(int index)
    {
        // The index change fills only the nodes before the current one, so the won level's own
        // node is filled here. A node beyond the list is skipped.
        var node = index % AreasPerLevel;
        if (node < AreaNodeList.Count)
            AreaNodeList[node].SetFillActive(true);
    }

    private void OnCurrentScoreChanged(int score) => LevelScoreText.Text = score.ToString(CultureInfo.InvariantCulture);

    private void OnImplicitPointsForScoringRemoved(List<Vector2> points)
    {
        // The multiplier is read once for the whole batch; the usual small values use ready
        // strings, so no text is built for them.
        var text = HingeBrushMainController.Instance.CurrentScoreMultiplier switch
        {
            1 => "+1",
            2 => "+2",
            var multiplier => "+" + multiplier.ToString(CultureInfo.InvariantCulture),
        };
        // Only the number of points counts, not where they lie: three points at multiplier 2 give
        // three separate "+2" texts.
        for (var i = 0; i < points.Count; i++)
            SpawnFloatingText(text, FloatingTextScreenUpperRoot, useLeftRightRandom: true);
    }

    /// <summary>
    /// Readies the slots as visible and the banner as hidden under a canvas that stays off until
    /// OnFeverSpawned, so that nothing of the last level's fever shows.
    /// </summary>
    private void ResetFever()
    {
        FeverCanvas.Enabled = false;
        FeverSlotsCanvasGroupBlink.SetGroupVisible(true);
        FeverTextCanvasGroupBlink.SetGroupVisible(false);
        foreach (var slot in FeverSlotImageList)
            slot.Enabled = false;
    }

    private void OnFeverSpawned() => FeverCanvas.Enabled = true;

    private void OnFeverPickupCollected(int count)
    {
        // The count includes the pickup just taken, so the first one, count 1, fills slot 0.
        // Counts outside the list are ignored.
        var slot = count - 1;
        if (slot < 0 || slot >= FeverSlotImageList.Count)
            return;

        var colors = HingeBrushColorRuntimeManager.Instance;
        // Takes only the hue and sets saturation and value to full, so that a dark or pale pickup
        // colour still gives a vivid slot. Without a record the slot keeps its own colour.
        if (UseFeverPickupColorForFeverUI && colors != null && colors.CurrentColorData != null)
            FeverSlotImageList[slot].Color = Color.FromHsv(colors.CurrentColorData.FeverPickupColor.ToHsv().Hue, 1, 1);

        FeverSlotImageList[slot].Enabled = true;
    }

    private void OnIsInFeverChanged(bool isInFever, bool isInternal)
    {
        if (isInFever)
        {
            FeverTextCanvasGroupBlink.SetGroupVisible(true);
            FeverTextCanvasGroupBlink.StartBlink();
            return;
        }

        // Both blinks are stopped before the canvas goes off: the banner's began with the fever,
        // the slots' in OnPreFeverEnd.
        FeverSlotsCanvasGroupBlink.StopBlink();
        FeverTextCanvasGroupBlink.StopBlink();
        FeverCanvas.Enabled = false;
    }

    private void OnPreFeverEnd(float seconds)
    {
        // The duration must be set first, so that the warning blink starts with the seconds that
        // the event gives.
        FeverSlotsCanvasGroupBlink.SetDuration(seconds);
        FeverSlotsCanvasGroupBlink.StartBlink();
    }
}
