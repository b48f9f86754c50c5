using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Buttons for the social kit's events. No social kit is built in, so nothing is sent.</summary>
public sealed class TestSocialSdkEvents : Component
{
    public Label LevelText = null!;

    public Slider LevelSlider = null!;

    public void ChangeLevel(float value) => LevelText.Text = Maths.RoundToInt(value).ToString(CultureInfo.InvariantCulture);

    public void LogAchievedLevel() => LogAchievedLevelEvent(0, Maths.RoundToInt(LevelSlider.Value));

    public void LogAchievedLevelEvent(int valueToSum, int level)
    {
    }

    public void LogTutorialCompleted() => Log.Error("BVK_SOCIAL not added to debug symbols", this);
}
