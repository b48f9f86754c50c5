namespace ZizKit.Standard;

/// <summary>
/// A level that loses the player's attention (the window loses focus, or is minimised) opens the pause screen, as a phone does when
/// a call comes in, and waits there until the player resumes it. Elsewhere in the cycle nothing is running that could be missed.
/// </summary>
public sealed class PausesWhenAway : Component
{
    protected override void WhenApplicationPauses(bool isPaused)
    {
        if (isPaused && GameplayManager.Instance.IsInGameplay)
            GameLogic.Instance.ChangeState<GameStatePaused>();
    }
}
