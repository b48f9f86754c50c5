namespace ZizGames.Painting.RelicExcavate;

/// <summary>A phase's gauge: a slider and the share in whole percent, rounded down so that nearly done never reads 100.</summary>
public abstract class RelicExcavateProgressView : UIViewBase
{
    private const float RoundingSlack = 0.0001f;

    public UISliderTimed ProgressSlider = null!;

    public Label ProgressText = null!;

    /// <summary>"99%" for a little below 1. A sum of shares that rounding leaves a hair under a whole percent still counts as it.</summary>
    public static string Percent(float progress) => $"{(int)MathF.Floor(progress * 100 + RoundingSlack)}%";

    protected void ShowProgress(float progress, bool instant)
    {
        ProgressSlider.SetValue(progress, instant);
        ProgressText.Text = Percent(progress);
    }
}
