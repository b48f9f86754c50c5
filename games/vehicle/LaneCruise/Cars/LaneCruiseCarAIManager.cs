namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// Spawns the pack ahead of the player, names and dresses each car, ranks every car after each frame, and moves the pack with the
/// world when the player re-centres it.
/// </summary>
public sealed class LaneCruiseCarAIManager : GameplayBehaviourBase
{
    public Transform MyTransform = null!;

    /// <summary>Carries a <see cref="LaneCruiseCarAICurve"/> and a <see cref="LaneCruiseCarVisualDataRuntime"/>.</summary>
    public SceneObject CarAITemplate = null!;

    public int CarsToSpawnCount = 4;

    /// <summary>Lanes of the road.</summary>
    public int TrackCount = 3;

    /// <summary>World units between consecutive cars at the start.</summary>
    public float OtherCarsSpacing = 20;

    /// <summary>Of each car's body.</summary>
    public float CarScale = 1;

    /// <summary>Places are worked out after each frame.</summary>
    public bool CanUpdate;

    /// <summary>In spawn order, the last the furthest ahead.</summary>
    public List<LaneCruiseCarAICurve> CarAIList = [];

    public List<LaneCruiseCarBase> CarOrderList = [];
    public int CarOrderCount;

    // Least progress first; never 0, so equal cars keep no particular order. A comparison, as a comparer would be wrapped in a new one each sort.
    private static readonly Comparison<LaneCruiseCarBase> _carBaseComparer = static (a, b) => a.GetFinalT() < b.GetFinalT() ? -1 : 1;

    public static LaneCruiseCarAIManager Instance => Scene.Single<LaneCruiseCarAIManager>()!;

    public override void Setup()
    {
        var road = LaneCruiseRoadManager.Instance;
        var laneWidth = road.RoadWidth / TrackCount;
        CountryNameManager.Instance.GenerateData(CarsToSpawnCount, out var names, out var countryIndices);
        LaneCruiseCarVisualManager.Instance.GenerateData(CarsToSpawnCount, out var visualIndices, out var propertyIndices);
        CarOrderList.Clear();
        CarOrderList.Add(LaneCruiseCarInputManager.Instance);

        var lane = -1;
        for (var c = 0; c < CarsToSpawnCount; c++)
        {
            float f;
            if (c == 0)
            {
                f = Random.Value < 0.5f ? -1 : 1;
            }
            else
            {
                lane = PickLaneOtherThan(lane);
                f = (1 - TrackCount) * 0.5f + lane;
            }

            var x = laneWidth * f;
            var s = OtherCarsSpacing * (c + 1) / road.SegmentLength;
            var i = (int)MathF.Floor(s);
            var t = s - i;
            var piece = road.GeneratedSegmentsList[i];
            var forward = piece.GetForwardOnSegment(t);
            var position = piece.GetPositionOnSegment(t) + Vector3.Cross(Vector3.Up, forward).Normalized * x;
            var car = Instantiate(CarAITemplate, position, Quaternion.FromTo(Vector3.Forward, forward), MyTransform).Get<LaneCruiseCarAICurve>()!;
            (car.CurrentTValue, car.XPositionCurrent, car.CurrentSegmentIndex) = (t, x, i);
            (car.CarName, car.CarCountryIndex) = (names[c], countryIndices[c]);
            var looks = car.SceneObject.GetInChildren<LaneCruiseCarVisualDataRuntime>(includeInactive: true)!;
            looks.Setup(visualIndices[c], propertyIndices[c]);
            looks.Instance!.Transform.LocalScale = Vector3.One * CarScale;
            car.Setup();
            CarAIList.Add(car);
            CarOrderList.Add(car);
        }

        CarOrderCount = CarOrderList.Count;
        RecalculateOrder();
        CanUpdate = true;
        road.SetStartObjectTransform();
    }

    public override void Stop()
    {
        foreach (var car in CarAIList)
            car.Stop();
        CanUpdate = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var car in CarAIList)
        {
            car.Unsetup(isQuittingGameplay);
            Destroy(car.SceneObject);
        }

        CarAIList.Clear();
        CarOrderList.Clear();
        CanUpdate = false;
    }

    /// <summary>The car furthest ahead gets place 0.</summary>
    public void RecalculateOrder()
    {
        CarOrderList.Sort(_carBaseComparer);
        for (var i = 0; i < CarOrderCount; i++)
            CarOrderList[i].SetNewOrder(CarOrderCount - 1 - i);
    }

    /// <summary>The leading AI car's share of the race, 0 without AI cars.</summary>
    public float GetFirstAIProgress()
    {
        var best = 0f;
        var pieces = LaneCruiseRoadManager.Instance.MaxGeneratedSegmentCount;
        foreach (var car in CarAIList)
            best = MathF.Max(best, (car.CurrentTValue + car.CurrentSegmentIndex) / pieces);
        return best;
    }

    public void ShiftWorld(Vector3 offset)
    {
        foreach (var car in CarAIList)
            car.Teleport(offset);
    }

    public void SetCanUpdate(bool value)
    {
        foreach (var car in CarAIList)
            car.CanUpdate = value;
    }

    protected override void LateUpdate()
    {
        if (CanUpdate)
            RecalculateOrder();
    }

    private int PickLaneOtherThan(int previous)
    {
        var pick = Random.Range(0, previous < 0 ? TrackCount : TrackCount - 1);
        return previous >= 0 && pick >= previous ? pick + 1 : pick;
    }
}
