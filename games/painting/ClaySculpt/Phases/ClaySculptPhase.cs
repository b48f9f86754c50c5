namespace ZizGames.Painting.ClaySculpt;

/// <summary>
/// One phase of making a piece, on the framework's phase machine: it stands for a <see cref="ClaySculptMainController.GameStateType"/>
/// and shows its view, if it has one, while it is the current phase.
/// </summary>
public sealed class ClaySculptPhase : GameplayBehaviourBaseState
{
    public ClaySculptMainController.GameStateType Type;

    public IClaySculptPhaseView? View;

    public override void Show()
    {
        base.Show();
        View?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        View?.Hide();
    }
}
