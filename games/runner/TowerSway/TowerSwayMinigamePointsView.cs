namespace ZizGames.Runner.TowerSway;

/// <summary>A gauge of the tower's lean from side to side in the catching game, red at both ends where it would topple.</summary>
public sealed class TowerSwayMinigamePointsView : Component
{
    public Canvas _canvas = null!;
    public TweenAnimation? _pointsChangedAnimation;
    public Image _bendFillLeft = null!;
    public Image _bendFillRight = null!;
    public UIRect _indicator = null!;

    private TowerSwayPlayerController? _player;

    public bool IsShown => _canvas.Enabled;

    public void Show(TowerSwayPlayerController player)
    {
        _player = player;
        if (_pointsChangedAnimation != null)
            _pointsChangedAnimation.Restart();
        _canvas.Enabled = true;
    }

    public void Hide() => _canvas.Enabled = false;

    protected override void Update()
    {
        if (_player == null)
            return;

        _bendFillLeft.FillAmount = _bendFillRight.FillAmount = (1 - _player.FallOverBend) * 0.5f;
        var width = _indicator.Transform.Parent!.Get<UIRect>()!.Size.X;
        _indicator.AnchoredPosition = _indicator.AnchoredPosition with { X = (_player.BendAmount + 1) * 0.5f * width };
    }
}
