namespace ZizGames.Runner.GutBumpDerby;

/// <summary>The finish: tells whoever listens which racer got there.</summary>
public sealed class GutBumpDerbyGoalPlatform : Component, ITriggerEnter
{
    public readonly WiredEvent<GutBumpDerbyCharacterController> OnGoalEntered = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body != null && other.Body.TryGet(out GutBumpDerbyCharacterController? character))
            OnGoalEntered.Raise(character);
    }
}
