namespace ZizGames.Runner.PrankDash;

/// <summary>Changes the runner's health once, when the runner touches it: a heart when the change is positive, a hazard when negative.</summary>
public sealed class PrankDashHealthChangePickupController : Component, ITriggerEnter
{
    public float _healthChange = 1;
    public bool _triggerColliderShouldHaveTag;
    public string _tag = "Player";
    public bool _canDestroy;
    public bool _isTriggered;

    /// <summary>Where it was taken, for the scene's effects.</summary>
    public readonly EventVector3 OnTriggered = new();

    public void OnTriggerEnter(Collider other)
    {
        if (_isTriggered)
            return;
        if (_triggerColliderShouldHaveTag && other.SceneObject.Tag != _tag)
            return;
        if (!other.TryGetInParents(out PrankDashBatController? bat))
            return;

        if (bat.TryGet(out PrankDashHealthEntityController? health))
            health.ChangeHealth(_healthChange);
        _isTriggered = true;
        OnTriggered.Raise(Transform.Position);
        if (_canDestroy)
            Destroy(SceneObject);
    }
}
