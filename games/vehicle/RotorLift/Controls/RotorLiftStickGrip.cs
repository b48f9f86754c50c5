namespace ZizGames.Vehicle.RotorLift.Controls;

/// <summary>
/// Shows on the stick's handle whether a finger holds it: a pulsing glow that asks to be taken while nothing holds it, a bright ring
/// while it is held, so that a press that missed the handle shows at once.
/// </summary>
public sealed class RotorLiftStickGrip : Component
{
    public RotorLiftInputManager Input = null!;

    /// <summary>Shown while no finger holds the stick.</summary>
    public SceneObject Free = null!;

    /// <summary>Shown while a finger holds it.</summary>
    public SceneObject Held = null!;

    /// <summary>Whether the handle shows itself held.</summary>
    public bool IsShownHeld => Held.IsActive;

    protected override void LateUpdate()
    {
        var isHeld = Input.IsHoldingStick;
        if (Held.IsActive != isHeld)
            Held.SetActive(isHeld);
        if (Free.IsActive == isHeld)
            Free.SetActive(!isHeld);
    }
}
