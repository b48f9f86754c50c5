namespace ZizFramework.Interface;

/// <summary>Collects coin pickups, usually on the player. It can also just count what it touches.</summary>
public sealed class CurrencyPickupTrigger : Component, ITriggerEnter
{
    /// <summary>Whether touching a pickup awards its coins.</summary>
    public bool CollectOnPickup = true;

    public bool CountLocally;
    public string PickupID = "";

    /// <summary>Raised with the position of every pickup touched, collected or not.</summary>
    public readonly EventVector3 OnPickup = new();

    public readonly SafeEvent OnPickupCountLocally = new();

    /// <summary>The coins of the pickups touched while <see cref="CountLocally"/> was set.</summary>
    public int LocalCount;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.TryGet(out CurrencyPickupController? pickup))
            return;

        OnPickup.Raise(pickup.Transform.Position);
        if (!CountLocally)
            return;

        LocalCount += pickup.CurrencyAmount;
        OnPickupCountLocally.Invoke();
    }
}
