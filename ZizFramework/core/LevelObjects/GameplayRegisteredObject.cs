namespace ZizFramework.Core;

/// <summary>Marks something spawned during a level to be destroyed with it, so that its spawner need not keep track.</summary>
public sealed class GameplayRegisteredObject : Component
{
    /// <summary>When off, the object outlasts the win or loss and goes at tear-down.</summary>
    public bool ShouldBeDestroyedOnStop = true;

    private bool _isQuitting;

    protected override void WhenCreated() => GameplayRegisteredObjectManager.Instance.Register(this);

    protected override void WhenApplicationQuits() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        if (!_isQuitting && GameplayRegisteredObjectManager.Instance != null)
            GameplayRegisteredObjectManager.Instance.Unregister(this);
    }
}
