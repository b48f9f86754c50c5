namespace ZizGames.Painting.ClaySculpt;

/// <summary>The modelling phase: passes the finger to the current piece, and its buttons to the main flow.</summary>
public sealed class ClaySculptModellingController : Component, IClaySculptPhaseView
{
    public ClaySculptModellingView View = null!;
    public ClaySculptMainController MainController = null!;

    protected override void Start() => View.Initialize();

    public void Tap(Vector3 screenPosition) => Sample(screenPosition, isPress: true);

    /// <summary>The delta is not used: each sample works where the finger is.</summary>
    public void Drag(Vector3 screenPosition, Vector3 delta) => Sample(screenPosition, isPress: false);

    private void Sample(Vector3 screenPosition, bool isPress)
    {
        var piece = MainController.CurrentObjectControllerInstance;
        if (piece != null)
            piece.Tap(screenPosition, isPress);
    }

    public void Show() => View.Show();

    public void Hide() => View.Hide();

    public void ReportReset() => MainController.CustomReset();

    public void ReportFinish() => MainController.FinishModelling();
}
