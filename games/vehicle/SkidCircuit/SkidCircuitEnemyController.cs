namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// A rival: pushed straight at a target point of its next gate, chosen as the gate's point nearest to it when the gate becomes the
/// target, so that rivals spread across the track. Its body never turns; only the model shows where it goes.
/// </summary>
public sealed class SkidCircuitEnemyController : SkidCircuitCar
{
    /// <summary>Below this horizontal distance to its target point a rival is on it, and is not pushed.</summary>
    public const float OnTarget = 0.001f;

    /// <summary>When set, the primary pointer button brakes this rival.</summary>
    public bool IsPlayerControlled;

    /// <summary>Velocity factor per physics step while braking.</summary>
    public float BrakeAmount;

    public SkidCircuitWaypoint? NextWaypoint;
    public Vector3 NextWaypointPos;

    /// <summary>The track's gates, taken from the race's controller when the rival starts.</summary>
    public List<SkidCircuitWaypoint> WaypointList = [];

    protected override float RespawnLift => 0.2f;

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.SceneObject.Tag != SkidCircuitTags.Waypoint || !other.SceneObject.TryGet(out SkidCircuitWaypoint? gate))
            return;

        if (NextWaypoint == null || gate.WaypointIndex != NextWaypoint.WaypointIndex)
            return;

        GetNextWaypoint();
        NextWaypointPos = FindNearestWaypoint(NextWaypoint);
    }

    protected override bool IsBumpedBy(string tag) => tag is SkidCircuitTags.Enemy or SkidCircuitTags.Player;

    protected override void Start()
    {
        base.Start();
        var core = SkidCircuitCore.Instance;
        if (core != null)
            WaypointList = core.GetWaypoints();
        if (WaypointList.Count == 0)
            return;

        NextWaypoint = WaypointList[0];
        NextWaypointPos = FindNearestWaypoint(NextWaypoint);
    }

    protected override void Drive()
    {
        if (IsPlayerControlled && Input.IsHeld(0))
            Brake();
        else
            Move2();
    }

    /// <summary>The first of the gate's points nearest to the rival; a gate without points stands for itself.</summary>
    private Vector3 FindNearestWaypoint(SkidCircuitWaypoint wp)
    {
        if (wp.PathPoints.Count == 0)
            return wp.Transform.Position;

        var position = MyRigidbody.Position;
        var (best, nearest) = (0, 1000f);
        for (var i = 0; i < wp.PathPoints.Count; i++)
        {
            var distance = Vector3.Distance(position, wp.PathPoints[i]);
            if (distance < nearest)
                (best, nearest) = (i, distance);
        }

        return wp.PathPoints[best];
    }

    private void GetNextWaypoint()
    {
        var index = NextWaypoint!.WaypointIndex + 1;
        if (index >= WaypointList.Count)
            index = 0;
        NextWaypoint = WaypointList[index];
    }

    /// <summary>The drive force is not scaled by the step, unlike the player's.</summary>
    private void Move2()
    {
        var position = MyRigidbody.Position;
        var toTarget = new Vector3(NextWaypointPos.X - position.X, 0, NextWaypointPos.Z - position.Z);
        var distance = toTarget.Length();
        if (NextWaypoint != null && distance > OnTarget)
            MyRigidbody.AddForce(toTarget / distance * PlayerSpeed);

        AlignModel();
    }

    private void Brake() => MyRigidbody.Velocity *= BrakeAmount;
}
