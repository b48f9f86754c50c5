namespace ZizGames.Vehicle.RampHopper;

/// <summary>The ramp game's one button: the primary pointer going down and coming up, while input is allowed.</summary>
public sealed class RampHopperInputController : GameplayBehaviourBaseUpdateable
{
    public readonly SafeEvent OnInputPressed = new();
    public readonly SafeEvent OnInputReleased = new();

    /// <summary>Cleared while a tutorial card freezes the game.</summary>
    public bool CanUseInput = true;

    public void SetCanUseInput(bool value) => CanUseInput = value;

    public override void CustomUpdate()
    {
        if (!CanUseInput)
            return;

        if (Input.WasPressed())
            OnInputPressed.Invoke();
        else if (Input.WasReleased())
            OnInputReleased.Invoke();
    }
}
