using ZizGames.Runner.GutBumpDerby;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a thumb on the joystick and races as a person does: on each island it eats the nearest titbits of its own colour until its
/// belly holds what the number on its wall asks, then lines up with its own bridge and runs through the wall and on, keeping clear of
/// rivals that are not plainly thinner, walking back for more when the next wall asks for more, and pulling back towards the middle
/// when it stands stuck at an edge or at another bridge's mouth. To lose, it stands still and lets a rival finish.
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

    /// <summary>Units across the bridge's middle within which the racer may head straight along it.</summary>
    private const float Lined = 0.35f;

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
        var final = AlongEdges(main.Level, at, AwayFromFatter(player, at, way));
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

            var pickup = NearestTitbit(platform, player, at);
            if (pickup != null)
                return pickup.Transform.Position - at;
        }

        // Onto the bridge: first in line with it, then straight along it.
        var across = start.X - at.X;
        // Across a little short of the edge, clear of the other bridges' mouths, where a racer would stand stuck.
        if (!onBridge && MathF.Abs(across) > Lined)
            return new Vector3(across, 0, MathF.Abs(across) > 1.2f ? MathF.Max(-0.5f, start.Z - Short - at.Z) : MathF.Max(0.2f, start.Z - 0.6f - at.Z));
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
    /// Bends the way from any rival close by that is not plainly thinner, where it will be a moment from now, since one more titbit
    /// makes it the fatter; thinner ones fall if run into.
    /// </summary>
    private Vector3 AwayFromFatter(GutBumpDerbyCharacterController player, Vector3 at, Vector3 way)
    {
        var direction = way.Flat.Normalized;
        foreach (var rival in _racers)
        {
            if (!IsDanger(player, rival))
                continue;

            var away = (at - Ahead(rival)).Flat;
            var distance = away.Length();
            if (distance < Wary && distance > 0.01f)
                direction += away / distance * (Wary - distance) / Wary * 2.5f;
        }

        return direction;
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
