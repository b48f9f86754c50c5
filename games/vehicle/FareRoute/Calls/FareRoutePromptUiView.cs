/*
 * Shows one of two arrows when the taxi asks for a swipe and hides both once the swipe is
 * accepted. Setup looks up the taxi and listens to its two events, and Unsetup stops listening.
 * The canvas is enabled in between, even while neither arrow shows.
 */
using ZizGames.Vehicle.FareRoute.Cars;
using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute.Calls;

/// <summary>The arrow that shows which way to swipe while the taxi waits at a turn. It is set up after the main controller, whose taxi it watches.</summary>
public sealed class FareRoutePromptUiView : GameplayBehaviourBase
{
    public Canvas Canvas = null!;
    public Image PromptLeft = null!;
    public Image PromptRight = null!;

    private FareRouteCarController? _carInstance;

    public override void Setup()
    {
        Canvas.Enabled = true;
        var main = Scene.Find<FareRouteMainController>();
        _carInstance = main == null ? null : main.CarInstance;
        if (_carInstance == null)
            return;

        _carInstance.OnPromptRecieved.AddListener(HidePrompts);
        _carInstance.OnPromptRequested.AddListener(ShowPrompt);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Comes before the null check, so the canvas is also turned off when Setup found no taxi.
        HidePrompts();
        Canvas.Enabled = false;
        if (_carInstance == null)
            return;

        _carInstance.OnPromptRecieved.RemoveListener(HidePrompts);
        _carInstance.OnPromptRequested.RemoveListener(ShowPrompt);
    }

    protected override void WhenCreated()
    {
        Canvas.Enabled = false;
        HidePrompts();
    }

    private void HidePrompts()
    {
        PromptLeft.Enabled = false;
        PromptRight.Enabled = false;
    }

    private void ShowPrompt()
    {
        if (_carInstance == null)
            return;

        // The driving controller stores NextTurn before it raises the prompt, so this is the turn
        // being asked for. A value other than left or right leaves both arrows as they were.
        var turn = _carInstance.NextTurn;
        if (turn == FareRouteTurnType.Left)
            (PromptLeft.Enabled, PromptRight.Enabled) = (true, false);
        else if (turn == FareRouteTurnType.Right)
            (PromptLeft.Enabled, PromptRight.Enabled) = (false, true);
    }
}
