/*
 * Shows whichever string the main string controller announces. A selection change moves the tuning
 * listener from the old string to the new one and refills the name, both sliders and the arrows.
 * Later tuning changes rewrite just the current slider and the arrows, so the goal slider keeps
 * the value it got on selection.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>The tuning display: the selected string's name, its tuning and goal on two sliders, and an arrow and bar from one to the other.</summary>
public sealed class GigCrewTuningGuitarMainStringView : Component
{
    public GigCrewTuningGuitarMainStringController _controller = null!;
    public Label _stringNameText = null!;
    public Slider _sliderCurrentValue = null!;
    public Slider _sliderTargetValue = null!;
    public Transform _canvasTransform = null!;
    public SceneObject _leftArrowRoot = null!;
    public SceneObject _rightArrowRoot = null!;
    public UIRect _goalTransform = null!;
    public UIRect _currentTransform = null!;
    public UIRect _leftBarTransform = null!;
    public UIRect _rightBarTransform = null!;
    public float _thresholdToTurnOffArrow = 30;
    public float _arrowBarOffset = 10;
    public GigCrewTuningGuitarStringController? _currentString;

    protected override void Start() => _controller.OnCurrentStringChanged.AddListener(OnCurrentStringChanged);

    private void OnCurrentStringChanged(GigCrewTuningGuitarStringController selected)
    {
        // Announcing the same string again is ignored, which keeps its listener from being added
        // twice.
        if (selected == _currentString)
            return;

        // Without this, the string left behind would still move the slider when its tuning
        // changed.
        if (_currentString != null)
            _currentString.OnCurrentTuningChanged.RemoveListener(OnCurrentTuningChanged);
        _currentString = selected;
        selected.OnCurrentTuningChanged.AddListener(OnCurrentTuningChanged);
        foreach (var slider in (ReadOnlySpan<Slider>)[_sliderCurrentValue, _sliderTargetValue])
        {
            slider.MinValue = selected.TuningLimits.X;
            slider.MaxValue = selected.TuningLimits.Y;
        }

        _sliderCurrentValue.Value = selected.CurrentTuning;
        _sliderTargetValue.Value = selected.GoalTuning;
        _stringNameText.Text = selected.DisplayText;
        UpdateArrows();
    }

    private void OnCurrentTuningChanged(GigCrewTuningGuitarStringController changed)
    {
        _sliderCurrentValue.Value = changed.CurrentTuning;
        UpdateArrows();
    }

    private void UpdateArrows()
    {
        if (_currentString == null)
            return;

        var (gx, cx) = (_goalTransform.WorldCenter.X, _currentTransform.WorldCenter.X);
        // A tuning equal to the goal counts as not above, so it falls to the right side.
        var isGoalAbove = _currentString.GoalTuning > _currentString.CurrentTuning;
        var shows = MathF.Abs(gx - cx) > _thresholdToTurnOffArrow;
        _leftArrowRoot.IsActive = isGoalAbove && shows;
        _rightArrowRoot.IsActive = !isGoalAbove && shows;
        var bar = isGoalAbove ? _leftBarTransform : _rightBarTransform;
        // Dividing by the canvas scale turns the world gap into canvas units, and Max stops a
        // short gap from giving a negative width. A gap of 60 at scale 0.5 with offset 10 gives 60
        // / 0.5 - 10 = 110.
        var width = MathF.Max(0, MathF.Abs(bar.WorldCenter.X - cx) / _canvasTransform.LocalScale.X - _arrowBarOffset);
        bar.SizeDelta = bar.SizeDelta with { X = width };
    }
}
