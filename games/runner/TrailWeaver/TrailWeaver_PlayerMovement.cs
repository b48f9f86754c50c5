namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// The runner: while there is ground below it heads for the first waypoint, and on reaching it has the next one placed; with none
/// below it is left to fall.
/// </summary>
public sealed class TrailWeaver_PlayerMovement : Component
{
    /// <summary>Units of ground probe below the runner.</summary>
    public const float ProbeLength = 5;

    /// <summary>Within this many units the first waypoint counts as reached.</summary>
    public const float ReachDistance = 2;

    /// <summary>The visible runner, turned toward the path.</summary>
    public Transform PlayerTransform = null!;

    public Body MyRigidbody = null!;

    /// <summary>The runner settles at this many times the step length units a second: 50 for a unit a second.</summary>
    public int PlayerSpeed;

    public Animator PlayerAnimator = null!;
    public TrailWeaver_GameplayController GameController = null!;

    private RayHit _rayHit;
    private Transform _lastGeneratedPath = null!;

    public void MovePlayer()
    {
        var waypoints = GameController.WaypointList;
        PlayerTransform.Rotation = Maths.Lerp(PlayerTransform.Rotation, Quaternion.LookRotation(_lastGeneratedPath.Position - PlayerTransform.Position), 0.3f);
        if (Vector3.Distance(Transform.Position, waypoints[0].Position) < ReachDistance)
        {
            Destroy(waypoints[0].SceneObject);
            waypoints.RemoveAt(0);
            _lastGeneratedPath = GameController.GeneratePath();
        }

        var v = (Transform.Position - waypoints[0].Position).Normalized * -PlayerSpeed * Time.Delta;
        MyRigidbody.Velocity = Maths.Lerp(MyRigidbody.Velocity, v, 0.3f);
    }

    protected override void Start() => _lastGeneratedPath = Transform;

    protected override void FixedUpdate()
    {
        if (!Physics.Raycast(Transform.Position, -Transform.Up, out _rayHit, ProbeLength))
        {
            PlayerAnimator.SetTrigger("Falling");
            return;
        }

        if (_rayHit.Collider.SceneObject.Tag == "Ground")
            MovePlayer();
    }
}
