namespace ZizGames.Runner.FuseSprint;

/// <summary>Something on the track that the bomb runs into: a pickup that grows it, or an obstacle that sets it off.</summary>
public sealed class FuseSprintInteractable : Component
{
    public FuseSprintInteractableType _type;
    public bool _destroyOnInteract;

    public readonly WiredEvent OnInteract = new();

    public FuseSprintInteractableType Type => _type;

    public void Interact()
    {
        OnInteract.Raise();
        if (_destroyOnInteract)
            Destroy(SceneObject);
    }
}
