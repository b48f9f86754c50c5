/*
 * Shows fire progress on request and leaves two endless routines to hide it again. Fires reach the
 * bar through HoseBrigadeCore.Hud, which yields nothing until HideBarCRT has registered this
 * component, a second after Start. A setter switches its graphics on and raises a flag; the
 * matching routine lowers the flag, waits, and switches them off only if no call has raised it
 * again.
 */
namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// The HUD of the hose: a bar with what is left of the fire being sprayed, and a line that counts the fires put out. Each shows when
/// it changes and hides again a few seconds after it stops changing.
/// </summary>
public sealed class HoseBrigadeUIController : Component
{
    public const string CountText = "Fire Extinguished {0}/{1}";

    public const string BlinkState = "FireAmountTextBlink";

    public Image _firefill = null!;

    public Image _firebar = null!;

    public RichLabel _fireNumText = null!;

    public Animator? _fireTextAnimator;

    /// <summary>
    /// Means that a call has come since HideBarCRT last lowered it, not that the bar is on screen:
    /// the images still show while it is false.
    /// </summary>
    public bool _isFireBarVisible;

    public bool _isFireNumVisible;

    public void SetFireBarAmount(float amount, float max)
    {
        if (!_isFireBarVisible)
        {
            _firefill.Enabled = true;
            _firebar.Enabled = true;
            _isFireBarVisible = true;
        }

        // Float division, so 450 of 900 gives 0.5; max must not be zero. A fire's last step passes
        // an amount below zero, such as -10.
        _firefill.FillAmount = 1 / max * amount;
    }

    public void SetFireNumText(int number, int max)
    {
        if (!_isFireNumVisible)
        {
            _fireNumText.Enabled = true;
            _isFireNumVisible = true;
        }

        _fireNumText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, CountText, number, max);
        if (_fireTextAnimator != null)
            _fireTextAnimator.Play(BlinkState);
    }

    protected override void Start()
    {
        StartRoutine(HideBarCRT());
        StartRoutine(HideCountCRT());
    }

    private IEnumerator<Wait> HideBarCRT()
    {
        yield return Wait.Seconds(1);
        if (HoseBrigadeCore.Instance != null)
            HoseBrigadeCore.Instance.UIController = this;
        yield return Wait.Seconds(1);
        while (true)
        {
            // The bar goes three to six seconds after the last call: a call just before this check
            // is followed by one wait, a call just after it by two.
            if (_isFireBarVisible)
            {
                _isFireBarVisible = false;
                yield return Wait.Seconds(2);
                yield return Wait.Seconds(1);
            }
            else
            {
                _firefill.Enabled = false;
                _firebar.Enabled = false;
                yield return Wait.Seconds(1);
            }
        }
    }

    private IEnumerator<Wait> HideCountCRT()
    {
        yield return Wait.Seconds(1);
        // The bar's cycle on a flag of its own, so either can hide while the other stays.
        while (true)
        {
            if (_isFireNumVisible)
            {
                _isFireNumVisible = false;
                yield return Wait.Seconds(2);
                yield return Wait.Seconds(1);
            }
            else
            {
                _fireNumText.Enabled = false;
                yield return Wait.Seconds(1);
            }
        }
    }
}
