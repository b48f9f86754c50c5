/*
 * Looks up one stat at start, draws it once, then redraws from that stat's change event rather
 * than every frame.
 */
namespace ZizGames.Simulation.AisleBoss;

/// <summary>The worker's stamina bar: filled by the share left, coloured from the gradient at that share.</summary>
public sealed class AisleBossWorkerView : Component
{
    public AisleBossStatEntityController _statEntityController = null!;

    public Image _fillImage = null!;

    public Image _colorImage = null!;

    public string _staminaStatName = "Stamina";

    public Gradient _staminaGradient = new(Color.Red, Color.Green);

    protected override void Start()
    {
        var stat = _statEntityController.GetStatByID(_staminaStatName);
        // Without a stat of that ID the bar keeps the look set in the scene.
        if (stat == null)
            return;

        stat.OnCurrentValueChanged.AddListener(Show);
        Show(stat.CurrentValue, stat.InitialValue);
    }

    private void Show(float current, float initial)
    {
        // Measured against the initial value: 30 left of 120 gives 0.25, a quarter-full bar.
        var share = current / initial;
        _colorImage.Color = _staminaGradient.Evaluate(share);
        _fillImage.FillAmount = share;
    }
}
