/*
 * Shows the day's result and waits for a press. DoEnter fills the badge panel from the upgrade
 * manager's day counts, prints the takings and attaches the button handlers; DoExit detaches them,
 * so a later entry does not stack a second pair. Continue and Replay share one flag that DoEnter
 * clears, so the first press decides and further presses are ignored until the state is entered
 * again.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The day's end: the takings from fines, the next badge with a token for each day worked towards it, and two buttons. Continue
/// wins the day; Replay works it again.
/// </summary>
public sealed class PatrolPostStateDayEnd : PatrolPostStateBase
{
    public Canvas Canvas = null!;

    /// <summary>Not read: the state never leaves by itself.</summary>
    public PatrolPostStateBase? NextState;

    public string CurrencyEarnedPrefix = "$";
    public RichLabel CurrencyEarnedText = null!;
    public CanvasGroup UnlockCanvasGroup = null!;
    public Image[] UnlockTokens = [];
    public Sprite? UnlockTokenEmpty;
    public Sprite? UnlockTokenFilled;
    public Image NextUnlockImage = null!;
    public Button ContinueButton = null!;
    public Button ReplayButton = null!;
    public bool _doContinue;

    public override void DoEnter()
    {
        _doContinue = false;
        Rig.DoReset();
        var badges = _mainController.UpgradeManager;
        var next = badges.NextLevelBadge;
        // Without a next badge sprite, as at the top level, the whole panel is hidden and its
        // tokens are left as they were.
        if (next != null)
        {
            NextUnlockImage.Sprite = next;
            PatrolPostLaptopController.SetActive(UnlockCanvasGroup, true);
            // With 2 days required and 1 remaining, worked is 1: token 0 is lit and token 1 is
            // not.
            var worked = badges.DaysRequiredTillNextLevel - badges.DaysRemainingTillNextLevel;
            for (var i = 0; i < UnlockTokens.Length; i++)
            {
                UnlockTokens[i].Enabled = i < worked;
                // Slots beyond the badge's day count are hidden through the token's parent: with 4
                // tokens and 2 days per badge, slots 2 and 3 disappear.
                var holder = UnlockTokens[i].Transform.Parent;
                if (holder != null)
                    holder.SceneObject.IsActive = i < badges.DaysRequiredPerBadge;
            }
        }
        else
        {
            PatrolPostLaptopController.SetActive(UnlockCanvasGroup, false);
        }

        CurrencyEarnedText.Text = CurrencyEarnedPrefix + _mainController.CurrentLevelCurrencyEarned.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Canvas.Enabled = true;
        ContinueButton.OnClick.AddListener(Continue);
        ReplayButton.OnClick.AddListener(Replay);
    }

    public override void DoExit()
    {
        Canvas.Enabled = false;
        ContinueButton.OnClick.RemoveListener(Continue);
        ReplayButton.OnClick.RemoveListener(Replay);
    }

    private void Continue()
    {
        if (_doContinue)
            return;

        _doContinue = true;
        GameplayManager.Instance.GameWon();
    }

    private void Replay()
    {
        if (_doContinue)
            return;

        _doContinue = true;
        Scene.Find<GameStatePostOver>()!.ChangeToThisState();
    }
}
