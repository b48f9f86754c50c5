namespace ZizGames.Runner.PressGlide;

/// <summary>A can of water for the steam: the iron that touches it gains fuel, and the can is used up.</summary>
public sealed class PressGlideFuelPickupTrigger : Component, ITriggerEnter
{
    public float _fuelAmount;

    public readonly EventVector3 OnPickup = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != PressGlideGameManager.PlayerTag || !other.TryGetInParents(out PressGlidePlayerController? iron))
            return;

        iron.Fuel += _fuelAmount;
        OnPickup.Raise(Transform.Position);
        Destroy(SceneObject);
    }
}
