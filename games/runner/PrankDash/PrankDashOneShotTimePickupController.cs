namespace ZizGames.Runner.PrankDash;

/// <summary>Gives the runner's bat seconds of one-shot power, once, when the runner or its bat touches it.</summary>
public sealed class PrankDashOneShotTimePickupController : Component, ITriggerEnter
{
    public float _oneShotTime = 5;
    public bool _canDestroy;
    public bool _isTriggered;

    /// <summary>Where it was taken, for the scene's effects.</summary>
    public readonly EventVector3 OnTriggered = new();

    public void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || !other.TryGetInParents(out PrankDashBatController? bat))
            return;

        bat.ChangeOneShotTime(_oneShotTime);
        _isTriggered = true;
        OnTriggered.Raise(Transform.Position);
        if (_canDestroy)
            Destroy(SceneObject);
    }
}
