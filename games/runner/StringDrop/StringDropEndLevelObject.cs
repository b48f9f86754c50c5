namespace ZizGames.Runner.StringDrop;

/// <summary>The trigger behind the last row: tells when the walker reaches it, every time it does.</summary>
public sealed class StringDropEndLevelObject : Component, ITriggerEnter
{
    public LayerMask PlayerLayerMask;

    public readonly SafeEvent OnPlayerEnter = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.IsInLayerMask(PlayerLayerMask))
            OnPlayerEnter.Invoke();
    }
}
