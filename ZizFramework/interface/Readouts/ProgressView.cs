/*
 * Takes the progress from ProgressController over two events. The normal one sets the display at
 * once or, with smoothing, only moves the target that Update approaches frame by frame; the
 * instant one goes straight to the display. The slider's own value is the state of the easing, so
 * no other copy of the shown progress is kept. Without a controller the view disables itself.
 */
namespace ZizFramework.Interface;

/// <summary>Shows the level's progress as a bar and a percentage.</summary>
public sealed class ProgressView : Component
{
    public Slider? ProgressSlider;
    public Label? ProgressText;
    public RichLabel? ProgressText_RichText;
    public bool UseSmoothedProgressDisplay;

    /// <summary>Smooths at a steady <see cref="LerpSpeed"/> bars a second instead of easing out.</summary>
    public bool UseDeltaUpdatePerFrame;

    public float LerpSpeed = 5;

    private float _targetValue;
    /// <summary>
    /// The last whole percentage, kept with its text so that a new string is built only when the
    /// number changes.
    /// </summary>
    private int _percent;
    private string _percentText = "0%";

    public void OnProgressUpdateListener(float currentValue)
    {
        if (ProgressSlider == null)
            return;

        // A value of 0, as a reset sends it, also puts the slider's range back to 0 to 1.
        if (currentValue <= 0)
            (ProgressSlider.MinValue, ProgressSlider.MaxValue) = (0, 1);

        if (UseSmoothedProgressDisplay)
            _targetValue = currentValue;
        else
            UpdateProgressUI(currentValue);
    }

    public void UpdateProgressUI(float t)
    {
        if (ProgressSlider != null)
            ProgressSlider.Value = t;

        // The plain label is preferred; the rich one is used if the plain one is missing or its
        // object is inactive.
        var label = IsShown(ProgressText) ? ProgressText : ProgressText_RichText;
        if (IsShown(label))
            label!.Text = Percentage(t);
    }

    public void SetProgressSliderActive(bool value)
    {
        if (ProgressSlider != null)
            ProgressSlider.SceneObject.SetActive(value);
    }

    protected override void Start()
    {
        var progress = ProgressController.Instance;
        if (progress == null)
        {
            Enabled = false;
            return;
        }

        progress.OnProgressValueChanged.AddListener(OnProgressUpdateListener);
        progress.OnInstantlyUpdateProgress.AddListener(UpdateProgressUI);
    }

    protected override void Update()
    {
        if (!UseSmoothedProgressDisplay || ProgressSlider == null || ProgressSlider.Value == _targetValue)
            return;

        // At a LerpSpeed of 5 and a frame of 0.02 seconds the step is 0.1. MoveTowards then goes
        // up to 0.1 closer, while Lerp covers a tenth of the remaining gap and so slows down near
        // the target.
        var (shown, step) = (ProgressSlider.Value, Time.Delta * LerpSpeed);
        UpdateProgressUI(UseDeltaUpdatePerFrame ? Maths.MoveTowards(shown, _targetValue, step) : Maths.Lerp(shown, _targetValue, step));
    }

    private static bool IsShown(Label? label) => label != null && label.SceneObject.IsActive;

    private string Percentage(float t)
    {
        // Rounds down, so 0.999 shows as 99%.
        var percent = (int)MathF.Floor(t * 100);
        if (percent != _percent)
            (_percent, _percentText) = (percent, $"{percent}%");

        return _percentText;
    }
}
