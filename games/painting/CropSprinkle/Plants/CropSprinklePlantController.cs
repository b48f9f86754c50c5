namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// The plants, driven by the points that the plant grid loses. Watering, a plant sprouts near each point the farmer passes; harvesting,
/// the fields start full and each point he passes takes every plant within <see cref="PositionRadiusOffset"/> of it.
/// </summary>
public sealed class CropSprinklePlantController : GameplayBehaviourBase
{
    /// <summary>Parent of the plants.</summary>
    public Transform MyTransform = null!;

    /// <summary>The plant grid; it must raise its point event (<see cref="CropSprinkleImplicitPointsController.InvokeEventOnRemovePoint"/>).</summary>
    public CropSprinkleImplicitPointsController ImplicitController = null!;

    /// <summary>Carries <see cref="CropSprinklePlant"/>.</summary>
    public SceneObject PlantTemplate = null!;

    /// <summary>Units: how far a plant is scattered from its point, and how near a point takes it.</summary>
    public float PositionRadiusOffset = 0.5f;

    /// <summary>True for watering, false for harvesting.</summary>
    public bool ShouldWaterPlants = true;

    /// <summary>The living plants.</summary>
    public List<SceneObject> PlantList = [];

    public readonly EventVector3 OnPlantAddedAtPosition = new();
    public readonly EventVector3 OnPlantRemovedAtPosition = new();

    public override void Setup()
    {
        if (ShouldWaterPlants)
            return;

        foreach (var point in ImplicitController.PointList)
            SpawnPlantOnPoint(point);
    }

    public void OnRemovePoint(Vector2 point)
    {
        if (ShouldWaterPlants)
        {
            SpawnPlantOnPoint(point);
            OnPlantAddedAtPosition.Raise(new Vector3(point.X, 0, point.Y));
            return;
        }

        var reach = PositionRadiusOffset * PositionRadiusOffset;
        for (var i = PlantList.Count - 1; i >= 0; i--)
        {
            var plant = PlantList[i];
            var at = plant.Transform.Position;
            if (Vector2.DistanceSquared(new Vector2(at.X, at.Z), point) > reach)
                continue;

            OnPlantRemovedAtPosition.Raise(at);
            Destroy(plant);
            PlantList.RemoveAt(i);
        }
    }

    public void SpawnPlantOnPoint(Vector2 point)
    {
        var at = point + Random.InsideUnitCircle * PositionRadiusOffset;
        PlantList.Add(Instantiate(PlantTemplate, new Vector3(at.X, 0, at.Y), Quaternion.Identity, MyTransform));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var plant in PlantList)
        {
            if (plant != null)
                Destroy(plant);
        }

        PlantList.Clear();
    }

    protected override void OnAdded()
    {
        if (MyTransform == null)
            MyTransform = Transform;
    }

    protected override void WhenCreated() => ImplicitController.OnRemovePoint.AddListener(OnRemovePoint);
}
