/*
 * Drives the fleeing car forward every frame and steers it around traffic. OnTriggerEnter picks a
 * side and a target x from the player's movement range, and Update slides the car until that x is
 * reached; a further obstacle replaces the target, measured from wherever the car is then. When
 * the chase ends, Halt zeroes both speeds.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>The fleeing car: it drives ahead and, when traffic comes into its trigger, swerves a set width to the side that has room.</summary>
public sealed class PatrolPostChasedCar : Component, ITriggerEnter
{
    public const string ObstacleTag = "Obstacle";

    public PatrolPostChasePlayerController PlayerController = null!;
    public float CarSpeed;
    public float CarSideMoveSpeed;
    public float MinimumSpaceOnTheSide;

    /// <summary>The local x the swerve aims at.</summary>
    public float DistanceToMove;

    /// <summary>True: towards smaller x.</summary>
    public bool DirectionToMove;

    public Vector3 Direction;
    public float _otherPositionDif;

    /// <summary>The marker above the car.</summary>
    public SceneObject Arrow = null!;

    private bool _isMoving;

    protected override void WhenEnabled()
    {
        var chase = PlayerController.ChasingController;
        Direction = chase.Direction;
        _otherPositionDif = Vector3.Distance(chase.Center, chase.Lanes[0].TruePoints[0]);
        chase.OnCarChaseEnd.AddListener(Halt);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.SceneObject.Tag != ObstacleTag)
            return;

        var x = Transform.LocalPosition.X;
        var o = other.Transform.LocalPosition.X;
        var m = MinimumSpaceOnTheSide;
        var (max, min) = (PlayerController.PlayerXmovementRange.X, PlayerController.PlayerXmovementRange.Y);
        // Prefers the side away from the obstacle and takes the other when that would leave the
        // range. With the obstacle on the greater side, m = 1.5 and min = -2, x = 0 aims at -1.5,
        // but x = -1 would reach -2.5 and so aims at 0.5.
        if (x <= o - _otherPositionDif)
            DirectionToMove = x - m > min;
        else
            DirectionToMove = !(x + m < max);
        DistanceToMove = DirectionToMove ? x - m : x + m;
        _isMoving = true;
    }

    protected override void Update()
    {
        var x = Transform.LocalPosition.X;
        // The flag stays set after the first obstacle, and the comparison is what stops the slide.
        // Before that, the unset target of 0 must not pull the car.
        if (_isMoving && (DirectionToMove ? DistanceToMove < x : DistanceToMove > x))
        {
            // The slide follows the car's Up axis while the stop test reads local x, so the car
            // must be oriented with Up along x.
            var side = Transform.Up * CarSideMoveSpeed * Time.Delta;
            Transform.LocalPosition += DirectionToMove ? -side : side;
        }

        Transform.Position += Direction * CarSpeed * Time.Delta;
    }

    private void Halt()
    {
        (CarSpeed, CarSideMoveSpeed) = (0, 0);
        Arrow.IsActive = false;
    }
}
