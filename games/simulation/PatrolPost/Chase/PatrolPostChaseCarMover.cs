/*
 * Clears traffic sideways and detects the catch. OnTriggerEnter sorts arrivals by tag: Register
 * works out a target x for an obstacle and queues it, while SpotEnemy stores the fleeing car.
 * Update then shifts the queued cars a little each frame until they reach their targets, and ends
 * the chase through ChasingController once the stored car is near enough. The three lists are
 * parallel, so an index must mean the same car in all of them; Add and Drop keep them in step.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The police car's way-clearing trigger, on while its sirens are: traffic that comes into it moves aside to leave room beside the
/// police car, and the fleeing car, once in it and near enough, is caught.
/// </summary>
public sealed class PatrolPostChaseCarMover : Component, ITriggerEnter
{
    public const string EnemyTag = "Enemy";

    public PatrolPostChasePlayerController PlayerController = null!;
    public PatrolPostChasingController ChasingController = null!;
    public float CarSideMoveSpeed;
    public float MinimumSpaceOnTheSide;
    public float EnemyDistanceToWinn;

    public readonly List<Transform> _carsToMoveList = [];
    public readonly List<float> _carsMovePositionList = [];

    /// <summary>True: towards smaller x.</summary>
    public readonly List<bool> _directionToMoveList = [];

    public bool _isEnemyCloseEnough;
    public Transform? _enemyCar;
    public float _otherPositionDif;

    /// <summary>
    /// Zero speed freezes cars that are still queued where they stand when the chase ends.
    /// </summary>
    protected override void Start() => ChasingController.OnCarChaseEnd.AddListener(() => CarSideMoveSpeed = 0);

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == PatrolPostChasedCar.ObstacleTag)
            Register(other.Transform);
        else if (tag == EnemyTag)
            SpotEnemy(other);
    }

    protected override void Update()
    {
        // Runs backwards because Drop removes at i, which would make a forward loop skip the
        // following car.
        for (var i = _carsToMoveList.Count - 1; i >= 0; i--)
        {
            var car = _carsToMoveList[i];
            if (car == null)
            {
                Drop(i);
                continue;
            }

            var x = car.LocalPosition.X;
            var target = _carsMovePositionList[i];
            var towardsSmaller = _directionToMoveList[i];
            // The side is stored with the target because a frame's step can overshoot: the test is
            // for reaching or passing it, not for equality.
            if (towardsSmaller ? x <= target : x >= target)
            {
                Drop(i);
                continue;
            }

            var step = Vector3.UnitX * -1 * CarSideMoveSpeed * Time.Delta;
            car.Position += towardsSmaller ? step : -step;
        }

        if (_enemyCar == null)
            return;

        var distance = Vector3.Distance(Transform.Position, _enemyCar.Position);
        ChasingController.Distance = distance;
        if (_isEnemyCloseEnough && distance < EnemyDistanceToWinn)
            ChasingController.OnCarChaseEnd.Invoke();
    }

    /// <summary>
    /// Positions are compared in the road's x, but the target is stored in the obstacle's own local
    /// x, hence the subtraction of its parent's offset d. With p = 0, m = 1.5, d = -1 and o = 0,
    /// the obstacle sits at -1, so it goes to the smaller side with target -0.5, which is -1.5 on
    /// the road.
    /// </summary>
    private void Register(Transform obstacle)
    {
        var parent = obstacle.Parent;
        _otherPositionDif = parent == null ? 0 : parent.LocalPosition.X;
        var d = _otherPositionDif;
        var p = Transform.Parent == null ? 0 : Transform.Parent.LocalPosition.X;
        var o = obstacle.LocalPosition.X;
        var m = MinimumSpaceOnTheSide;
        var (max, min) = (PlayerController.PlayerXmovementRange.X, PlayerController.PlayerXmovementRange.Y);
        if (o + d <= p)
        {
            // Too little road on this side leaves the obstacle unqueued: with p = -1, m = 1.5 and
            // min = -2, the target -2.5 lies outside.
            if (p - m <= min)
                return;

            Add(obstacle, p - m - d, towardsSmaller: true);
        }
        else
        {
            if (max <= p + m)
                return;

            Add(obstacle, p + m - d, towardsSmaller: false);
        }
    }

    private void SpotEnemy(Collider other)
    {
        Log.Info("EnemyInRange");
        _isEnemyCloseEnough = true;
        // The collider may sit on a child, so distance is measured to the chased car itself when
        // one is found among the parents.
        var chased = other.SceneObject.GetInParents<PatrolPostChasedCar>();
        _enemyCar = chased != null ? chased.Transform : other.Transform;
    }

    private void Add(Transform car, float target, bool towardsSmaller)
    {
        _carsToMoveList.Add(car);
        _carsMovePositionList.Add(target);
        _directionToMoveList.Add(towardsSmaller);
    }

    private void Drop(int i)
    {
        _carsToMoveList.RemoveAt(i);
        _carsMovePositionList.RemoveAt(i);
        _directionToMoveList.RemoveAt(i);
    }
}
