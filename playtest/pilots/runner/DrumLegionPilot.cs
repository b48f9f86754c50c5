using ZizGames.Runner.DrumLegion;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the road and slides it sideways into the lane of the next formation ahead, as the drum brings it; where a
/// barricade stands in that lane before the formation, into the nearest lane clear of barricades. To lose, it runs into the
/// nearest barricade.
/// </summary>
public sealed class DrumLegionPilot : Pilot
{
    /// <summary>How far ahead a barricade counts, in units: the warrior marches 9 a second.</summary>
    private const float Watch = 14;

    /// <summary>How far behind the warrior's middle a barricade still touches it: half its depth, the warrior's reach and a little to spare.</summary>
    private const float Alongside = 1.1f;

    /// <summary>Sideways room that a barricade needs, in units: its half width, the warrior's reach, and a margin for a late hand.</summary>
    private const float Room = DrumLegionTemplates.ObstacleHalfWidth + DrumLegionTemplates.WarriorRadius + 0.3f;

    private const float Edge = 60;

    /// <summary>Units of road the warrior covers while crossing one unit sideways, with a person's hand.</summary>
    private const float CrossingRoom = 2.5f;

    /// <summary>Near enough to a lane's middle, in units, to leave the finger where it is.</summary>
    private const float InLane = 0.15f;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win()
    {
        var warrior = Warrior();
        if (warrior != null)
            SteerTo(warrior, SafeLane(warrior));
    }

    public override void Lose()
    {
        var warrior = Warrior();
        if (warrior == null)
            return;

        var z = warrior.Transform.Position.Z;
        var nearest = (Z: float.MaxValue, X: 0f);
        foreach (var at in Seen(Marked.Kind.Hazard))
        {
            if (at.Z > z && at.Z < nearest.Z)
                nearest = (at.Z, at.X);
        }

        SteerTo(warrior, nearest.Z < float.MaxValue ? nearest.X : 0);
    }

    private readonly List<Marked> _marks = [];
    private readonly List<Vector3> _seen = [];

    /// <summary>Where the barricades or the formations stand on the road; the list is the pilot's own and is filled afresh each call.</summary>
    private List<Vector3> Seen(Marked.Kind kind)
    {
        Scene.FindAll(_marks);
        _seen.Clear();
        foreach (var mark in _marks)
        {
            if (mark.Is == kind)
                _seen.Add(mark.Transform.Position with { Y = 0 });
        }

        return _seen;
    }

    private static DrumLegion_PlayerController? Warrior() => Scene.Find<DrumLegion_PlayerController>();

    /// <summary>The next formation's lane, unless a barricade stands in it before the formation; then the clear lane nearest to it.</summary>
    private float SafeLane(DrumLegion_PlayerController warrior)
    {
        var position = warrior.Transform.Position;
        var next = (Z: float.MaxValue, X: position.X);
        foreach (var at in Seen(Marked.Kind.Target))
        {
            if (at.Z > position.Z - 0.2f && at.Z < next.Z)
                next = (at.Z, at.X);
        }

        var obstacles = Seen(Marked.Kind.Hazard);

        var horizon = MathF.Min(next.Z, position.Z + Watch);
        var best = (Cost: float.MaxValue, X: position.X);
        foreach (var lane in DrumLegionTrack.Lanes)
        {
            if (!IsClear(obstacles, lane, position.Z - Alongside, horizon, position.X))
                continue;

            var cost = MathF.Abs(lane - next.X) + 0.1f * MathF.Abs(lane - position.X);
            if (cost < best.Cost)
                best = (cost, lane);
        }

        return best.X;
    }

    /// <summary>Whether the warrior can be in the lane and get there from where it is without touching a barricade before <paramref name="to"/>.</summary>
    private static bool IsClear(List<Vector3> obstacles, float lane, float from, float to, float x)
    {
        var (low, high) = (MathF.Min(lane, x), MathF.Max(lane, x));
        foreach (var at in obstacles)
        {
            if (at.Z < from || at.Z > to + 1)
                continue;

            // On the way across, a barricade close ahead between here and the lane is in the way; the one in the lane being left is not,
            // for it is what the warrior leaves.
            var near = at.Z < from + Alongside + CrossingRoom * MathF.Abs(lane - x) + 1.5f;
            var left = MathF.Abs(at.X - x) < Room;
            if (MathF.Abs(at.X - lane) < Room || near && !left && at.X > low - Room && at.X < high + Room)
                return false;
        }

        return true;
    }

    private void SteerTo(DrumLegion_PlayerController warrior, float x)
    {
        var current = warrior.Transform.Position.X;
        var needed = x - current;
        if (!Hand.IsDown)
        {
            var side = needed < -InLane ? Screen.Width - Edge : needed > InLane ? Edge : Rest.X;
            Hand.Press(Rest with { X = side });
            return;
        }

        // A finger far out to one side while the warrior stands in its lane is lifted, to come down again in the middle.
        if (MathF.Abs(needed) < InLane && MathF.Abs(Hand.Position.X - Rest.X) > Screen.Width * 0.25f)
        {
            Hand.Release();
            return;
        }

        // The warrior moves by the drag: a screen's width of it is XDeltaPositionFactor units.
        var wanted = Math.Clamp(Hand.Position.X + needed * Screen.Width / warrior.XDeltaPositionFactor, Edge, Screen.Width - Edge);
        var outOfRoom = needed < -InLane && Hand.Position.X < Edge + 30 || needed > InLane && Hand.Position.X > Screen.Width - Edge - 30;
        if (outOfRoom)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }
}
