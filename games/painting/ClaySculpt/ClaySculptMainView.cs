namespace ZizGames.Painting.ClaySculpt;

/// <summary>Names the part being made, and makes that part of the preview figure blink.</summary>
public sealed class ClaySculptMainView : UIViewBase
{
    public ClaySculptMainController MainController = null!;
    public RichLabel Text = null!;

    protected override void WhenCreated() => Hide();

    public override void Initialize()
    {
        MainController.OnCurrentObjectChanged.AddListener(OnCurrentObjectChanged);
        MainController.OnElementsFinished.AddListener(OnElementsFinished);
        GameplayManager.Instance.OnGameWon.AddListener(OnDecided);
        GameplayManager.Instance.OnGameOver.AddListener(OnDecided);
    }

    /// <summary>However the level ends, the banner goes with it rather than stand under the end panel.</summary>
    private void OnDecided(int level) => Hide();

    protected override void WhenDestroyed()
    {
        if (GameplayManager.Instance != null)
        {
            GameplayManager.Instance.OnGameWon.RemoveListener(OnDecided);
            GameplayManager.Instance.OnGameOver.RemoveListener(OnDecided);
        }
    }

    private void OnCurrentObjectChanged()
    {
        var figure = MainController.LevelDataInstance;
        var i = MainController.GetCurrentPartIndex();
        if (figure == null || i >= figure.GetElementCount())
            return;
        var element = figure.GetElementAtIndex(i);
        Text.Text = element.ID;
        if (i > 0)
            figure.GetElementAtIndex(i - 1).StopBlinking();
        element.StopBlinking();
        if (element.SceneObject.IsActiveInHierarchy)
            element.StartBlinking();
    }

    private void OnElementsFinished()
    {
        var figure = MainController.LevelDataInstance;
        var i = MainController.GetCurrentPartIndex();
        if (figure != null && i >= 0 && i < figure.GetElementCount())
            figure.GetElementAtIndex(i).StopBlinking();
        Text.Text = "";

        // With every part made the banner has nothing left to name; an empty bar would hang over the assembly and the won panel.
        Hide();
    }
}
