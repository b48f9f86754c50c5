namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Puts the red knobs that mark a rail's two ends where its builder made them, and shows only those where the rail breaks off: where
/// the next stretch of the same rail runs on from it, a knob would look like a break, and a real one would not show from afar.
/// </summary>
public sealed class HandTrolleyRailEnds : Component
{
    public HandTrolleyRail Rail = null!;
    public Transform First = null!;
    public Transform Last = null!;

    /// <summary>How near, in units, two ends must be to count as one joint.</summary>
    private const float Joint = 0.01f;

    protected override void Start()
    {
        First.LocalPosition = Vector3.Zero;
        Last.LocalPosition = new Vector3(0, 0, Rail.Length);

        var start = Rail.Transform.Position;
        var end = start + new Vector3(0, 0, Rail.Length);
        var (joinedBefore, joinedAfter) = (false, false);
        foreach (var other in Scene.FindAll<HandTrolleyRail>())
        {
            if (other == Rail)
                continue;

            var otherStart = other.Transform.Position;
            joinedBefore |= Near(otherStart + new Vector3(0, 0, other.Length), start);
            joinedAfter |= Near(otherStart, end);
        }

        First.SceneObject.IsActive = !joinedBefore;
        Last.SceneObject.IsActive = !joinedAfter;
    }

    private static bool Near(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < Joint && MathF.Abs(a.Z - b.Z) < Joint;
}
