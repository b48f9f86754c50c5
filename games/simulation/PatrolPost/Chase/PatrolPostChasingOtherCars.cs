namespace ZizGames.Simulation.PatrolPost;

/// <summary>The chase's traffic: cars in random lanes at random gaps, all driving on as one block, recycled ahead once passed.</summary>
public sealed class PatrolPostChasingOtherCars : Component
{
    public PatrolPostChasingController ChasingController = null!;
    public Transform PlayerCar = null!;
    public float CarSpeed;
    public PatrolPostLane[] Lanes = [];
    public List<SceneObject> CarTemplates = [];
    public int StartNumberOfCars;
    public float DistanceBetweenCarsMin;
    public float DistanceBetweenCarsMax;
    public float StartSpawnPositionOffsetFromPlayerCar;
    public Vector3 Direction;
    public int _numberOfCarTemplates;

    /// <summary>The local z of the car placed last.</summary>
    public float _lastCarPos;

    public float _startPosZ;
    public float _lanesDist;
    public int _lanesLen;

    protected override void Start()
    {
        _numberOfCarTemplates = CarTemplates.Count;
        _startPosZ = Transform.LocalPosition.Z;
        _lastCarPos = PlayerCar.LocalPosition.Z - StartSpawnPositionOffsetFromPlayerCar;
        Transform.Position = Lanes[0].Points[0];
        _lanesDist = Vector3.Distance(Lanes[1].Points[0], Lanes[0].Points[0]);
        _lanesLen = Lanes.Length;
        for (var i = 0; i < StartNumberOfCars; i++)
        {
            _lastCarPos += Gap();
            var k = Random.Range(1, _lanesLen + 1);
            var car = Instantiate(CarTemplates[Random.Range(0, _numberOfCarTemplates)], Transform);
            car.Transform.LocalPosition = new(2 * _lanesDist * (1 - k), 0, _lastCarPos);
            car.Transform.LocalRotation = Quaternion.Identity;
        }

        ChasingController.OnCarChaseEnd.AddListener(() => CarSpeed = 0);
    }

    protected override void Update() => Transform.Position += Direction * CarSpeed * Time.Delta;

    /// <summary>Moves a passed car on ahead of the last one, in a random lane.</summary>
    public void NextCarPosition(Transform car)
    {
        _lastCarPos += Gap();
        var lane = Lanes[Random.Range(0, Lanes.Length)];
        car.Position = new(lane.Transform.Position.X, 0, _lastCarPos + Transform.Position.Z - MathF.Abs(_startPosZ));
    }

    private float Gap() => Random.Range(DistanceBetweenCarsMin, DistanceBetweenCarsMax);
}
