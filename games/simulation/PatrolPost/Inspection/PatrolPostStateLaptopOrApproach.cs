/*
 * Waits beside the stopped car until a button handler stores the state to go to, which DoUpdate
 * returns on its next call.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>Beside the stopped car: look the plate up first, or go straight to the driver.</summary>
public sealed class PatrolPostStateLaptopOrApproach : PatrolPostStateBase
{
    public Canvas Canvas = null!;
    public Button ApproachButton = null!;
    public Button LookupButton = null!;
    public PatrolPostStateBase LaptopState = null!;
    public PatrolPostStateBase ApproachState = null!;
    public PatrolPostStateBase? _nextState;

    protected override void WhenCreated()
    {
        ApproachButton.OnClick.AddListener(() => _nextState = ApproachState);
        LookupButton.OnClick.AddListener(() => _nextState = LaptopState);
    }

    public override void DoEnter()
    {
        // The field still holds the last stop's choice, and without this DoUpdate would return it
        // before a button was pressed.
        _nextState = null;
        Canvas.Enabled = true;
    }

    public override PatrolPostStateBase? DoUpdate() => _nextState;

    public override void DoExit() => Canvas.Enabled = false;
}
