namespace ZizFramework.Publishing;

/// <summary>A button that sends the analytics service a test fail with the slider's score.</summary>
public sealed class TestGameMetricsEvents : Component
{
    public Slider LevelSlider = null!;

    public void LogLevelFail() => LogLevelFail(Maths.RoundToInt(LevelSlider.Value));

    public void LogLevelFail(int score)
    {
        Log.Info("GM TEST Log Level Fail " + score, this);
        Publisher.Kits.Analytics?.MetricsProgressionEvent(ProgressionStatus.Fail, ["Test String"], score);
    }
}
