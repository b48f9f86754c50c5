/*
 * Builds a panel with two buttons and tells the caller once which one was clicked. Show creates
 * the panel and wires both buttons to Answer, which takes only the first click, hides the canvas
 * and starts ReportCRT; that waits a frame, destroys the panel and passes on true for finish or
 * false for close.
 */
namespace ZizFramework.Publishing;

/// <summary>The local stand-in's advertisement on screen. Finish and close hide it at once and report one frame later, as a real kit would.</summary>
public sealed class StandInAdvertisement : Component
{
    public const string FinishName = "Finish";
    public const string CloseName = "Close";

    private Action<bool> _report = static _ => { };
    private bool _isAnswered;

    public static StandInAdvertisement Show(string title, Action<bool> report)
    {
        StandInAdvertisement shown = null!;
        Scene.Compose(() =>
        {
            var card = StandInPanel.Open("Advertisement", new Vector2(860, 820));
            StandInPanel.Text(card, "ADVERTISEMENT", new Vector2(0, 300), new Vector2(760, 90), 44, StandInPanel.Ink.Lighter(0.4f));
            StandInPanel.Text(card, title, new Vector2(0, 140), new Vector2(760, 200), 64);
            var finish = StandInPanel.Button(card, FinishName, "Watch to the end", new Vector2(0, -90), new Vector2(620, 130), StandInPanel.Go);
            var close = StandInPanel.Button(card, CloseName, "Close", new Vector2(0, -260), new Vector2(620, 110), StandInPanel.Stop);
            // The component goes on the card's parent, the root that carries the canvas, so that
            // Answer finds the canvas there and ReportCRT destroys the shade and card together.
            shown = card.Transform.Parent!.SceneObject.Add(new StandInAdvertisement { _report = report });
            finish.OnClick.AddListener(() => shown.Answer(true));
            close.OnClick.AddListener(() => shown.Answer(false));
        });
        return shown;
    }

    private void Answer(bool isFinished)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        // Only the canvas is switched off here, as the object must live on to run the routine.
        SceneObject.Get<Canvas>()!.Enabled = false;
        StartRoutine(ReportCRT(isFinished));
    }

    private IEnumerator<Wait> ReportCRT(bool isFinished)
    {
        yield return Wait.Frame;
        Entity.Destroy(SceneObject);
        _report(isFinished);
    }
}
