namespace ZizGames.Runner.TowerSway;

/// <summary>
/// A gauge of how far back the tower leans, from upright at the top to fully bent at the bottom: its top fill covers the bends
/// short of <see cref="BendMin"/>, its bottom fill those beyond <see cref="BendMax"/>, so that the gap between them is where to be.
/// </summary>
public sealed class TowerSwayBendIndicatorView : Component
{
    public Canvas _canvas = null!;
    public UIRect _indicator = null!;
    public Image _topFillBar = null!;
    public Image _bottomFillBar = null!;

    /// <summary>Share of the gauge a second at which the fills follow.</summary>
    public float _fillChangeSpeed = 1;

    public TowerSwayPlayerController? Player;

    public float BendMin { get; set; }

    public float BendMax { get; set; }

    public bool IsShown => _canvas.Enabled;

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    protected override void WhenCreated()
    {
        BendMin = 0;
        BendMax = 1;
        Hide();
    }

    protected override void Update()
    {
        if (!IsShown || Player == null)
            return;

        var height = _indicator.Transform.Parent!.Get<UIRect>()!.Size.Y;
        _indicator.AnchoredPosition = new Vector2(0, -Player.BendAmount * height);
        var step = _fillChangeSpeed * Time.Delta;
        _topFillBar.FillAmount = Maths.MoveTowards(_topFillBar.FillAmount, BendMin, step);
        _bottomFillBar.FillAmount = Maths.MoveTowards(_bottomFillBar.FillAmount, 1 - BendMax, step);
    }
}
