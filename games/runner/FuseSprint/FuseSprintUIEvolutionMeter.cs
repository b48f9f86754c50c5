/*
 * Draws progress as two overlaid fills, one that jumps to the value and one that slides after it.
 * SetValue stores the numbers, writes the labels and calls Refresh, which either sets both fills
 * at once or starts FillCRT. Fill and Catch turn the stored share into widths and colours, using
 * the bar width measured in WhenEnabled. Because the values are kept in fields, Refresh can redraw
 * at any time without new ones.
 */
namespace ZizGames.Runner.FuseSprint;

/// <summary>
/// The bar of pickups towards the next kind of bomb, with the current and next evolution levels beside it, and a panel of its own
/// once the bomb is the last kind. A second fill follows the first over <see cref="_fillTime"/>.
/// </summary>
public sealed class FuseSprintUIEvolutionMeter : Component
{
    public const float MIN_VALUE = 0;

    public UIRect _meterPanelRoot = null!;
    public UIRect _maxLevelPanelRoot = null!;
    public UIRect _fillRect = null!;
    public UIRect _smoothFillRect = null!;
    public RichLabel _valueText = null!;
    public RichLabel _currentLevelText = null!;
    public RichLabel _nextLevelText = null!;
    public float _barWidth;
    public Image? _fillImage;
    public Image? _smoothFillImage;
    public Gradient _fillGradient = new();
    public Gradient _smoothFillGradient = new();

    /// <summary>Seconds that the second fill takes to catch up.</summary>
    public float _fillTime = 0.5f;

    public string _maxLevelCaption = "MAX";
    public bool _showLevels = true;
    public bool _showValue = true;
    /// <summary>
    /// When false, the bar stays up even at the last level.
    /// </summary>
    public bool _showMaxLevelPanel = true;

    /// <summary>Raised with the value as a share of the maximum after each change.</summary>
    public readonly EventFloat OnValueChangedNormalized = new();

    /// <summary>
    /// Starts at -1, which matches no level counted from 1, so the first SetValue fills at once.
    /// </summary>
    public float _lastEvolutionLevel = -1;
    public float _currentValue;
    public float _maxValue;
    public float _currentValue01;

    public float CurrentValue => _currentValue;

    public float CurrentValue01 => _currentValue01;

    public float MinValue => MIN_VALUE;

    public float MaxValue => _maxValue;

    public void SetValue(float currentValue, float maxValue, int currentEvolutionLevel, int maxEvolutionLevel, bool isInstantFillRefresh)
    {
        var atTop = _showMaxLevelPanel && currentEvolutionLevel >= maxEvolutionLevel;
        _meterPanelRoot.SceneObject.IsActive = !atTop;
        _maxLevelPanelRoot.SceneObject.IsActive = atTop;

        _maxValue = maxValue;
        _currentValue = Maths.Clamp(currentValue, MIN_VALUE, maxValue);
        _currentValue01 = Maths.InverseLerp(MIN_VALUE, maxValue, currentValue);

        // Keeps the number format the same in every locale.
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        _valueText.Text = string.Concat(_currentValue.ToString(invariant), "/", _maxValue.ToString(invariant));
        _currentLevelText.Text = currentEvolutionLevel.ToString(invariant);
        // With 4 levels, level 2 shows 3 as the next. At level 3 the next is the last, so the
        // caption appears, or 4 if the caption is empty.
        _nextLevelText.Text = currentEvolutionLevel + 1 < maxEvolutionLevel
            ? (currentEvolutionLevel + 1).ToString(invariant)
            : _maxLevelCaption.Length > 0 ? _maxLevelCaption : maxEvolutionLevel.ToString(invariant);

        // A new level empties the bar, and the second fill jumps there instead of sliding back.
        // The old level is overwritten only after this comparison.
        Refresh(isInstantFillRefresh || currentEvolutionLevel != _lastEvolutionLevel);
        _lastEvolutionLevel = currentEvolutionLevel;
        OnValueChangedNormalized.Raise(_currentValue01);
    }

    public void Refresh(bool isInstant)
    {
        // An earlier run would otherwise go on setting the second fill towards its old target.
        StopAllRoutines();
        // A routine needs an active component, so an inactive meter gets both fills directly,
        // whatever isInstant says.
        if (!IsActiveAndEnabled)
        {
            Fill();
            Catch(_fillRect.SizeDelta.X);
            return;
        }

        StartRoutine(FillCRT(isInstant));
    }

    /// <summary>
    /// The choice is stored as well as applied, since WhenEnabled applies it again.
    /// </summary>
    public void ShowValue(bool show)
    {
        _showValue = show;
        _valueText.SceneObject.IsActive = show;
    }

    public void ShowLevels(bool show)
    {
        _showLevels = show;
        _currentLevelText.SceneObject.IsActive = show;
        _nextLevelText.SceneObject.IsActive = show;
    }

    protected override void WhenCreated()
    {
        _fillImage = _fillRect.Get<Image>();
        _smoothFillImage = _smoothFillRect.Get<Image>();
    }

    protected override void WhenEnabled()
    {
        // Measured at each enabling, before Refresh, because the fills are shares of this width
        // and would be zero wide without it.
        _barWidth = Require<UIRect>().Size.X;
        ShowValue(_showValue);
        ShowLevels(_showLevels);
        Refresh(true);
    }

    private IEnumerator<Wait> FillCRT(bool isInstant)
    {
        var target = Fill();
        if (!isInstant && _fillTime > 0)
        {
            // Starting from the width now on screen lets an interrupted slide carry on without a
            // jump. From 40 to 100 over 0.5 s, it stands at 70 after 0.25 s; the Min stops a long
            // last frame from overshooting.
            var from = _smoothFillRect.SizeDelta.X;
            for (var t = 0f; t < _fillTime;)
            {
                t += Time.Delta;
                Catch(from + (target - from) * MathF.Min(t / _fillTime, 1));
                yield return Wait.Frame;
            }
        }

        Catch(target);
    }

    /// <summary>Sets the first fill to the value at once, and returns its width.</summary>
    private float Fill()
    {
        // A bar 200 wide at a share of 0.5 gives a fill of 100.
        var width = _barWidth * _currentValue01;
        _fillRect.SizeDelta = _fillRect.SizeDelta with { X = width };
        if (_fillImage != null)
            _fillImage.Color = _fillGradient.Evaluate(_currentValue01);
        return width;
    }

    private void Catch(float width)
    {
        _smoothFillRect.SizeDelta = _smoothFillRect.SizeDelta with { X = width };
        // The colour follows the width shown, not the value, so it changes along with the slide.
        // The check avoids dividing by zero while the bar has no width.
        if (_smoothFillImage != null)
            _smoothFillImage.Color = _smoothFillGradient.Evaluate(_barWidth > 0 ? width / _barWidth : 0);
    }
}
