/*
 * Bridges a job's logic and its Next button: completed progress reveals the button, and a click
 * goes to the controller, which hides the screen and prepares the next state.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>A job's screen, whose Next button shows once the job is done.</summary>
public abstract class GigCrewStateView : UIViewBase
{
    public Button _nextButton = null!;

    public abstract GigCrewStateController Controller { get; }

    /// <summary>
    /// Needs Controller and its Logic already set, since it subscribes through them.
    /// </summary>
    public override void Initialize()
    {
        _nextButton.OnClick.AddListener(OnNextButtonClicked);
        Controller.Logic.OnProgressChanged.AddListener(OnProgressChanged);
        Controller.Logic.OnProgressCompleted.AddListener(OnProgressCompleted);
    }

    public override void Show()
    {
        base.Show();
        _nextButton.SceneObject.IsActive = false;
    }

    public void OnProgressChanged(float progress)
    {
    }

    public void OnProgressCompleted() => _nextButton.SceneObject.IsActive = true;

    public void OnNextButtonClicked() => Controller.PrepareForNextState();
}
