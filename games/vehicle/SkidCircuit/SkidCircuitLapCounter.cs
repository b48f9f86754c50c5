namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>Counts the gates that its car passes in order; a lap is every gate once, the last of them on the finish line.</summary>
public sealed class SkidCircuitLapCounter : Component, ITriggerEnter
{
    /// <summary>Gates passed in order since the start.</summary>
    public int GatesPassed;

    /// <summary>The number of the gate that counts next.</summary>
    public int NextGate;

    /// <summary>Raised with the number of laps done when the car crosses the finish.</summary>
    public readonly EventInt OnLapDone = new();

    public bool IsPlayer => SceneObject.Tag == SkidCircuitTags.Player;

    public int Laps => GateCount == 0 ? 0 : GatesPassed / GateCount;

    /// <summary>How far round the race the car is, in gates: those passed plus the share of the way to the next.</summary>
    public float Progress
    {
        get
        {
            var gates = Gates;
            if (gates.Count == 0)
                return 0;

            var next = gates[NextGate].Transform.Position;
            var previous = gates[(NextGate + gates.Count - 1) % gates.Count].Transform.Position;
            var span = Vector3.Distance(previous.WithY(0), next.WithY(0));
            var left = Vector3.Distance(Transform.Position.WithY(0), next.WithY(0));
            return GatesPassed + (span > 0 ? Maths.Clamp01(1 - left / span) : 0);
        }
    }

    private static List<SkidCircuitWaypoint> Gates => SkidCircuitCore.Instance == null ? [] : SkidCircuitCore.Instance.GetWaypoints();

    private int GateCount => Gates.Count;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != SkidCircuitTags.Waypoint || !other.SceneObject.TryGet(out SkidCircuitWaypoint? gate) || gate.WaypointIndex != NextGate)
            return;

        GatesPassed++;
        NextGate = (NextGate + 1) % GateCount;
        if (NextGate == 0)
            OnLapDone.Raise(Laps);
    }
}
