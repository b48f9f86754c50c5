namespace ZizGames.Painting.RelicExcavate;

/// <summary>The swipe hint while the box comes, then the final score as it counts up.</summary>
public sealed class RelicExcavateSwipeStateView : RelicExcavateProgressView
{
    public RelicExcavateSwipeStateController Controller = null!;

    /// <summary>Holds the final score's slider and text.</summary>
    public SceneObject SliderRootObject = null!;

    /// <summary>Holds what the phase shows before the score.</summary>
    public SceneObject GameplayUIRootObject = null!;

    public override void Initialize()
    {
        Controller.LogicController.OnFinalProgressChanged.AddListener(OnFinalProgressChanged);
        Controller.LogicController.OnFinalProgressDisplayStarted.AddListener(OnFinalProgressDisplayStarted);
        SliderRootObject.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        SliderRootObject.SetActive(false);
        GameplayUIRootObject.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        SliderRootObject.SetActive(false);
    }

    public void OnFinalProgressDisplayStarted()
    {
        SliderRootObject.SetActive(true);
        GameplayUIRootObject.SetActive(false);
    }

    public void OnFinalProgressChanged(float progress) => ShowProgress(progress, progress <= 0);
}
