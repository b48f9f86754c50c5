namespace ZizGames.Painting.TimberSplit;

/// <summary>After each level, fills two pictures: the way to the next tool within its block of levels, then the way to the last tool.</summary>
public sealed class TimberSplitToolUnlockController : GameplayBehaviourBase
{
    public TimberSplitMainToolController MainToolController = null!;

    /// <summary>The panel; disabled while not shown.</summary>
    public Canvas Canvas = null!;

    public CanvasGroup ContinueButtonCanvasGroup = null!;

    /// <summary>Entry 0 fills towards the next tool, entry 1 towards the last.</summary>
    public List<FillData> FillDataList = [];

    /// <summary>Seconds.</summary>
    public float DelayBeforeShowing;

    /// <summary>Seconds of each fill.</summary>
    public float FillUpdateTime = 2;

    /// <summary>Seconds between the two fills.</summary>
    public float DelayBeforeOtherFill = 0.25f;

    public Curve FillCurve = Curve.EaseInOut();

    public readonly WiredEvent OnSetup = new();
    public readonly WiredEvent OnNoRewards = new();

    public override void Setup() => OnSetup.Raise();

    public override void Stop()
    {
        if (MainToolController.GetNextUnlockingToolData() != null)
            StartRoutine(TweenCRT());
        else
            OnNoRewards.Raise();
    }

    public void Close() => Canvas.Enabled = false;

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(TweenCRT));
        Canvas.Enabled = false;
    }

    /// <summary>The share of the way to the next tool (its block) and to the last (the whole list) that level <paramref name="level"/> makes.</summary>
    public static ((float Start, float End) Block, (float Start, float End) Overall) Ranges(int level, int perTool, int toolCount, bool onlyLast)
    {
        float span = perTool * (toolCount - 1);
        var overall = (level / span, (level + 1) / span);
        if (onlyLast)
            return (overall, overall);

        var end = (level + 1) % perTool;
        return (((float)(level % perTool) / perTool, (float)(end == 0 ? perTool : end) / perTool), overall);
    }

    public IEnumerator<Wait> TweenCRT()
    {
        if (DelayBeforeShowing > 0)
            yield return Wait.Seconds(DelayBeforeShowing);

        var next = MainToolController.GetNextUnlockingToolData();
        var last = MainToolController.GetLastUnlockingToolData();
        if (next == null || FillDataList.Count < 2)
            yield break;

        var onlyLast = next == last;
        FillDataList[0].Show(next);
        FillDataList[1].Show(last);
        var (block, overall) = Ranges(LevelManager.Instance.CurrentLevelIndex, MainToolController.LevelCountPerTool, MainToolController.ToolCount, onlyLast);

        FillDataList[0].MaskImage.FillAmount = block.Start;
        FillDataList[1].DataRootObject.SetActive(false);
        FillDataList[0].DataRootObject.SetActive(true);
        ContinueButtonCanvasGroup.Alpha = 0;
        Canvas.Enabled = true;

        yield return StartRoutine(FillCRT(FillDataList[0].MaskImage, block.Start, block.End));
        if (onlyLast)
        {
            ContinueButtonCanvasGroup.Alpha = 1;
            yield break;
        }

        FillDataList[1].MaskImage.FillAmount = overall.Start;
        FillDataList[0].DataRootObject.SetActive(false);
        FillDataList[1].DataRootObject.SetActive(true);
        if (DelayBeforeOtherFill > 0)
            yield return Wait.Seconds(DelayBeforeOtherFill);

        yield return StartRoutine(FillCRT(FillDataList[1].MaskImage, overall.Start, overall.End));
        ContinueButtonCanvasGroup.Alpha = 1;
    }

    protected override void WhenCreated() => Canvas.Enabled = false;

    private IEnumerator<Wait> FillCRT(Image mask, float start, float end)
    {
        for (var t = 0f; t < FillUpdateTime; t += Time.Delta)
        {
            mask.FillAmount = start + (end - start) * Maths.Clamp01(FillCurve.Evaluate(t / FillUpdateTime));
            yield return Wait.Frame;
        }

        mask.FillAmount = end;
    }

    public sealed class FillData
    {
        /// <summary>Shown while this entry fills.</summary>
        public SceneObject DataRootObject = null!;

        /// <summary>Its fill amount shows the progress.</summary>
        public Image MaskImage = null!;

        public Image FilledImage = null!;
        public Image OutlineImage = null!;

        public void Show(TimberSplitMainToolController.ToolData tool)
        {
            FilledImage.Sprite = tool.FillSprite;
            OutlineImage.Sprite = tool.OutlineSprite;
        }
    }
}
