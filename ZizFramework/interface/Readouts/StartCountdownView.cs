/*
 * When a game starts, a routine sets the time scale to 0, shows the texts in turn, sets the scale
 * back to 1 during the go text and finally hides the canvases. It waits frame by frame and adds up
 * unscaled time, since scaled time stands still in the freeze. While _freezesGame is set, each
 * reported change of game state sets the scale to 0 again. OnStop can break off the count at any
 * point: it undoes the freeze and hides the canvases, but the end event is not raised.
 */
namespace ZizFramework.Interface;

/// <summary>Freezes each level while it counts "3, 2, 1, GO!". Its times are real seconds, and a pause holds the count.</summary>
public sealed class StartCountdownView : Component
{
    /// <summary>Holds the label; not needed with <see cref="UseFloatingText"/>.</summary>
    public Canvas CountdownCanvas = null!;

    public Canvas? BlockInputCanvas;
    public float StartNumberTime = 0.75f;
    public float TimePerNumber = 0.5f;
    public float GoTimeBeforeUnscaleTime = 0.5f;
    public float GoTimeAfterUnscaleTime = 0.5f;
    public int StartNumber = 3;
    public int MinNumber = 1;
    public bool UseCustomTextList;
    public List<string> CustomTextList = [];
    public Label? Text;
    public RichLabel? Text_RichText;
    public string GoText = "GO!";
    public bool UseFloatingText;
    public UIRect? FloatingTextRoot;
    public SceneObject? FloatingTextTemplate;
    public readonly WiredEvent OnCountdownStart = new();
    public readonly WiredEvent OnCountdownEnd = new();

    /// <summary>Raised as each text gives way to the next, counting down from one below <see cref="StartNumber"/>.</summary>
    public readonly CountdownEvent OnTimerChanged = new();

    /// <summary>
    /// True from the start of the count until Unfreeze, so that the time scale is left alone when
    /// this view does not hold it.
    /// </summary>
    private bool _freezesGame;

    public static StartCountdownView Instance => Scene.Single<StartCountdownView>()!;

    private static bool IsPaused => GameplayManager.Instance.IsPaused;

    private static float CountedDelta => IsPaused ? 0 : Time.UnscaledDelta;

    public void OnGameStart(int levelIndex)
    {
        BlockInput(true);
        StartRoutine(CountdownCRT());
    }

    public void OnStop()
    {
        StopRoutine(nameof(CountdownCRT));
        Unfreeze();
        HideCanvases();
    }

    public void OnUnsetup(bool isQuitting) => OnStop();

    public void SetText(string newTextContent) => LabelPair.Write(Text, Text_RichText, newTextContent);

    protected override void Start()
    {
        var game = GameplayManager.Instance;
        game.OnGameStart.AddListener(OnGameStart);
        game.OnGameStop.AddListener(OnStop);
        game.OnUnsetup.AddListener(OnUnsetup);
        game.OnGameStateChangedStateless.AddListener(StayFrozen);
    }

    private IEnumerator<Wait> CountdownCRT()
    {
        OnCountdownStart.Raise();
        _freezesGame = true;
        Time.Scale = 0;

        // With a StartNumber of 3 and a MinNumber of 1 there are 3 - 1 + 1 = 3 texts. The counter
        // starts at 2, and is raised as 2, 1 and 0 when the texts 3, 2 and 1 end.
        var (counter, t) = (StartNumber - 1, 0f);
        var textCount = UseCustomTextList ? CustomTextList.Count : StartNumber - MinNumber + 1;
        ShowText(TextAt(0));
        if (!UseFloatingText)
            CountdownCanvas.Enabled = true;

        for (var waited = 0f; waited < StartNumberTime; waited += CountedDelta)
            yield return Wait.Frame;

        OnTimerChanged.Raise(counter--);
        for (var i = 1; i < textCount; i++)
        {
            ShowText(TextAt(i));
            for (; t < TimePerNumber; t += CountedDelta)
                yield return Wait.Frame;

            // Carries the overshoot into the next text: if t got to 0.52 of 0.5, the next starts
            // at 0.02, so that long frames do not stretch the count.
            t -= TimePerNumber;
            OnTimerChanged.Raise(counter--);
        }

        ShowText(GoText);
        for (var waited = 0f; waited < GoTimeBeforeUnscaleTime; waited += CountedDelta)
            yield return Wait.Frame;

        // The game runs from here on, while the go text and the input blocker stay up for
        // GoTimeAfterUnscaleTime.
        Unfreeze();
        for (var waited = 0f; waited < GoTimeAfterUnscaleTime; waited += CountedDelta)
            yield return Wait.Frame;

        HideCanvases();
        OnCountdownEnd.Raise();
    }

    /// <summary>
    /// The first text is asked for without a look at the count, so an empty custom list has to give
    /// an empty text here rather than fail.
    /// </summary>
    private string TextAt(int index) => UseCustomTextList ? CustomTextList.ElementAtOrDefault(index) ?? "" : (StartNumber - index).ToString();

    private void ShowText(string text)
    {
        if (UseFloatingText)
            FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(text, FloatingTextRoot, FloatingTextTemplate);
        else
            SetText(text);
    }

    /// <summary>The end of a pause sets the game running, which it must not before the count is over.</summary>
    private void StayFrozen()
    {
        if (_freezesGame)
            Time.Scale = 0;
    }

    private void Unfreeze()
    {
        // If the count is stopped during a pause, the scale is left as it is so that the pause
        // holds. The flag is cleared all the same, or StayFrozen would freeze the game again when
        // the pause ends.
        if (_freezesGame && !IsPaused)
            Time.Scale = 1;

        _freezesGame = false;
    }

    private void HideCanvases()
    {
        BlockInput(false);
        if (!UseFloatingText)
            CountdownCanvas.Enabled = false;
    }

    private void BlockInput(bool blocks)
    {
        if (BlockInputCanvas != null)
            BlockInputCanvas.Enabled = blocks;
    }

    public sealed class CountdownEvent : WiredEvent<int>;
}
