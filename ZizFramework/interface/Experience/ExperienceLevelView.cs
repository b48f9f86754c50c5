/*
 * Draws the controller's state as two level numbers and a bar, first by hand in Start and from
 * then on through the controller's two events.
 */
namespace ZizFramework.Interface;

/// <summary>A bar between the numbers of this experience level and the next.</summary>
public sealed class ExperienceLevelView : Component
{
    public ExperienceLevelController Controller = null!;
    public RichLabel TextCurrentLevel = null!;
    public RichLabel TextNextLevel = null!;
    public Slider Slider = null!;

    public void OnCurrentLevelChanged(int levelIndex, float experience)
    {
        // Indexes count from 0 and the labels from 1, so index 0 reads 1 and 2.
        TextCurrentLevel.Text = (levelIndex + 1).ToString();
        TextNextLevel.Text = (levelIndex + 2).ToString();
        OnCurrentExperienceChanged(experience);
    }

    public void OnCurrentExperienceChanged(float experience) => Slider.Value = experience;

    protected override void Start()
    {
        Controller.OnCurrentLevelChanged.AddListener(OnCurrentLevelChanged);
        Controller.OnCurrentExperienceChanged.AddListener(OnCurrentExperienceChanged);
        // The events report only later changes, so the present state is drawn here.
        OnCurrentLevelChanged(Controller.CurrentLevelIndex, Controller.CurrentExperienceFactor);
    }
}
