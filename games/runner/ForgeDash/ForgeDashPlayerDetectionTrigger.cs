namespace ZizGames.Runner.ForgeDash;

/// <summary>Raises <see cref="OnPlayerEnter"/> when a racer comes into its trigger, for the scene to hang a reaction on.</summary>
public sealed class ForgeDashPlayerDetectionTrigger : Component, ITriggerEnter
{
    public const string PlayerTag = "Player";

    public readonly WiredEvent OnPlayerEnter = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag)
            OnPlayerEnter.Raise();
    }
}
