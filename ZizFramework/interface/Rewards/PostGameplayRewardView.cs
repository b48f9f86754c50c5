/*
 * After a win with an item on the track, Stop puts up the default pictures, opens the canvas and
 * starts a routine that moves the fill from its previous value to the controller's new one. A
 * completed item is then revealed with its own pictures, and only after that does the continue
 * button appear. Close hides the canvas and raises the controller's continue event.
 */
namespace ZizFramework.Interface;

/// <summary>Shows the reward track filling after a win. List it after its controller, whose new fill it reads.</summary>
public sealed class PostGameplayRewardView : GameplayBehaviourBase
{
    public PostGameplayRewardController Controller = null!;
    public Canvas Canvas = null!;
    public Image FilledImage = null!;
    public Image OutlineImage = null!;
    public Image RewardImage = null!;
    public CanvasGroup ContinueButtonCanvasGroup = null!;
    public float FillUpdateTime = 2;
    public Curve SliderUpdateCurve = Curve.EaseInOut();
    public RichLabel ContinueText = null!;
    public string ClaimTextContent = "Claim";
    public string CollectTextContent = "Collect";
    public Sprite? DefaultOutlineSprite;
    public Sprite? DefaultRewardSprite;

    public void Close()
    {
        Canvas.Enabled = false;
        Controller.Continue();
    }

    public override void Setup()
    {
    }

    public override void Stop()
    {
        if (!GameplayManager.Instance.IsGameWon || !Controller.HasReward)
            return;

        // A fill of 1 means that this very win completes the item.
        ContinueText.Text = Controller.CurrentRewardPercentage >= 1 ? CollectTextContent : ClaimTextContent;
        ContinueButtonCanvasGroup.Alpha = 0;
        RewardImage.Sprite = DefaultRewardSprite;
        OutlineImage.Sprite = DefaultOutlineSprite;
        OutlineImage.Enabled = true;
        Canvas.Enabled = true;
        // A routine still running from an earlier win would write the fill alongside the new one.
        StopRoutine(nameof(TweenCRT));
        StartRoutine(TweenCRT());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    protected override void WhenCreated() => Canvas.Enabled = false;

    private IEnumerator<Wait> TweenCRT()
    {
        // Kept in a local, because the controller's Unsetup sets a full percentage back to 0,
        // which must not change a fill under way.
        var end = Controller.CurrentRewardPercentage;
        // One win is worth 1 / LevelsPerReward: with 5 levels, an end of 0.6 starts from 0.4.
        var start = end - 1f / Controller.LevelsPerReward;
        for (var t = 0f; t < FillUpdateTime;)
        {
            FilledImage.FillAmount = Maths.Lerp(start, end, SliderUpdateCurve.Evaluate(t / FillUpdateTime));
            t += Time.Delta;
            yield return Wait.Frame;
        }

        // The loop stops short of the curve's end, so the exact fill is set here.
        FilledImage.FillAmount = end;
        if (end >= 1)
            Reveal(Controller.GetCurrentlyAchievingReward());

        ContinueButtonCanvasGroup.Alpha = 1;
    }

    private void Reveal(PostGameplayReward reward)
    {
        RewardImage.Sprite = reward.RewardSprite;
        OutlineImage.Sprite = reward.OutlineSprite;
        // An item without an outline picture hides the image, which Stop enables again for the
        // next showing.
        OutlineImage.Enabled = reward.OutlineSprite != null;
    }
}
