namespace ZizGames.Simulation.RollChef;

/// <summary>
/// Keeps each phase's screen telling where the task stands: how much of the mat the rice covers, how far each filling runs along
/// the mat (its icon brightens, and is ticked once its strips lie end to end), which way to swipe and how many swipes are left, and
/// how many cuts are made.
/// </summary>
public sealed class RollChefGuide : Component
{
    public GameplayBehaviourBaseStateMachine Phases = null!;
    public RollChefRiceSpreadingController Rice = null!;
    public RollChefIngredientController Ingredients = null!;
    public RollChefCuttingController Cutting = null!;

    public Slider RiceGauge = null!;
    public Label RicePercent = null!;

    /// <summary>The rice's hand, which moves over the corner that lags once the rest is nearly out.</summary>
    public UIRect RiceHand = null!;

    /// <summary>The share of the rice's way out past which the hand points at what lags.</summary>
    public float PointAtLagFrom = 0.9f;

    public SceneObject RollUpHint = null!;
    public SceneObject RollDownHint = null!;
    public Image RollArrow = null!;
    public List<Image> RollSteps = [];

    public Label Cuts = null!;

    /// <summary>The ingredient view's brackets, whose icons show how far each filling runs.</summary>
    public List<RollChefTargetIngredientRatioView> Fillings = [];

    /// <summary>The share of the mat's length that counts as end to end.</summary>
    public float Covered = 0.97f;

    private readonly List<(float From, float To)> _spans = [];
    private int _shownStrips = -1;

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
        else if (phase.GameplayBehaviourList.Contains(Ingredients))
            ShowFillings();
        else if (phase.GameplayBehaviourList.Contains(Cutting))
            ShowCuts();
        else
            ShowRoll();
    }

    private void ShowRice()
    {
        var sheet = Rice.RiceRectangleSpreadingControllerInstance;
        var progress = sheet != null ? sheet.SpreadProgress : 0;
        var lagging = sheet != null ? sheet.LaggingPoint : null;

        // The full bar and 100% mean done: while any point is short of the edge the figure stops at 99.
        var percent = lagging is null ? 100 : Math.Min(99, Maths.FloorToInt(progress * 100));
        var camera = CameraManager.Instance.Camera;
        if (progress >= PointAtLagFrom && lagging is { } point && camera != null)
        {
            var screen = camera.WorldToScreenPoint(sheet!.Transform.TransformPoint(point));
            RiceHand.Place(Alignment.Center, new Vector2(screen.X, screen.Y) - Screen.Size / 2, Vector2.Zero);
        }
        else
        {
            RiceHand.Place(Alignment.Bottom, RollChefHud.RiceHandFromBottom, Vector2.Zero);
        }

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

    private void ShowFillings()
    {
        var level = Ingredients.CurrentLevelData;
        var mat = Ingredients.RollingMatControllerInstance;
        if (level == null || mat == null || Ingredients.IngredientInstancesList.Count == _shownStrips)
            return;

        _shownStrips = Ingredients.IngredientInstancesList.Count;
        for (var kind = 0; kind < level.IngredientIDList.Count && kind < Fillings.Count; kind++)
        {
            var share = Coverage(level.IngredientIDList[kind], mat.SizeXZ.X);
            var icon = Fillings[kind].IngredientIconImage;
            icon.Alpha = 0.4f + 0.6f * share;
            icon.SceneObject.Transform.Find(RollChefHud.DoneName)!.SceneObject.IsActive = share >= Covered;
        }
    }

    /// <summary>How much of the mat's length the laid strips of one filling cover, 0 to 1.</summary>
    private float Coverage(string id, float length)
    {
        _spans.Clear();
        foreach (var laid in Ingredients.IngredientInstancesList)
        {
            var strip = laid.Get<RollChefIngredient>();
            if (strip == null || strip.ID != id)
                continue;

            var x = strip.MyTransform.Position.X - Ingredients.CenterContentRootTransform.Position.X;
            _spans.Add((MathF.Max(x - strip.Length / 2, -length / 2), MathF.Min(x + strip.Length / 2, length / 2)));
        }

        _spans.Sort(static (a, b) => a.From.CompareTo(b.From));
        var (covered, reach) = (0f, -length / 2);
        foreach (var (from, to) in _spans)
        {
            if (to > reach)
                (covered, reach) = (covered + to - MathF.Max(from, reach), to);
        }

        return covered / length;
    }

    private void ShowCuts()
    {
        if (Cutting.CurrentSliceCount == _shownCuts)
            return;

        _shownCuts = Cutting.CurrentSliceCount;
        Cuts.Text = $"{_shownCuts} / {Cutting.WantedSliceCount}";
    }

    private static string Percent(int percent) => percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    protected override void WhenEnabled() => (_shownRice, _shownCuts, _shownRoll, _shownStrips) = (-1, -1, int.MinValue, -1);
}
