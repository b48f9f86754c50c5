namespace ZizGames.Runner.EvoStrider;

/// <summary>A level element that changes the walker's evolution by a signed offset, once.</summary>
public sealed class EvoStriderEvolutionPickupController : Component, ITriggerEnter
{
    public int _evolutionStepOffset;
    public bool _destroySelfOnPlayerTriggerEnter;

    /// <summary>Raise <see cref="OnTrigger"/> even when the stage stays.</summary>
    public bool _alwaysTrigger;

    public readonly WiredEvent OnTrigger = new();
    public bool _didTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (_didTrigger || !other.TryGetInParents(out EvoStriderPlayerEvolutionController? evolution))
            return;

        _didTrigger = true;
        if (evolution.ChangeEvolutionStep(_evolutionStepOffset) || _alwaysTrigger)
            OnTrigger.Raise();

        if (_destroySelfOnPlayerTriggerEnter)
            Destroy(SceneObject);
    }
}
