namespace ZizGames.Vehicle.HookHauler;

/// <summary>The depot: a truck that drives in with a car on its bed hands it over.</summary>
public sealed class HookHaulerGoal : Component, ITriggerEnter
{
    public readonly WiredEvent OnCarDelivered = new();

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Body;
        if (body == null || !body.TryGet(out HookHaulerTruckController? truck))
            return;

        var car = truck.CarStoreArea.StoredCar;
        if (car == null)
            return;

        Destroy(car.SceneObject);
        truck.CarStoreArea.StoredCar = null;
        OnCarDelivered.Raise();
    }
}
