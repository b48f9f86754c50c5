/*
 * Runs the mixing job over two lists that are paired by index: slider i belongs to signal i. Setup
 * matches the gig's targets to sliders by id, hides channels without one and activates the first
 * visible signal. From then on each slider's correctness flip lands in OnIsValueCorrectChanged,
 * which either finishes the job or hands the guide to another channel.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// The mixing desk: shows the gig's channels with their targets and random start values, places each one's signal on its spot of the
/// stage, and moves the guide from channel to channel as each comes right; once all are right the sliders lock and the job is done.
/// </summary>
public sealed class GigCrewVolumeMixingSliderMainController : GameplayBehaviourBaseUpdateable
{
    public GigCrewVolumeMixingLogicController _logicController = null!;
    public List<GigCrewVolumeMixingSliderController> _sliderControllerList = [];
    public List<GigCrewVolumeMixingSignalController> _signalControllerList = [];
    public Vector2 _randomInitialCurrentValueRange = new(0, 0.25f);
    public bool _useAllSignalsActive;
    public bool _didSetup;
    public int _currentSliderIndex;

    public override void Setup()
    {
        base.Setup();
        // Mutes the correctness handler while the sliders get their start values, or it would
        // judge a desk that is half set up.
        _didSetup = false;
        var level = LevelManager.Instance.CurrentLevelData as LevelDataSerializable_GigCrew;
        var targets = level?.VolumeMixingTargetValueList ?? [];
        var template = level?.SettingUpTemplate;
        var spots = template != null ? template.GetInChildren<GigCrewSettingUpLevelData>(includeInactive: true) : null;
        for (var i = 0; i < _sliderControllerList.Count; i++)
        {
            var slider = _sliderControllerList[i];
            var signal = i < _signalControllerList.Count ? _signalControllerList[i] : null;
            var entry = targets.Find(each => string.Equals(each.ID, slider.ID, StringComparison.Ordinal));
            // A channel the gig has no target for is hidden, and hidden sliders count as right in
            // the completion check.
            if (entry == null)
            {
                slider.IsVisible = false;
                if (signal != null)
                    signal.SetVisible(false);
                continue;
            }

            slider.IsVisible = true;
            // The target goes in before the value, because writing the value is what judges it.
            slider.TargetValue = entry.Float;
            slider.CurrentValue = _randomInitialCurrentValueRange.Random();
            slider.IsChangeable = true;
            if (signal == null)
                continue;

            // Without a spot of this id the signal stays where it is.
            var spot = spots != null ? spots.GetTransformForID(signal.ID) : null;
            if (spot != null)
                signal.SetTransform(spot);
            signal.SetVisible(true);
        }

        _didSetup = true;
        if (_useAllSignalsActive)
            return;

        var first = -1;
        for (var i = 0; i < _signalControllerList.Count; i++)
        {
            var signal = _signalControllerList[i];
            if (!signal.IsVisible)
                continue;

            if (first < 0)
                first = i;
            signal.IsActive = i == first;
        }

        // With no visible signal first is still -1, and the index falls back to 0.
        _currentSliderIndex = Math.Max(0, first);
    }

    public override void CustomUpdate()
    {
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        foreach (var slider in _sliderControllerList)
            slider.OnIsValueCorrectChanged.AddListener(OnIsValueCorrectChanged);
    }

    private void OnIsValueCorrectChanged(bool isCorrect)
    {
        if (!_didSetup)
            return;

        // Checked only on a flip to right, as a slider going wrong cannot finish the job.
        if (isCorrect && _sliderControllerList.TrueForAll(static slider => !slider.IsVisible || slider.IsValueCorrect))
        {
            _logicController.CurrentProgress = 1;
            foreach (var slider in _sliderControllerList)
                slider.IsChangeable = false;
            return;
        }

        // The guide stays put until the channel it points at comes right, even if the player fixes
        // others meanwhile.
        if (_useAllSignalsActive || _currentSliderIndex >= _sliderControllerList.Count || !_sliderControllerList[_currentSliderIndex].IsValueCorrect)
            return;

        // Searches from the start of the list, not from the current channel: if channel 1 has just
        // come right while 0 and 2 are wrong, the guide goes back to 0.
        var next = -1;
        for (var i = 0; i < _sliderControllerList.Count && next < 0; i++)
        {
            if (i != _currentSliderIndex && _sliderControllerList[i].IsVisible && !_sliderControllerList[i].IsValueCorrect)
                next = i;
        }

        if (next < 0)
            return;

        for (var i = 0; i < _signalControllerList.Count; i++)
            _signalControllerList[i].IsActive = i == next;
        _currentSliderIndex = next;
    }
}
