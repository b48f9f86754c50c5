namespace ZizGames.Runner.HueHopper;

/// <summary>Runs the figure's run clip while the runner runs, its fall clip in the air, and stands it still once the level is decided.</summary>
public sealed class HueHopperStride : Component
{
    public HueHopperCharacterController Runner = null!;
    public SimpleAnimationController Animations = null!;

    private string _state = "";

    protected override void Update()
    {
        var state = !Runner.Enabled ? "Fall" : Runner.IsGrounded ? "Move" : "Jump";
        if (!GameplayManager.Instance.IsInGameplay && Runner.Enabled)
            state = "Idle";
        if (state == _state)
            return;

        _state = state;
        Animations.ChangeState(state);
    }
}
