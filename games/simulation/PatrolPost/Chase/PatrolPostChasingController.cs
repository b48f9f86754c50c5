namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The root of the pursuit: a straight road of lanes with the police car, the fleeing car ahead of it, traffic and the recycler
/// that brings passed traffic round again. It hands its tuning to each of them, lines itself up with the road, and times the police
/// car so that, undisturbed, it draws level with the fleeing car just where the usable road ends.
/// </summary>
public sealed class PatrolPostChasingController : Component
{
    /// <summary>Length at the end of the road not used for the chase.</summary>
    public float EndOfMapOffset;

    public float PlayerCarSpeed;
    public float PlayerCarSideSpeed;
    public Vector2 PlayerSteeringWheelMinMaxAngle;
    public float PlayerSteeringSpeed;
    public PatrolPostLane[] Lanes = [];
    public float EnemyCarSpeed;
    public float EnemyCarSideSpeed;
    public SceneObject EnemyCarToSpawn = null!;
    public float EnemyStartDistance;
    public float SideAmountToMoveToAvoidCars;

    /// <summary>The catch distance.</summary>
    public float DistanceBetweenEnemyAndPlayerToWin;

    public float OtherCarsSpeed;
    public float OtherCarsSideSpeed;
    public List<SceneObject> CarsToSpawn = [];
    public int NumberOfCars;
    public float DistanceBetweenCarsMin;
    public float DistanceBetweenCarsMax;
    public float StartSpawnPositionFromPlayerCar;
    public float DistanceToRespawn;
    public float SideAmountToMoveToPassPlayer;

    public PatrolPostChasePlayerController _playerController = null!;
    public PatrolPostChasedCar _enemyCarController = null!;
    public PatrolPostChasingOtherCars _allOtherCarsController = null!;
    public PatrolPostChaseCarMover _movingOtherCarsController = null!;
    public Transform _carRespawner = null!;

    /// <summary>Direction of travel.</summary>
    public Vector3 Direction;

    /// <summary>The middle of the road's start.</summary>
    public Vector3 Center;

    /// <summary>Raised when the fleeing car is caught or overtaken.</summary>
    public readonly SafeEvent OnCarChaseEnd = new();

    public PatrolPostGpsController Gps = null!;
    public Animator PlayerAnimator = null!;

    /// <summary>From the police car to the fleeing one.</summary>
    public float Distance { get; set; }

    public void ReportDistance(float distance) => Distance = distance;

    public void WhenChaseIsOver() => OnCarChaseEnd.Invoke();

    protected override void WhenCreated() => Distance = EnemyStartDistance;

    protected override void Start()
    {
        var player = _playerController;
        (player.PlayerSpeed, player.XDeltaPositionFactor, player.MinMaxSteeringAngle, player.SteeringSpeed) =
            (PlayerCarSpeed, PlayerCarSideSpeed, PlayerSteeringWheelMinMaxAngle, PlayerSteeringSpeed);
        var width = Lanes.Length == 0 ? 0 : Vector3.Distance(Lanes[0].Transform.Position, Lanes[^1].Transform.Position);
        player.PlayerXmovementRange = new(width / 2, -width / 2);

        var enemy = _enemyCarController;
        (enemy.CarSpeed, enemy.CarSideMoveSpeed, enemy.MinimumSpaceOnTheSide) = (EnemyCarSpeed, EnemyCarSideSpeed, SideAmountToMoveToAvoidCars);
        Instantiate(EnemyCarToSpawn, enemy.Transform.Position, Quaternion.Identity, enemy.Transform);

        var mover = _movingOtherCarsController;
        (mover.EnemyDistanceToWinn, mover.CarSideMoveSpeed, mover.MinimumSpaceOnTheSide) = (DistanceBetweenEnemyAndPlayerToWin, OtherCarsSideSpeed, SideAmountToMoveToPassPlayer);

        var traffic = _allOtherCarsController;
        traffic.CarSpeed = OtherCarsSpeed;
        traffic.CarTemplates = CarsToSpawn;
        traffic.StartNumberOfCars = NumberOfCars;
        (traffic.DistanceBetweenCarsMin, traffic.DistanceBetweenCarsMax) = (DistanceBetweenCarsMin, DistanceBetweenCarsMax);
        traffic.StartSpawnPositionOffsetFromPlayerCar = StartSpawnPositionFromPlayerCar;
        traffic.Lanes = Lanes;

        _carRespawner.Position = player.Transform.Position + DistanceToRespawn * Vector3.UnitZ;
        StartRoutine(SetupCRT());
    }

    private IEnumerator<Wait> SetupCRT()
    {
        yield return Wait.Seconds(0.02f);
        while (Lanes.Length == 0 || Lanes[0] == null)
            yield return Wait.Seconds(0.02f);

        var first = Lanes[0];
        Direction = (first.Points[1] - first.Points[0]).Normalized;
        Center = (first.TruePoints[0] + Lanes[^1].TruePoints[0]) / 2;
        Transform.Rotation = Quaternion.LookRotation(Direction, Vector3.Up);
        Transform.Position = Center;
        var spawned = CarsToSpawn.IndexOf(EnemyCarToSpawn);
        if (spawned >= 0)
            CarsToSpawn.RemoveAt(spawned);
        _allOtherCarsController.Direction = Direction;

        var enemyAt = first.Points[0] + Direction * EnemyStartDistance;
        _enemyCarController.Transform.Position = enemyAt with { Y = 0 };
        _playerController.Transform.Position = Center;

        var length = Vector3.Distance(first.TruePoints[0], first.TruePoints[1]);
        PlayerCarSpeed = (length - EndOfMapOffset) / ((length - EndOfMapOffset - EnemyStartDistance) / EnemyCarSpeed);
        _playerController.PlayerSpeed = PlayerCarSpeed;

        _playerController.Enabled = true;
        _enemyCarController.Enabled = true;
        _allOtherCarsController.Enabled = true;
        _movingOtherCarsController.Enabled = true;
        yield return Wait.Frame;
    }
}
