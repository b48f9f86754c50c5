namespace ZizGames.Vehicle.HookHauler;

/// <summary>A car waiting to be towed, with the spot beside it where the truck parks to crane it up.</summary>
public sealed class HookHaulerParkedCar : Component
{
    public HookHaulerParkedCarIndicator Indicator = null!;

    /// <summary>The bodies to choose from; one is picked at random when the car appears.</summary>
    public List<SceneObject> CarModels = [];

    protected override void WhenCreated()
    {
        if (CarModels.Count == 0)
            return;

        var model = Instantiate(CarModels[Random.Range(0, CarModels.Count)], Transform);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.SceneObject.Add<BoxCollider>();
            renderer.SceneObject.Layer = SceneObject.Layer;
        }
    }
}
