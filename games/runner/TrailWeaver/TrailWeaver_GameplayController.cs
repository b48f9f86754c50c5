namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// Keeps the chain of three waypoints that the runner heads for. Each new one is placed beyond the newest, which first turns by the
/// swerve gathered since the last placement, so a drag bends the path a little ahead. Fuel is spent at a steady rate while the path
/// is made; once it is gone the floor goes.
/// </summary>
public sealed class TrailWeaver_GameplayController : Component
{
    /// <summary>Seconds between two usages of fuel.</summary>
    public const float UsageSeconds = 0.15f;

    /// <summary>Seconds from the last fuel to the floor going.</summary>
    public const float FloorSeconds = 0.5f;

    public TrailWeaver_PlayerMovement PlayerScript = null!;
    public TrailWeaver_ParticleEffect RoadEffect = null!;
    public TrailWeaver_SverweInput SverweInput = null!;

    /// <summary>Carries the runner; switched off when the fuel is gone.</summary>
    public SceneObject FlorCollider = null!;

    public SceneObject WaypointTemplate = null!;
    public float PointsDistance;

    /// <summary>The one the runner heads for first.</summary>
    public List<Transform> WaypointList = [];

    private Transform _lastWaypoint = null!;

    public Transform GeneratePath()
    {
        var a = SverweInput.GetAccomulatedValue();
        _lastWaypoint.EulerAngles += new Vector3(0, a, 0);
        var next = Instantiate(WaypointTemplate, _lastWaypoint.Position + _lastWaypoint.Forward * PointsDistance, _lastWaypoint.Rotation, Transform);
        _lastWaypoint = next.Transform;
        WaypointList.Add(_lastWaypoint);
        RoadEffect.LastPath = _lastWaypoint.Position;
        return _lastWaypoint;
    }

    public IEnumerator<Wait> PathSpwan()
    {
        var core = TrailWeaver_Core.Instance!;
        while (core.PlayerFuel > 0)
        {
            yield return Wait.Seconds(UsageSeconds);
            core.UsePlayerFuel();
        }

        RoadEffect.StopEffects();
        yield return Wait.Seconds(FloorSeconds);
        FlorCollider.SetActive(false);
        yield return Wait.Frame;
    }

    protected override void WhenEnabled()
    {
        Transform.Position -= Transform.Forward * 2;
        SverweInput = TrailWeaver_Core.Instance!.SverweInput;
        var first = Instantiate(WaypointTemplate, PlayerScript.Transform.Position + Transform.Forward * 4, Quaternion.Identity, Transform);
        _lastWaypoint = first.Transform;
        WaypointList.Add(_lastWaypoint);
        StartRoutine(PathSpwan());
        GeneratePath();
        GeneratePath();
    }
}
