namespace ZizGames.Simulation.AisleBoss;

/// <summary>The share of the level's counted tasks that have ended, as a slider and a percentage.</summary>
public sealed class AisleBossGlobalProgressView : GameplayBehaviourBase
{
    public AisleBossTaskMainController _taskController = null!;

    public Canvas _canvas = null!;

    public Slider _slider = null!;

    public Label _text = null!;

    public override void Setup()
    {
        _canvas.Enabled = true;
        Show(0);
    }

    public override void Unsetup(bool isQuittingGameplay) => _canvas.Enabled = false;

    protected override void WhenCreated()
    {
        _canvas.Enabled = false;
        _taskController.OnTaskCompletedFactorChanged.AddListener(Show);
    }

    private void Show(float factor)
    {
        _slider.Value = factor;
        _text.Text = Percent(factor);
    }

    /// <summary>Whole per cent, halves to even, followed by "%".</summary>
    public static string Percent(float factor) =>
        Maths.RoundToInt(factor * 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
