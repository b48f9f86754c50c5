/*
 * Runs the score screen as a chain started by a win. The win handler fixes the total, shows the
 * base score and restarts the multiplier's animation; that animation's completion starts the
 * count-up routine, which ends on the total and hides the multiplier. Payment stands apart from
 * the chain: the button pays the stored Amount, guarded by _isPaid, which each win clears.
 * Entering the menu hides both headers, and an unlock event shows its icon until the total is
 * collected.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The score screen of a run: the distance score, the bonus multiplier popping in, the total counted up, a header for a new best or
/// not, the icon of headgear just unlocked, and the button that pays the total into the coins, once per win.
/// </summary>
public sealed class RampHopperGameEndView : Component
{
    public RampHopperMainController MainController = null!;
    public RampHopperMaxDistanceController MaxDistanceController = null!;
    public RichLabel AmountText = null!;
    public RichLabel MultiplierText = null!;
    public Button AmountButton = null!;
    public Canvas TopBestRootCanvas = null!;
    public Canvas TopNotBestRootCanvas = null!;

    /// <summary>The run's total, paid by the button.</summary>
    public int Amount;

    public int Multiplier;
    public TweenAnimation MultiplierAnimation = null!;

    /// <summary>Seconds of the count-up.</summary>
    public float AmountChangeAnimationTime = 1;

    public CanvasGroup UnlockGroup = null!;
    public TweenAnimation DisplayAnimation = null!;
    public Image UnlockIcon = null!;

    private int _baseAmount;
    /// <summary>
    /// Starts out true so that a click before the first win pays nothing.
    /// </summary>
    private bool _isPaid = true;

    /// <summary>Whether this win's total has been paid.</summary>
    public bool IsPaid => _isPaid;

    public void ShowUnlocked(Sprite? icon)
    {
        UnlockIcon.Sprite = icon;
        DisplayAnimation.Restart();
        UnlockGroup.Alpha = 1;
    }

    public void HideUnlocked() => UnlockGroup.Alpha = 0;

    /// <summary>Pays the total once for each win; further clicks pay nothing.</summary>
    public void Collect()
    {
        if (_isPaid)
            return;

        // Marked before the currency changes, so a call arriving during that change finds the win
        // already paid.
        _isPaid = true;
        CurrencyController.Instance.CurrentCurrency += Amount;
        HideUnlocked();
    }

    protected override void Start()
    {
        HideUnlocked();
        TopBestRootCanvas.Enabled = false;
        TopNotBestRootCanvas.Enabled = false;
        var gameplay = GameplayManager.Instance;
        gameplay.OnGameWon.AddListener(OnGameWon);
        gameplay.OnMenuEntered.AddListener(OnMenuEntered);
        AmountButton.OnClick.Wire(this, static view => view.Collect());
        RampHopperLevelUnlockContentBridge.Instance.OnNewUnlock.AddListener(OnNewUnlock);
        // Ties the count-up to the end of the multiplier's animation, so the numbers start to
        // climb only after it.
        MultiplierAnimation.OnComplete.Wire(this, static view => view.StartCountUp());
    }

    protected override void WhenDestroyed()
    {
        var gameplay = GameplayManager.Instance;
        if (gameplay == null)
            return;

        gameplay.OnGameWon.RemoveListener(OnGameWon);
        gameplay.OnMenuEntered.RemoveListener(OnMenuEntered);
    }

    private void OnGameWon(int levelIndex)
    {
        var player = MainController.PlayerController;
        _baseAmount = player == null ? 0 : player.BaseRunScore;
        Multiplier = player == null ? 1 : player.Multiplier;
        // Fixed at once, so a click during the animation already pays the full total. A base of
        // 120 with multiplier 3 gives 360; with no player it is 0 times 1.
        Amount = _baseAmount * Multiplier;
        _isPaid = false;
        // A count-up left from an earlier win would otherwise go on overwriting the text set
        // below.
        StopRoutine(nameof(CountUpCRT));
        AmountText.Text = _baseAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MultiplierText.Text = $"x{Multiplier}";
        MultiplierText.SceneObject.SetActive(false);
        var isBest = MaxDistanceController.IsNewBestDistance;
        TopBestRootCanvas.Enabled = isBest;
        TopNotBestRootCanvas.Enabled = !isBest;
        // The count-up leaves this object inactive when it ends, so each win has to switch it on
        // again.
        MultiplierText.SceneObject.SetActive(true);
        MultiplierAnimation.Restart();
    }

    private void OnMenuEntered(bool shouldSetupGameplayInMenu)
    {
        TopBestRootCanvas.Enabled = false;
        TopNotBestRootCanvas.Enabled = false;
    }

    private void OnNewUnlock()
    {
        var bridge = RampHopperLevelUnlockContentBridge.Instance;
        var content = bridge.GetUnlockContentWithId(bridge.LastUnlockedId);
        // An id without content leaves the icon and its group as they were.
        if (content != null)
            ShowUnlocked(content.Icon);
    }

    private void StartCountUp()
    {
        // Keeps a single count-up writing to the label.
        StopRoutine(nameof(CountUpCRT));
        StartRoutine(CountUpCRT());
    }

    private IEnumerator<Wait> CountUpCRT()
    {
        var shown = -1;
        for (var elapsed = 0f; elapsed < AmountChangeAnimationTime; elapsed += Time.Delta)
        {
            // Rounded down to whole points: from 100 to 300 over 1 second, 0.25 seconds in shows
            // 150.
            var value = (int)MathF.Floor(Maths.Lerp(_baseAmount, Amount, elapsed / AmountChangeAnimationTime));
            // The text is rebuilt only when the whole number has changed, not on every frame.
            if (value != shown)
            {
                shown = value;
                AmountText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            yield return Wait.Frame;
        }

        // The loop ends before the fraction reaches 1, so the exact total is written here; a time
        // of 0 skips the loop and comes straight to this line.
        AmountText.Text = Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MultiplierText.SceneObject.SetActive(false);
    }
}
