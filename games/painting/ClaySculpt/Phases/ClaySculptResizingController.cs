namespace ZizGames.Painting.ClaySculpt;

/// <summary>The resizing phase's buttons; the main flow scales the piece from the drag.</summary>
public sealed class ClaySculptResizingController : Component, IClaySculptPhaseView
{
    public ClaySculptResizingView View = null!;
    public ClaySculptMainController MainController = null!;

    protected override void Start() => View.Initialize();

    public void Show() => View.Show();

    public void Hide() => View.Hide();

    public void ReportReset() => MainController.CustomReset();

    public void ReportFinish() => MainController.FinishResizing();
}
