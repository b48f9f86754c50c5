namespace ZizGames.Simulation.RollChef;

/// <summary>
/// Keeps each phase's screen telling where the task stands: how much of the mat the rice covers, which way to swipe and how many
/// swipes are left, and how many cuts are made.
/// </summary>
public sealed class RollChefGuide : Component
{
    public GameplayBehaviourBaseStateMachine Phases = null!;
    public RollChefRiceSpreadingController Rice = null!;
    public RollChefIngredientController Ingredients = null!;
    public RollChefCuttingController Cutting = null!;

    public Slider RiceGauge = null!;
    public Label RicePercent = null!;

    public SceneObject RollUpHint = null!;
    public SceneObject RollDownHint = null!;
    public Image RollArrow = null!;
    public List<Image> RollSteps = [];

    public Label Cuts = null!;

    private int _shownRice = -1;
    private int _shownCuts = -1;
    private int _shownRoll = int.MinValue;

    protected override void Update()
    {
        var phase = Phases.CurrentState;
        if (phase == null)
            return;

        if (phase.GameplayBehaviourList.Contains(Rice))
            ShowRice();
        else if (phase.GameplayBehaviourList.Contains(Cutting))
            ShowCuts();
        else
            ShowRoll();
    }

    private void ShowRice()
    {
        var sheet = Rice.RiceRectangleSpreadingControllerInstance;
        var progress = sheet != null ? sheet.SpreadProgress : 0;
        var percent = Maths.FloorToInt(progress * 100);
        if (percent == _shownRice)
            return;

        _shownRice = percent;
        RiceGauge.Value = progress;
        RicePercent.Text = Percent(percent);
    }

    /// <summary>Up until the mat is rolled, then down; a step lights for each swipe made.</summary>
    private void ShowRoll()
    {
        var mat = Ingredients.RollingMatControllerInstance;
        if (mat == null)
            return;

        var folded = mat.IsFolding ? mat.CurrentRollIndex + 1 : mat.RollTransformList.Count + 1;
        if (folded == _shownRoll)
            return;

        _shownRoll = folded;
        var isRolled = folded >= mat.RollTransformList.Count;
        RollUpHint.IsActive = !isRolled;
        RollDownHint.IsActive = isRolled;
        RollArrow.Transform.LocalRotation = Quaternion.Euler(0, 0, isRolled ? 180 : 0);
        var perSwipe = Math.Max(1, Maths.CeilToInt(mat.RollTransformList.Count / (float)Math.Max(1, mat.TotalRollCounts)));
        for (var i = 0; i < RollSteps.Count; i++)
        {
            var done = i < RollSteps.Count - 1 ? folded >= (i + 1) * perSwipe : folded > mat.RollTransformList.Count;
            RollSteps[i].Color = done ? Colors.Yellow : Color.White with { A = 0.5f };
        }
    }

    private void ShowCuts()
    {
        if (Cutting.CurrentSliceCount == _shownCuts)
            return;

        _shownCuts = Cutting.CurrentSliceCount;
        Cuts.Text = $"{_shownCuts} / {Cutting.WantedSliceCount}";
    }

    private static string Percent(int percent) => percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    protected override void WhenEnabled() => (_shownRice, _shownCuts, _shownRoll) = (-1, -1, int.MinValue);
}
