/*
 * Offers Next when the cutting controller reports that slicing is finished, hands the click to
 * Controller.Next, and then follows the score events raised during the count-up. Initialize
 * subscribes to all of these, so Controller and its CuttingController must be assigned before it
 * runs. The two canvases switch separately: Next by the slicing and the click, the score by the
 * controller's show event.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>The cutting phase's screen: Next once every cut is made, then the score counting up.</summary>
public sealed class RollChefCuttingStateView : UIViewBase
{
    /// <summary>The words of a loss: the score fell short.</summary>
    public const string LowScoreReason = "RollChef_lost_score";

    public Button NextButton = null!;
    public RollChefCuttingStateController Controller = null!;
    public Canvas NextCanvas = null!;
    public Canvas PercentageCanvas = null!;
    public Slider PercentageSlider = null!;
    public Label PercentageText = null!;

    /// <summary>
    /// Last whole percent written to the label; the starting value matches no real score, so even a
    /// first score of 0 writes its text.
    /// </summary>
    private int _shownPercent = int.MinValue;

    public override void Initialize()
    {
        PercentageCanvas.Enabled = false;
        NextButton.OnClick.AddListener(OnNextClicked);
        Controller.OnCurrentPercentageChanged.AddListener(OnCurrentPercentageChanged);
        Controller.OnCurrentPercentageShowChanged.AddListener(OnCurrentPercentageShowChanged);
        Controller.CuttingController.OnSlicingFinished.AddListener(OnSlicingFinished);
    }

    public override void Show()
    {
        NextCanvas.Enabled = false;
        PercentageCanvas.Enabled = false;
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        NextCanvas.Enabled = false;
    }

    public void OnSlicingFinished()
    {
        NextCanvas.Transform.LocalScale = Vector3.One;
        NextCanvas.Enabled = true;
    }

    public void OnNextClicked()
    {
        NextCanvas.Enabled = false;
        Controller.Next();
    }

    /// <summary>Rounded up, so a score just short of a whole percent shows it.</summary>
    public void OnCurrentPercentageChanged(float value)
    {
        PercentageSlider.Value = value;
        var percent = Maths.CeilToInt(value * 100);
        // The slider has already moved; the text is rebuilt only when the whole percent changes,
        // as 0.503 and 0.508 both give 51.
        if (percent == _shownPercent)
            return;

        _shownPercent = percent;
        PercentageText.Text = percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    public void OnCurrentPercentageShowChanged(bool value) => PercentageCanvas.Enabled = value;
}
