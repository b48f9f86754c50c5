using ZizGames.Runner.GutBumpDerby;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a thumb on the joystick and races as a person does: on each island it eats the nearest titbits of its own colour until its
/// belly holds what the number on its wall asks, then lines up with its own bridge and runs through the wall and on, walking back for
/// more when the next wall asks for more. It watches the rivals that are not plainly thinner as they run, and where its way would
/// bring it within their reach in the next moment it takes the heading that keeps most room while going as nearly its way as it can,
/// never one into an edge, where it would stand stuck; it pulls back towards the middle when it stands stuck all the same. To lose, it
/// stands still and lets a rival finish.
/// </summary>
[ReadsHidden("how fat each rival is, as a number", "a person compares the bellies by eye, and the fatter one is plain to see")]
[ReadsHidden("whether its racer is dazed", "a person sees it thrown back from a wall or a rival and waits for it to stand")]
public sealed class GutBumpDerbyPilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.22f);

    /// <summary>Pixels of deflection: a little past the joystick's range, so that full is full.</summary>
    private const float Reach = 160;

    /// <summary>Units from a fatter rival at which the run bends away.</summary>
    private const float Wary = 4f;

    /// <summary>Units short of the island's far edge at which the racer lines up with its bridge.</summary>
    private const float Short = 1.3f;

    /// <summary>Units across the bridge's middle within which the racer heads into its mouth.</summary>
    private const float Lined = 1.2f;

    /// <summary>How far along the bridge the point lies that the racer heads for as it goes in.</summary>
    private const float Into = 1.5f;

    private readonly List<GutBumpDerbyCharacterController> _racers = [];

    /// <summary>Where the racer stood at the last decision, and for how many decisions it has not moved.</summary>
    private Vector3 _was;

    private int _stuck;

    /// <summary>A person takes a moment, different each time, before the thumb goes down.</summary>
    public override void Begin() => Hand.Wait(Dice.Range(5, 30) * Engine.FrameSeconds);

    public override void Win()
    {
        var main = GutBumpDerbyMainController.Instance;
        var player = main == null ? null : main.Player;
        if (main == null || player == null || main.Level == null)
        {
            if (Hand.IsDown)
                Hand.Release();
            return;
        }

        var at = player.MyRigidbody.Position;
        Scene.FindAll(_racers);
        var way = Wanted(main.Level, player, at);
        var final = AlongEdges(main.Level, at, Dodge(main.Level, player, at, way));
        // A racer that stands still against a pushed stick is stuck at an edge or a bridge's mouth: pull back towards the middle.
        _stuck = Hand.IsDown && !player.IsStunned && (at - _was).Flat.Length() < 0.05f ? _stuck + 1 : 0;
        _was = at;
        if (_stuck >= 2)
        {
            var platform = Current(main.Level, at);
            if (platform != null)
                final = (platform.Bounds.Center - at).Flat;
        }

        Steer(final);
    }

    public override void Lose()
    {
        if (Hand.IsDown)
            Hand.Release();
    }

    private Vector3 Wanted(GutBumpDerbyLevel level, GutBumpDerbyCharacterController player, Vector3 at)
    {
        var platform = Current(level, at);
        if (platform == null)
            return Vector3.Forward;

        var bridge = platform.Bridges[0];
        var start = bridge.Start.Position;
        var onBridge = at.Z > start.Z - 0.1f;

        var wall = bridge.FirstObstacle;
        var bites = (int)MathF.Round(player.CurrentFatAmount / GutBumpDerbyTemplates.Bite);
        if (wall != null && bites < Needed(wall))
        {
            // Too thin for the next wall: back off the bridge to the titbits.
            if (onBridge)
                return new Vector3((start.X - at.X) * 2, 0, -1);

            // Aimed at from where the racer will be when the thumb has moved, as a person leads a run, so that it closes in on
            // the titbit rather than circling it.
            var pickup = NearestTitbit(platform, player, at);
            if (pickup != null)
                return (pickup.Transform.Position - (at + player.MyRigidbody.Velocity.Flat * Lead)).Flat;
        }

        // Onto the bridge: first in line with it, then straight along it.
        var across = start.X - at.X;
        // Across a little short of the edge, clear of the other bridges' mouths, where a racer would stand stuck.
        if (!onBridge && MathF.Abs(across) > Lined)
            return new Vector3(across, 0, MathF.Max(-0.5f, start.Z - Short - at.Z));
        // Into the mouth towards a point along the bridge, so that the racer closes in on its middle as it nears rather than running
        // across it and back; the rails beside the mouth turn it in.
        if (!onBridge)
            return (start + Vector3.Forward * Into - at).Flat;
        return new Vector3(across * 2, 0, 1);
    }

    /// <summary>
    /// Keeps a run that would leave the island from pushing over its edge, where a racer stands stock still: the part across the edge
    /// is dropped and the run goes along it instead. Only the player's own bridge leads on.
    /// </summary>
    private static Vector3 AlongEdges(GutBumpDerbyLevel level, Vector3 at, Vector3 way)
    {
        var platform = Current(level, at);
        if (platform == null)
            return way;

        var bounds = platform.Bounds;
        var bridge = platform.Bridges[0].Start.Position;
        if (at.Z > bounds.Max.Z - 0.05f && MathF.Abs(at.X - bridge.X) < GutBumpDerbyCourse.BridgeWidth / 2)
            return way;

        var next = at + way.Flat.Normalized * Margin;
        if ((next.X < bounds.Min.X && way.X < 0) || (next.X > bounds.Max.X && way.X > 0))
            way.X = 0;
        if ((next.Z < bounds.Min.Z && way.Z < 0) || (next.Z > bounds.Max.Z && way.Z > 0 && MathF.Abs(next.X - bridge.X) > GutBumpDerbyCourse.BridgeWidth / 2 - 0.2f))
            way.Z = 0;
        return way.LengthSquared() > 0.0001f ? way : new Vector3(bridge.X - at.X, 0, bounds.Center.Z - at.Z);
    }

    /// <summary>Units ahead of the racer that the edge is looked for.</summary>
    private const float Margin = 0.7f;

    /// <summary>Seconds between seeing the racer run and the thumb having moved.</summary>
    private const float Lead = 0.2f;

    /// <summary>What the number on the wall says.</summary>
    private static int Needed(GutBumpDerbyWall wall)
    {
        var label = wall.SceneObject.GetInChildren<WorldLabel>();
        return label != null && int.TryParse(label.Text, out var bites) ? bites : 0;
    }

    /// <summary>The island the racer is on, or whose bridge it is crossing.</summary>
    private static GutBumpDerbyPlatform? Current(GutBumpDerbyLevel level, Vector3 at)
    {
        foreach (var platform in level.Platforms)
        {
            if (at.Z < platform.Bridges[0].End.Position.Z + GutBumpDerbyCourse.EndShort)
                return platform;
        }

        return null;
    }

    private GutBumpDerbyFatPickup? NearestTitbit(GutBumpDerbyPlatform platform, GutBumpDerbyCharacterController player, Vector3 at)
    {
        GutBumpDerbyFatPickup? best = null;
        var bestDistance = float.MaxValue;
        foreach (var pickup in platform.Pickups)
        {
            if (pickup == null || pickup.PickupTarget != null || (pickup.Team >= 0 && pickup.Team != player.Team))
                continue;

            var distance = (pickup.Transform.Position - at).Flat.Length() + Threat(player, pickup.Transform.Position) * 4;
            if (distance < bestDistance)
                (best, bestDistance) = (pickup, distance);
        }

        return best;
    }

    /// <summary>
    /// Keeps out of reach of every rival close by that is not plainly thinner, as one who watches them coming does: where the way
    /// wanted would bring the racer within reach of one over the next moment, as each is seen running, it takes the heading that
    /// keeps the most room while still going as nearly the way wanted as it can, and never one into an edge, where it would stand
    /// still and be caught. One more titbit makes an equal rival the fatter, so equals count too.
    /// </summary>
    private Vector3 Dodge(GutBumpDerbyLevel level, GutBumpDerbyCharacterController player, Vector3 at, Vector3 way)
    {
        var wanted = way.Flat.Normalized;
        if (wanted.LengthSquared() == 0)
            wanted = Vector3.Forward;

        var speed = MathF.Max(player.MyRigidbody.Velocity.Flat.Length(), 0.8f * player.MaxMovementSpeed * player.MaxSpeedOverFatCurve.Evaluate(player.CurrentFatAmount));
        var danger = Danger(level, player, at, wanted, speed);
        if (danger == 0)
            return way;

        var (best, bestScore) = (wanted, Vector3.Dot(wanted, wanted) - danger);
        for (var k = 0; k < Headings; k++)
        {
            var angle = MathF.Tau * k / Headings;
            var heading = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var score = Vector3.Dot(heading, wanted) - Danger(level, player, at, heading, speed);
            if (score > bestScore)
                (best, bestScore) = (heading, score);
        }

        return best;
    }

    /// <summary>Headings weighed when a rival is in the way.</summary>
    private const int Headings = 24;

    /// <summary>Seconds ahead that a heading is followed, and how finely.</summary>
    private const float Lookout = 0.9f, LookoutStep = 0.15f;

    /// <summary>Units between two racers' middles under which a rival is too close for comfort; they touch at 0.9.</summary>
    private const float Comfort = 2.6f;

    /// <summary>How close a heading held at <paramref name="speed"/> brings the racer to the dangerous rivals over the next moment.</summary>
    private float Danger(GutBumpDerbyLevel level, GutBumpDerbyCharacterController player, Vector3 at, Vector3 heading, float speed)
    {
        var danger = 0f;
        var me = at;
        for (var t = LookoutStep; t <= Lookout + 0.001f; t += LookoutStep)
        {
            var next = me + heading * speed * LookoutStep;
            // An edge stops the racer dead: it stands where it got to. From near one, only a step back in counts.
            var outside = Outside(level, next);
            if (outside == 0 || outside < Outside(level, me) - 0.01f)
                me = next;
            else
                danger += 0.05f;

            // Between the rails of its own bridge nobody can reach it.
            if (!IsOnIsland(level, me))
                continue;

            foreach (var rival in _racers)
            {
                if (!IsDanger(player, rival))
                    continue;

                // Where it is going as it runs, and, less likely, where it would be if it turned for the racer: rivals turn for
                // whatever they want next without warning.
                var from = rival.MyRigidbody.Position;
                var running = rival.MyRigidbody.Velocity.Flat;
                var there = from + running * t;
                var turned = from + (me - from).Flat.Normalized * MathF.Min(running.Length() * t, (me - from).Flat.Length());
                // An equal rival needs a titbit more before it can bump.
                var weight = rival.CurrentFatAmount > player.CurrentFatAmount + GutBumpDerbyTemplates.Bite / 2 ? 4 : 2;
                danger += Closeness(level, me, there) * weight * (1.5f - t) + Closeness(level, me, turned) * weight * 0.4f * (1.5f - t);
            }
        }

        return danger;
    }

    /// <summary>How far within comfort a rival at <paramref name="there"/> is of the racer at <paramref name="me"/>, squared; 0 off the islands.</summary>
    private static float Closeness(GutBumpDerbyLevel level, Vector3 me, Vector3 there)
    {
        var gap = (me - there).Flat.Length();
        return gap < Comfort && IsOnIsland(level, there) ? (Comfort - gap) * (Comfort - gap) : 0;
    }

    /// <summary>Whether a spot lies on an island, where racers of every team meet, rather than between a bridge's rails.</summary>
    private static bool IsOnIsland(GutBumpDerbyLevel level, Vector3 spot)
    {
        foreach (var platform in level.Platforms)
        {
            var bounds = platform.Bounds;
            if (spot.X > bounds.Min.X && spot.X < bounds.Max.X && spot.Z > bounds.Min.Z - 0.3f && spot.Z < bounds.Max.Z + 0.3f)
                return true;
        }

        return MathF.Abs(spot.Z - GutBumpDerbyCourse.GoalZ(level.Platforms.Length)) < GutBumpDerbyCourse.PlatformDepth / 2 + 0.3f;
    }

    /// <summary>
    /// How far a spot lies outside where the player's racer can run freely: its own bridge, or an island short of its edges, where it
    /// would stand stuck. 0 inside.
    /// </summary>
    private static float Outside(GutBumpDerbyLevel level, Vector3 spot)
    {
        const float inset = 0.45f;
        var least = float.MaxValue;
        foreach (var platform in level.Platforms)
        {
            var bounds = platform.Bounds;
            var across = MathF.Max(0, MathF.Max(bounds.Min.X + inset - spot.X, spot.X - bounds.Max.X + inset));
            var along = MathF.Max(0, MathF.Max(bounds.Min.Z + inset - spot.Z, spot.Z - bounds.Max.Z + inset));
            least = MathF.Min(least, MathF.Max(across, along));

            var bridge = platform.Bridges[0];
            if (MathF.Abs(spot.X - bridge.Start.Position.X) < GutBumpDerbyCourse.BridgeWidth / 2 - 0.3f && spot.Z > bridge.Start.Position.Z - 1 && spot.Z < bridge.End.Position.Z + 1)
                return 0;
        }

        var goal = level.Goal.Transform.Position;
        var goalAcross = MathF.Max(0, MathF.Abs(spot.X - goal.X) - GutBumpDerbyCourse.PlatformWidth / 2 + inset);
        return goalAcross == 0 && MathF.Abs(spot.Z - goal.Z) < GutBumpDerbyCourse.PlatformDepth ? 0 : least;
    }

    /// <summary>How close, 0 to 1, the dangerous rivals come to a spot.</summary>
    private float Threat(GutBumpDerbyCharacterController player, Vector3 spot)
    {
        var threat = 0f;
        foreach (var rival in _racers)
        {
            if (IsDanger(player, rival))
                threat = MathF.Max(threat, 1 - MathF.Min(1, (spot - Ahead(rival)).Flat.Length() / Wary));
        }

        return threat;
    }

    private static bool IsDanger(GutBumpDerbyCharacterController player, GutBumpDerbyCharacterController rival) =>
        rival.Team != player.Team && rival.CurrentFatAmount > player.CurrentFatAmount - GutBumpDerbyTemplates.Bite / 2;

    /// <summary>Where a racer will be in a moment, as its run shows.</summary>
    private static Vector3 Ahead(GutBumpDerbyCharacterController racer) => racer.MyRigidbody.Position + racer.MyRigidbody.Velocity.Flat * Foresight;

    /// <summary>Seconds ahead that a rival's run is judged.</summary>
    private const float Foresight = 0.45f;

    private void Steer(Vector3 way)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var direction = new Vector2(way.X, way.Z).Normalized;
        Hand.MoveTo(Rest + direction * Reach, DecisionSeconds);
    }
}
